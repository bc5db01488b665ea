using static Shopfloor.Content.Palette;

namespace Shopfloor.Content;

/// <summary>
/// What the player rides while the speed booster runs, along +z. The rider's feet stand on its origin, so that one place under
/// the rider fits every ride, and its wheels roll its deck's height below.
/// </summary>
public static class RideModels
{
    /// <summary>How high above the ground the rider of each stands.</summary>
    public const float ScooterDeck = 0.091f, SkateboardDeck = 0.118f;

    /// <summary>A kick scooter whose handlebar comes up to a rider's hands.</summary>
    public static readonly Mesh Scooter = MeshBuilder.Build(nameof(Scooter), ride => ride.At((0, -ScooterDeck, 0), scooter => scooter
        .Block((0, 0.06f, -0.05f), (0.2f, 0.05f, 0.66f), Paint.Tint(), bevel: 0.02f)
        .Block((0, 0.095f, -0.1f), (0.14f, 0.012f, 0.46f), Paper)
        .Lathe((0, 0.06f, 0.3f), 6, Ink.Lighter(0.45f), (0.03f, 0), (0.03f, 0.86f))
        .Block((0, 0.86f, 0.3f), (0.46f, 0.05f, 0.05f), Ink.Lighter(0.45f))
        .Mirrored(side => side.Block((0.21f, 0.86f, 0.3f), (0.06f, 0.07f, 0.07f), Paint.Tint(shade: 0.8f)))
        .Ball((0, 0.05f, 0.3f), 0.06f, Yellow, segments: 6, rings: 3)
        .Ball((0, 0.05f, -0.36f), 0.06f, Yellow, segments: 6, rings: 3)));

    public static readonly Mesh Skateboard = MeshBuilder.Build(nameof(Skateboard), ride => ride.At((0, -SkateboardDeck, 0), board =>
    {
        board.Block((0, 0.07f, 0), (0.34f, 0.05f, 0.78f), Paint.Tint(), bevel: 0.02f)
            .Block((0, 0.075f, 0.42f), (0.3f, 0.04f, 0.12f), Paint.Tint(shade: 0.9f), bevel: 0.015f)
            .Block((0, 0.075f, -0.42f), (0.3f, 0.04f, 0.12f), Paint.Tint(shade: 0.9f), bevel: 0.015f)
            .Block((0, 0.115f, 0), (0.2f, 0.012f, 0.5f), Paper);
        foreach (var z in (float[])[-0.27f, 0.27f])
        {
            board.Block((0, 0.04f, z), (0.22f, 0.035f, 0.05f), Ink.Lighter(0.45f));
            board.Mirrored(side => side.Ball((0.13f, 0.035f, z), 0.035f, Yellow, segments: 6, rings: 3));
        }
    }));
}
