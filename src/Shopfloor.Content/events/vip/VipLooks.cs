using static Shopfloor.Content.Brush;
using static Shopfloor.Content.Palette;

namespace Shopfloor.Content;

/// <summary>
/// The three VIPs. Each wears something no shopper wears, a hat and dark glasses, over clothes in colours of its own, and stands
/// on a golden glow, so that a player picks it out of a crowd at a glance.
/// </summary>
public sealed record VipLook(string Name, PersonLook Body, VipLook.Headwear Hat, Color HatColor, Color Trim, Sprite Portrait)
{
    public enum Headwear { TopHat, SunHat, Crown }

    private static readonly Color Shades = Color.Hex(0x2a2440);

    /// <summary>A magnate in a dark suit and a top hat with a gold band.</summary>
    public static VipLook Magnate { get; } = new("Magnate",
        new PersonLook(Color.Hex(0xf2b88f), Color.Hex(0x9a9aa8), HairStyle.Short, Color.Hex(0x3d3566), Color.Hex(0x2e2850)),
        Headwear.TopHat, Color.Hex(0x2e2850), Gold, Draw(Color.Hex(0xf2b88f), Color.Hex(0x9a9aa8), Headwear.TopHat, Color.Hex(0x3d3566), Gold));

    /// <summary>A film star in a lilac gown and a wide pink sun hat.</summary>
    public static VipLook Star { get; } = new("Star",
        new PersonLook(Color.Hex(0xcf9268), Color.Hex(0x37304f), HairStyle.Bob, Color.Hex(0xb07cff), Color.Hex(0x8d5fe0)),
        Headwear.SunHat, Color.Hex(0xff6f9a), Color.Hex(0xfff0c2), Draw(Color.Hex(0xcf9268), Color.Hex(0x37304f), Headwear.SunHat, Color.Hex(0xb07cff), Color.Hex(0xff6f9a)));

    /// <summary>A young royal in a golden jacket, crowned.</summary>
    public static VipLook Royal { get; } = new("Royal",
        new PersonLook(Color.Hex(0xffd7b8), Color.Hex(0xd4602f), HairStyle.Curls, Color.Hex(0xffb62e), Color.Hex(0xc94f6a)),
        Headwear.Crown, Gold, Pink, Draw(Color.Hex(0xffd7b8), Color.Hex(0xd4602f), Headwear.Crown, Color.Hex(0xffb62e), Gold));

    public static IReadOnlyList<VipLook> All { get; } = [Magnate, Star, Royal];

    /// <summary>A round portrait on gold: face, hair, dark glasses and the hat.</summary>
    private static Sprite Draw(Color skin, Color hair, Headwear hat, Color shirt, Color hatColor) =>
        new VectorSprite($"Vip{hat}", new Vector2(64), canvas =>
        {
            canvas.Outlined(Circle(32, 32, 29), Yellow.Lighter(0.5f), Color.Hex(0xffa91f), Ink, 3.5f)
                .Fill(Shape("M12 58q2-14 20-14t20 14z"), shirt.Lighter(0.2f), shirt)
                .Fill(Circle(32, 33, 14.5f), hair)
                .Outlined(Circle(32, 35, 12), skin.Lighter(0.15f), skin, Ink, 2)
                .Fill(RoundRect(21, 31, 30.5f, 37, 3), Shades)
                .Fill(RoundRect(33.5f, 31, 43, 37, 3), Shades)
                .Line(Shape("M30 33h4"), Shades, 2)
                .Line(Shape("M28 42q4 3 8 0"), Ink, 1.8f);
            switch (hat)
            {
                case Headwear.TopHat:
                    canvas.Outlined(RoundRect(14, 22, 50, 27, 2.5f), hatColor.Lighter(0.3f), hatColor, Ink, 2)
                        .Outlined(RoundRect(21, 6, 43, 23, 2), hatColor.Lighter(0.3f), hatColor, Ink, 2)
                        .Fill(RoundRect(21.5f, 17, 42.5f, 21, 1), Gold);
                    break;
                case Headwear.SunHat:
                    canvas.Outlined(Shape("M6 27q26-10 52 0q-26 6-52 0z"), hatColor.Lighter(0.35f), hatColor, Ink, 2)
                        .Outlined(Shape("M20 25q0-13 12-13t12 13z"), hatColor.Lighter(0.35f), hatColor, Ink, 2)
                        .Fill(Shape("M20.5 22h23v3h-23z"), Paper);
                    break;
                case Headwear.Crown:
                    canvas.Outlined(Shape("M19 24l-1-14l7 6l7-9l7 9l7-6l-1 14z"), Yellow.Lighter(0.55f), hatColor, Ink, 2)
                        .Fill(Circle(32, 19, 2.4f), Pink);
                    break;
            }
        });
}

