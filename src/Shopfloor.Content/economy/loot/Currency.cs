using Modules.Feedback;
using Modules.Loot;

namespace Shopfloor.Content;

/// <summary>Builds a currency: the picture in labels and prices, the piece that flies through the world, and what it sounds like.</summary>
internal static class Currency
{
    /// <summary>Small, because a particle bursts to five times its size before it shrinks into the counter.</summary>
    private const float ParticleSide = 13;

    public static LootableDefinition Build(string guid, string name, Sprite icon, Mesh piece, FeedbackDefinition feedback) => new()
    {
        guid = guid,
        Name = name,
        icon = icon,
        iconLabel = icon.Name,
        template = new($"{name}Piece", () => World.Moving(piece).Add(new ModelLootable())),
        particle = new($"{name}Particle", () => Ui.Icon(icon, ParticleSide).Rect),
        feedbackCollect = feedback,
    };
}
