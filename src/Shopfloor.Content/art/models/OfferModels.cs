using static Shopfloor.Content.Palette;

namespace Shopfloor.Content;

/// <summary>What an offer on the floor stands on and shows, each on its origin.</summary>
public static class OfferModels
{
    /// <summary>A round stand, white above a tinted foot, with a soft ring of light round its top.</summary>
    public static readonly Mesh Stand = MeshBuilder.Build(nameof(Stand), stand => stand
        .Lathe(default, 16, Paint.Tint(), (0.62f, 0), (0.66f, 0.06f), (0.58f, 0.12f))
        .Lathe((0, 0.12f, 0), 16, Paper, (0.54f, 0), (0.5f, 0.22f), (0.56f, 0.26f), (0.52f, 0.3f), (0, 0.3f))
        .Lathe((0, 0.3f, 0), 16, Paint.Tint(shade: 1.1f), (0.46f, 0), (0.46f, 0.012f), (0, 0.012f)));

    /// <summary>A gift box with a lid, a ribbon round it both ways and a bow on top; the box takes the first tint, the ribbon the second.</summary>
    public static readonly Mesh GiftBox = MeshBuilder.Build(nameof(GiftBox), box => box
        .Block(default, (0.62f, 0.46f, 0.62f), Paint.Tint(), bevel: 0.04f)
        .Block((0, 0.44f, 0), (0.7f, 0.12f, 0.7f), Paint.Tint(shade: 1.08f), bevel: 0.035f)
        .Block((0, -0.005f, 0), (0.14f, 0.57f, 0.72f), Paint.Tint(1))
        .Block((0, -0.005f, 0), (0.72f, 0.57f, 0.14f), Paint.Tint(1))
        .Ball((-0.13f, 0.64f, 0), (0.16f, 0.1f, 0.08f), Paint.Tint(1), segments: 6, rings: 4)
        .Ball((0.13f, 0.64f, 0), (0.16f, 0.1f, 0.08f), Paint.Tint(1), segments: 6, rings: 4)
        .Ball((0, 0.6f, 0), 0.07f, Paint.Tint(1, shade: 0.9f), segments: 6, rings: 4));
}
