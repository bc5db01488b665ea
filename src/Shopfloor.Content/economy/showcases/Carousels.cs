using Modules.Feedback;
using Modules.Progression;
using Modules.Showcases;
using Modules.Sources;
using Modules.Stacks;
using Twirla.Commons;
using static Shopfloor.Content.World;

namespace Shopfloor.Content;

/// <summary>
/// Builds carousel showcases: a round glass counter whose goods ride slowly round a turning plate. It is stocked from the front
/// (-z), and customers wait for what they want round its back. Place it with <c>.At(…)</c>.
/// </summary>
public static class Carousels
{
    private const float Radius = 0.62f, PlateHeight = 0.86f;

    /// <summary>Path units a second: about one turn in twelve seconds.</summary>
    private const float Speed = 0.33f;

    private static readonly (Xyz At, float Yaw)[] Spots = [((-0.9f, 0, 1.25f), 150), ((0.9f, 0, 1.25f), 210), ((1.55f, 0, -0.1f), 270)];

    /// <summary>Opposite the customers' side spot, for one who robs the plate rather than buys from it.</summary>
    public static readonly (Xyz At, float Yaw) ShelfSpot = ((-1.55f, 0, -0.1f), 90);

    /// <param name="capacities">Places on the plate by the level of the showcase's node; at least one, even before it is built.</param>
    public static SceneObject Build(Catalogue assets, ShowcasePlan plan, params int[] capacities)
    {
        var path = Group("Path").At((0, PlateHeight, 0)).With(new SplinePath
        {
            Spline = new Spline([.. Enumerable.Range(0, 8).Select(knot => Knot(knot * MathF.Tau / 8))], isClosed: true),
        });
        var batch = new VMStackableBatchCarousel
        {
            spline = path.Get<SplinePath>()!,
            scrollingSpeed = Speed,
            allowed = plan.Goods,
            allowedUpgrade = new(1, 1),
        };
        var price = new ShelfPrice { batch = batch };
        var area = Zone(2.4f, 1.5f, reach: 0.6f).Named("AppendZone").At((0, 0, -1.75f)).With(new BatchInteractionArea { interactionMode = BatchInteractionMode.Append });
        var mark = Flat(GoodsModels.ZoneMark(2.1f, 1.2f), Palette.Mint).At((0, 0.012f, -1.75f));
        var plate = Moving(CarouselModels.Plate, plan.Color.Lighter(0.4f)).At((0, PlateHeight - 0.06f, 0)).With(new WexLoop
        {
            duration = MathF.Tau * Radius / Speed,
            rotY = Curve.Identity,
        });
        var showcase = Group("Carousel",
            [
                Still(CarouselModels.Counter, plan.Color.Lighter(0.2f)).Blocking(1.7f, 1.7f),
                plate,
                Still(CarouselModels.Dome).At((0, PlateHeight, 0)),
                path,
                area,
                mark,
                Showcases.PriceLabel(price, 0.5f).At((0, 0, -0.6f)),
                GoodsGrid.Count(batch, 2.1f),
                .. Spots.Select((spot, index) => Group($"Spot{index}").At(spot.At).Turned(spot.Yaw).With(new CustomerWaitPoint())),
                Cells.Spot("Shelf spot").At(ShelfSpot.At).Turned(ShelfSpot.Yaw),
            ])
            .With(
                batch,
                new ComponentStackableShowcase { capacityTable = new ProgressionTable<int>(plan.Node, capacities) },
                price,
                new BindFeedback { reference = batch.Ref(m => m.OnPush), feedback = assets.Feedback.Pop });
        if (plan.Prewarmed)
        {
            showcase.With(new ComponentStackableBatchPrewarm());
        }

        return showcase.BuiltBy(assets, plan.Node);
    }

    private static Vector3 Knot(float angle) => new(MathF.Cos(angle) * Radius, 0, MathF.Sin(angle) * Radius);
}
