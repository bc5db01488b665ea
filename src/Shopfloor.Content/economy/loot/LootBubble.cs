using Core.Bindings.ObjectActive;
using Modules.Loot;
using Modules.Player;
using static Shopfloor.Content.Ui;

namespace Shopfloor.Content;

/// <summary>The bubble over the player's head that counts up the money just picked up.</summary>
public static class LootBubble
{
    private const float Height = Person.OverheadHeight + 1.5f;

    /// <summary>To be held by the player's object.</summary>
    public static SceneObject Build(ModelPlayer player) => Overhead(Height,
            Panel(Shapes.Card, Text(player.Ref(m => m.LootBubbleLabel), TextStyle.Heading with { Size = 34 }).Inset(14, 4, 14, 10))
                .Sized(180, 66)
                .With(new BindActiveScale { reference = player.Ref(m => m.LootBubbleVisible), duration = 0.15f }))
        .Named("LootBubble")
        .With(new ComponentLootBubble { timeout = new() { key = "Player/LootBubbleTimeout" } });
}