/// <summary>The rigid pieces a VIP wears over the usual body, each in the space of the bone that carries it.</summary>
public static class VipModels
{
    /// <summary>On the head. Materials: hat, trim.</summary>
    public static readonly Mesh TopHat = MeshBuilder.Build(nameof(TopHat), hat => hat
        .Cylinder((0, 0.6f, 0), 0.44f, 0.04f, Paint.Tint(), segments: 12)
        .Cylinder((0, 0.62f, 0), 0.27f, 0.36f, Paint.Tint(), segments: 10)
        .Cylinder((0, 0.64f, 0), 0.28f, 0.08f, Paint.Tint(1), segments: 10));

    /// <summary>On the head. Materials: hat, ribbon.</summary>
    public static readonly Mesh SunHat = MeshBuilder.Build(nameof(SunHat), hat => hat
        .Cylinder((0, 0.55f, 0), 0.62f, 0.03f, Paint.Tint(), segments: 14)
        .Ball((0, 0.58f, 0), (0.33f, 0.2f, 0.33f), Paint.Tint(), segments: 10, rings: 3, coverage: 0.5f)
        .Cylinder((0, 0.57f, 0), 0.335f, 0.06f, Paint.Tint(1), segments: 10));

    /// <summary>On the head. Materials: gold, stones.</summary>
    public static readonly Mesh Crown = MeshBuilder.Build(nameof(Crown), crown =>
    {
        crown.Lathe((0, 0.6f, 0), 10, Paint.Tint(), (0.24f, 0), (0.26f, 0.1f), (0.27f, 0.16f));
        for (var point = 0; point < 5; point++)
        {
            var angle = point * MathF.Tau / 5;
            crown.Ball((0.24f * MathF.Sin(angle), 0.8f, 0.24f * MathF.Cos(angle)), 0.05f, Paint.Tint(1), segments: 5, rings: 3);
        }
    });

    /// <summary>On the head, over the eyes. Material: lenses.</summary>
    public static readonly Mesh Glasses = MeshBuilder.Build(nameof(Glasses), glasses => glasses
        .At((0, 0.29f, 0), face => face
            .Mirrored(side => side.At(default, lens => lens.Spot((0, 0, 0.352f), 0.16f, 0.12f, Paint.Tint()), turn: (1, 21, 0)))
            .Box((0, 0.005f, 0.335f), (0.14f, 0.025f, 0.03f), Paint.Tint())));

    /// <summary>The glow a VIP stands on, flat on the floor. Material: glow.</summary>
    public static readonly Mesh Glow = MeshBuilder.Build(nameof(Glow), glow => glow
        .Cylinder((0, 0.005f, 0), 0.62f, 0.01f, Paint.Tint(), segments: 16)
        .Cylinder((0, 0.01f, 0), 0.48f, 0.01f, Paint.Tint(1), segments: 16));

    public static Mesh Hat(VipLook.Headwear hat) => hat switch
    {
        VipLook.Headwear.TopHat => TopHat,
        VipLook.Headwear.SunHat => SunHat,
        _ => Crown,
    };
}
