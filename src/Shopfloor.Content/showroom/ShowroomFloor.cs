/*
 * Lays out the store's furniture at fixed coordinates around the origin and records where visitors
 * may stand. Build calls one method for each kind of furniture; those that visitors use also add
 * to Spots, with the way to face and the goods to look at, or null goods where people talk. Spots
 * is complete only after Build, which should run once for each floor. Colours come from a running
 * counter, so the order of building decides them.
 */
using Core.Bindings.Animation;
using Core.Bindings.ObjectActive;
using Modules.Feedback;
using Modules.Joystick;
using Modules.SceneUtilities;
using Modules.Triggers;
using static Shopfloor.Content.Ui;
using static Shopfloor.Content.World;

namespace Shopfloor.Content;

/// <summary>The furniture of the showroom, and the places in front of it where visitors stand.</summary>
internal sealed class ShowroomFloor(Catalogue assets, StoreTheme theme)
{
    public const float TillAreaWidth = 7.5f;

    /// <summary>
    /// X is the width and Y the depth along z, so the floor spans x from -15 to 15 and z from -10
    /// to 10.
    /// </summary>
    public static readonly Vector2 Size = new(30, 20);

    private int _colorNumber;

    public List<VisitorSpot> Spots { get; } = [];

    /// <summary>
    /// Tables stand four to a row, and i / 4 is added to the product number so that a column does
    /// not repeat its goods. Table 5 is in column 1 of row 1, at (-6.5, -0.4), with product (5 + 1)
    /// % 4 = 2, the hats, while table 1 in the same column has product 1, the shirts.
    /// </summary>
    public SceneObject Build() => Group("Furniture",
    [
        .. Enumerable.Range(0, 8).Select(i => Shelf((-13.2f + i * 2.6f, 9.5f), Product.All[i % 4])),
        .. Enumerable.Range(0, 12).Select(i => Table((-11.5f + i % 4 * 5, 4.7f - i / 4 * 5.1f), Product.All[(i + i / 4) % 4])),
        .. Enumerable.Range(0, 3).Select(i => Booth((9.2f + i * 2.2f, 9.1f))),
        .. Enumerable.Range(0, 3).Select(i => Till((11, 4.4f - i * 4.8f))),
        .. new[] { -13.8f, -12.6f, -11.4f, -7.4f, -6.2f, -5, 5, 6.2f, 7.4f }.Select(x => Pouf((x, -9.1f))),
        .. new Xyz[] { (-2.7f, -9.2f), (2.7f, -9.2f), (-9.4f, -9.2f), (14.2f, -9.2f), (7.2f, 9.2f), (-14.3f, 2.4f) }.Select(Plant),
        .. new Xyz[] { (9.6f, 0.25f, -8.6f), (10.4f, 0.25f, -8.9f), (11.1f, 0.25f, -8.3f) }.Select(Parcel),
        Greeting((0, -Size.Y / 2)),
    ]);

    private Color NextColor() => Palette.Accent(_colorNumber++);

    private SceneObject Shelf(Xyz at, Product product)
    {
        AddSpots(at, product, facing: Vector3.UnitZ, (-0.55f, -1.05f), (0.55f, -1.05f));
        var shelf = Still(FurnitureModels.Shelf, NextColor().Lighter(0.2f)).At(at).Blocking(2.6f, 1);
        // Three goods for each height, and each next row 0.18 further back: z is -0.15, then 0.03,
        // then 0.21.
        var places = FurnitureModels.ShelfHeights.SelectMany((y, row) => Across(3, 0.72f, y, row * 0.18f - 0.15f));
        return shelf.Holding(Goods(product, places));
    }

    private SceneObject Table(Xyz at, Product product)
    {
        AddSpots(at, product, facing: Vector3.UnitZ, (-0.7f, -1.3f), (0.7f, -1.3f));
        // These two stand on the far side and face the other way, so that both sides look at the
        // table.
        AddSpots(at, product, facing: -Vector3.UnitZ, (-0.7f, 1.3f), (0.7f, 1.3f));
        var places = new[] { 0.36f, -0.36f }.SelectMany(z => Across(3, 0.8f, FurnitureModels.TableHeight, z));
        return Still(FurnitureModels.Table, NextColor()).At(at).Blocking(2.66f, 1.56f).Holding(Goods(product, places));
    }

    private SceneObject Booth(Xyz at)
    {
        // The visitor stands in front of the booth with their back to it, and null goods make them
        // talk there instead of wishing.
        AddSpots(at, product: null, facing: -Vector3.UnitZ, (0.3f, -1.5f));
        return Still(FurnitureModels.Booth, NextColor()).At(at).Blocking(2.2f, 1.8f);
    }

