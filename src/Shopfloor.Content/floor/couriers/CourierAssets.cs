using Core.Bindings.Images;
using Core.Bindings.ObjectActive;
using Modules.Couriers;
using Modules.Feedback;
using static Shopfloor.Content.Ui;
using static Shopfloor.Content.World;

namespace Shopfloor.Content;

/// <summary>The vehicles that couriers of every store come in: scooters and vans, each copy in the next colour.</summary>
public sealed class CourierAssets
{
    /// <summary>Units a second along their roads.</summary>
    public const float Speed = 4.5f;

    /// <summary>How far ahead they look, and so the gap they leave in a queue.</summary>
    public const float LookAhead = 2;

    private int _copies;

    public CourierAssets(Catalogue assets)
    {
        Scooter = new Template<ModelCourier>("Scooter", () => Build(assets, isVan: false, _copies++));
        Van = new Template<ModelCourier>("Van", () => Build(assets, isVan: true, _copies++));
    }

    public Template<ModelCourier> Scooter { get; }

    public Template<ModelCourier> Van { get; }

    public IReadOnlyList<Template<ModelCourier>> All => [Scooter, Van];

    private static ModelCourier Build(Catalogue assets, bool isVan, int number)
    {
        var (paint, cargo) = (Palette.Accent(number * 3 + (isVan ? 1 : 0)), Palette.Accent(number * 3 + 4).Lighter(0.2f));
        var (mesh, wheelMesh, spots, radius) = isVan
            ? (CourierModels.Van, CourierModels.VanWheel, CourierModels.VanWheels, CourierModels.VanWheelRadius)
            : (CourierModels.Scooter, CourierModels.ScooterWheel, CourierModels.ScooterWheels, CourierModels.ScooterWheelRadius);
        var wheels = spots.Select(spot => Moving(wheelMesh).At(spot)).ToList();
        var body = Moving(mesh, paint, cargo).Holding(wheels);
        if (!isVan)
        {
            body.Holding(Person.Body(PersonLook.Visitor(number + 29), PersonAnimations.Rider).At((0, 0.08f, -0.12f)));
        }

        // From the nose back to the tail; the scanner sits just inside the nose, so that it never sees its own vehicle.
        var (nose, tail, width, height) = isVan ? (1.46f, -1.5f, 1.5f, 1.7f) : (0.72f, -0.98f, 0.7f, 1.25f);
        var scanner = Group("Scanner").At((0, 0.5f, nose - 0.05f));
        var courier = new ModelCourier { queueScanner = scanner.Transform, queueStep = LookAhead, moveSpeed = Speed };
        var order = Overhead(height + 0.5f, Panel(Shapes.Bubble,
                Row(2,
                    Picture(null).Sized(40, 40).With(new BindImageContent { reference = courier.Ref(m => m.OrderIcon) }),
                    Text(courier.Ref(m => m.OrderLabel), TextStyle.Bold.Snug with { Size = 30 }, mask: "×{0}"))
                .Inset(10, 8, 10, 18))
            .Sized(104, 68).With(new BindActiveScale { reference = courier.Ref(m => m.OrderVisible) }));
        Group(isVan ? "Van" : "Scooter", body, scanner, order).With(
            new BoxCollider { Size = new Vector3(width, height, nose - tail), Center = new Vector3(0, height / 2, (nose + tail) / 2) },
            courier,
            new VehicleMotion { body = body.Transform, wheels = [.. wheels.Select(wheel => wheel.Transform)], wheelRadius = radius },
            new BindFeedback { reference = courier.Ref(m => m.ItemLooted), feedback = assets.Feedback.Pop });
        return courier;
    }
}
