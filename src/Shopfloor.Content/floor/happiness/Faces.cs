/*
 * Paints each face in two layers: Drawn lays down a shared disc and shine, then runs the face's
 * own strokes over them. The four mood faces are paired with patience bands in CustomerMoods and
 * are the keys by which HappinessBar picks its fill colour. A new mood face therefore needs an
 * entry in both, or the bar keeps its previous colour.
 */
using System.Runtime.CompilerServices;
using SkiaSharp;
using static Shopfloor.Content.Brush;
using static Shopfloor.Content.Palette;

namespace Shopfloor.Content;

/// <summary>
/// Round faces from delighted to cross, which tell a customer's patience by colour as much as by mouth: mint, yellow, orange, pink.
/// </summary>
public static class Faces
{
    /// <summary>
    /// The coordinates below are literals laid out for this square, with x = 32 as the middle, and
    /// don't follow a change here.
    /// </summary>
    private const float Side = 64;
    private const float Rim = 3.5f;

    public static readonly Sprite Delighted = Drawn(Mint, canvas => canvas
        .Line(Shape("M18 27q5-6 10 0M36 27q5-6 10 0"), Ink, 4)
        .Outlined(Shape("M17 36h30q-2 15-15 15q-13 0-15-15z"), Color.Hex(0xff6f8e), Color.Hex(0xe0486e), Ink, 1.8f)
        .Fill(Circle(14, 38, 4.5f), Pink.WithAlpha(0.65f))
        .Fill(Circle(50, 38, 4.5f), Pink.WithAlpha(0.65f)));

    /// <summary>
    /// Y grows downwards, so the mouth's control point 10 below its ends makes a smile, lowest at
    /// 39 + 5 = 44; Cross uses -10 to frown.
    /// </summary>
    public static readonly Sprite Content = Drawn(Yellow, canvas => canvas
        .Eyes()
        .Line(Shape("M21 39q11 10 22 0"), Ink, 4));

    public static readonly Sprite Bored = Drawn(Orange, canvas => canvas
        .Eyes()
        .Line(Shape("M16 19l9 2M48 19l-9 2"), Ink, 3.5f)
        .Line(Shape("M22 42h20"), Ink, 4));

    public static readonly Sprite Cross = Drawn(Color.Hex(0xff6f7f), canvas => canvas
        .Line(Shape("M16 18l10 5M48 18l-10 5"), Ink, 4)
        .Eyes()
        .Line(Shape("M21 46q11-10 22 0"), Ink, 4)
        .Fill(Shape("M50 6q5 7 0 11q-5-4 0-11z"), Blue.Lighter(0.3f)));

    /// <summary>Shown as a customer pays: eyes closed in a smile, and a heart.</summary>
    public static readonly Sprite Thanks = Drawn(Mint, canvas => canvas
        .Line(Shape("M16 30q5-6 10 0M32 30q5-6 10 0"), Ink, 4)
        .Line(Shape("M18 40q11 11 22 0"), Ink, 4)
        .Outlined(Shape("M50 6q7-6 11 0q3 7-11 17q-14-10-11-17q4-6 11 0z"), Pink.Lighter(0.35f), Color.Hex(0xff5c86), Ink, 2));

    /// <summary>
    /// Glints come last, or the ink would cover them.
    /// </summary>
    private static SKCanvas Eyes(this SKCanvas canvas) => canvas
        .Fill(RoundRect(20, 23, 27, 32, 3.5f), Ink)
        .Fill(RoundRect(37, 23, 44, 32, 3.5f), Ink)
        .Fill(Circle(25, 25.5f, 1.4f), Paper)
        .Fill(Circle(42, 25.5f, 1.4f), Paper);

    /// <summary>
    /// The compiler fills in the name from the field being initialised, giving "FaceBored" for
    /// Bored, so renaming a field renames its sprite.
    /// </summary>
    private static VectorSprite Drawn(Color color, Action<SKCanvas> features, [CallerMemberName] string name = "") =>
        new($"Face{name}", new Vector2(Side), canvas =>
        {
            canvas.Outlined(Circle(32, 33, 27), color.Lighter(0.55f), color, Ink, Rim)
                .Fill(Shape("M14 22q6-13 20-14q-14 4-17 16z"), Color.White.WithAlpha(0.55f));
            features(canvas);
        });
}