    private SceneObject Till(Xyz at)
    {
        AddSpots(at, product: null, facing: Vector3.UnitZ, (-0.6f, -1.2f));
        // Together with the spot before it, this lets two visitors face each other across the
        // till.
        AddSpots(at, product: null, facing: -Vector3.UnitZ, (-0.3f, 1.2f));
        var coins = MeshBuilder.Build("Coins", pile =>
        {
            for (var stack = 0; stack < 6; stack++)
            {
                // Gives 2 to 5 coins. Adding 9 keeps the sum from going negative at the till with
                // z = -5.2, where the cast gives -5: stack 0 there has 2 + 4 % 4 = 2 coins, and at
                // z = 4.4 it has 2 + 13 % 4 = 3.
                for (var coin = 0; coin < 2 + (stack * 5 + (int)at.Z + 9) % 4; coin++)
                {
                    // Sets six stacks out two by three: stack / 2 is a whole-number division, so z
                    // is -0.52, 0 or 0.52. The rise of 0.12 for each coin equals its thickness,
                    // which leaves no gaps, and every second coin is shifted by 0.04.
                    var foot = (stack % 2 * 0.54f + coin % 2 * 0.04f, coin * 0.12f, stack / 2 * 0.52f - 0.52f);
                    pile.Cylinder(foot, 0.26f, 0.12f, coin % 2 == 0 ? Palette.Gold : Palette.Gold.Lighter(0.25f));
                }
            }
        });
        return Still(FurnitureModels.Till, NextColor()).At(at).Blocking(2.8f, 1.3f).Holding(Still(coins).At((2, 0)).Blocking(1.4f, 1.5f));
    }

    /// <summary>Bounces when it is clicked.</summary>
    private SceneObject Pouf(Xyz at)
    {
        var toy = new Toy();
        // One command links the parts: the collider emits it, the cushion bounces and the cheer
        // plays. The bounce is on the cushion alone, so the collider on the group around it is not
        // moved or scaled.
        var poked = toy.Ref(m => m.Poked);
        var cushion = Moving(FurnitureModels.Pouf, NextColor()).With(new BindTweenBounce { reference = poked });
        return Group("Pouf", cushion).At(at).Blocking(0.9f, 0.9f).With(
            toy,
            new SphereCollider { Center = new Vector3(0, 0.3f, 0) },
            new BindColliderClick { reference = poked },
            new BindFeedback { reference = poked, feedback = assets.Feedback.Cheer });
    }

    /// <summary>Bends away from the player.</summary>
    private SceneObject Plant(Xyz at) => Still(FurnitureModels.Pot, theme.Trim).At(at).Blocking(0.5f, 0.5f)
        .Holding(Moving(FurnitureModels.Plant).At((0, 0.4f, 0)).With(new TiltableObject()));

    /// <summary>Flies off when the player runs into it.</summary>
    private SceneObject Parcel(Xyz at) =>
        Moving(FurnitureModels.Parcel, NextColor()).At(at).Turned(at.X * 50).With(new Knockable(), new SphereCollider { Radius = 0.25f });

    /// <summary>Speaks while the player stands on the doormat.</summary>
    private SceneObject Greeting(Xyz at)
    {
        var model = new VMTriggerBubble();
        var words = Panel(Shapes.Card, Row(8, Icon(Icons.Heart, 34), Text(Texts.Welcome, TextStyle.Heading.Snug)).Inset(0, 0, 0, 4))
            .Sized(250, 70)
            .With(new BindActiveScale { reference = model.Ref(m => m.BubbleVisible), duration = 0.15f });
        // Only the player's layer is let in, so visitors do not bring up the words. The area
        // drives the model's command, and the model's BubbleVisible scales the panel in and out.
        return Zone(Building.DoorWidth, 2.4f).At(at)
            .With(model, new TriggerArea { reference = model.Ref(m => m.CommandTrigger), allowed = [assets.Controls.PlayerLayer] })
            .Holding(Overhead(0, words).At((0, -3.2f)));
    }

    /// <summary>
    /// Centres the row on x = 0: three at a step of 0.8 stand at -0.8, 0 and 0.8.
    /// </summary>
    private static IEnumerable<Xyz> Across(int count, float step, float y, float z) =>
        Enumerable.Range(0, count).Select(i => new Xyz((i - (count - 1) / 2f) * step, y, z));

    /// <summary>
    /// Reads _colorNumber when the sequence is enumerated, not when this is called. Once the
    /// furniture has taken colour n the counter stands at n + 1, so the goods get n + 1, n + 3, n +
    /// 5 and so on, provided they are enumerated before the next NextColor.
    /// </summary>
    private IEnumerable<SceneObject> Goods(Product product, IEnumerable<Xyz> places) =>
        places.Select((place, index) => Flat(product.Mesh, Palette.Accent(_colorNumber + 2 * index)).At(place).Scaled(1.2f));

    /// <summary>
    /// Offsets count from the furniture's own place: the first shelf, at (-13.2, 9.5), with offset
    /// (-0.55, -1.05) gives a spot at (-13.75, 8.45).
    /// </summary>
    private void AddSpots(Vector3 furniture, Product? product, Vector3 facing, params Xyz[] offsets) =>
        Spots.AddRange(offsets.Select(offset => new VisitorSpot(furniture + offset, facing, product?.Icon)));
}
