using static Shopfloor.Content.Palette;

namespace Shopfloor.Content;

/// <summary>The pickups that lie on the floor for an ad, each on its origin.</summary>
public static class PickupModels
{
    /// <summary>
    /// A plump sack of money tied at the neck, with a round badge on its front, on a ring of light; a few coins lie by it. The sack
    /// takes the first tint, its ring, string and badge the second.
    /// </summary>
    public static readonly Mesh MoneySack = MeshBuilder.Build(nameof(MoneySack), sack => sack
        .Lathe(default, 16, Paint.Tint(1, shade: 1.1f), (0.66f, 0), (0.7f, 0.03f), (0.62f, 0.06f), (0, 0.06f))
        .Lathe(default, 12, Paint.Tint(), (0, 0), (0.2f, 0), (0.38f, 0.08f), (0.44f, 0.28f), (0.4f, 0.5f), (0.24f, 0.66f), (0.12f, 0.72f))
        .Lathe((0, 0.7f, 0), 10, Paint.Tint(1), (0.14f, 0), (0.15f, 0.04f), (0.14f, 0.08f), (0.12f, 0.08f))
        .Lathe((0, 0.76f, 0), 8, Paint.Tint(shade: 1.08f), (0.12f, 0), (0.2f, 0.1f), (0.22f, 0.16f), (0.14f, 0.2f), (0, 0.18f))
        .At((0, 0.34f, 0.4f), badge => badge
            .Lathe(default, 10, Paint.Tint(1), (0.17f, 0), (0.17f, 0.05f), (0, 0.06f))
            .Lathe((0, 0.05f, 0), 10, Paint.Tint(1, shade: 0.86f), (0.09f, 0), (0.09f, 0.02f), (0, 0.02f)), turn: (80, 0, 0))
        .At((0.5f, 0, 0.12f), coin => Coin(coin), turn: (0, 20, 0))
        .At((-0.46f, 0, 0.24f), coin => Coin(coin), turn: (0, -30, 0))
        .At((0.42f, 0.06f, -0.18f), coin => Coin(coin), turn: (0, 0, 24)));

    /// <summary>A rounded can of the booster's colour in a ring of light, with a lid and a band; the can takes the first tint, band and lid the second.</summary>
    public static readonly Mesh BoosterCan = MeshBuilder.Build(nameof(BoosterCan), can => can
        .Lathe(default, 16, Paint.Tint(shade: 1.1f), (0.6f, 0), (0.64f, 0.04f), (0.56f, 0.08f), (0, 0.08f))
        .Lathe((0, 0.08f, 0), 12, Paint.Tint(), (0.22f, 0), (0.3f, 0.06f), (0.32f, 0.5f), (0.28f, 0.6f), (0.18f, 0.64f))
        .Lathe((0, 0.3f, 0), 12, Paint.Tint(1), (0.325f, 0), (0.325f, 0.16f), (0, 0.16f))
        .Lathe((0, 0.7f, 0), 10, Paint.Tint(1, shade: 1.05f), (0.2f, 0), (0.21f, 0.06f), (0.14f, 0.12f), (0, 0.12f)));

    private static void Coin(MeshBuilder coin) => coin
        .Lathe(default, 8, Gold.Darker(0.08f), (0, 0), (0.14f, 0), (0.14f, 0.05f))
        .Lathe(default, 8, Gold.Lighter(0.2f), (0.14f, 0.05f), (0, 0.06f));
}
