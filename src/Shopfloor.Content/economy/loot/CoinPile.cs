using Core.Bindings.Animation;
using Modules.Boosters;
using Modules.Loot;
using Modules.Progression;
using static Shopfloor.Content.World;

namespace Shopfloor.Content;

/// <summary>Builds the coins that stack up on the floor beside a station until the player walks over them.</summary>
public static class CoinPile
{
    /// <summary>
    /// The side of the square that collects, wider than the gold mark: from the camera's height a player whose ring touches the mark
    /// is drawn over the coins, and expects them.
    /// </summary>
    private const float MarkSide = 2.8f;

    /// <summary>A pile in a store's money, growing along its local x and z. Stations pay into it with <c>Append</c>.</summary>
    public static ModelLootableBatch Build(StoreAssets store, BoosterDefinition income)
    {
        var pile = new ModelLootableBatch
        {
            definition = store.Money,
            boosterIncome = new BoostedValue<float>(income, 1, 1.5f),
            size = new Vector3(0.52f, 0.1f, 0.52f),
            table = (3, 3),
            maxAmount = 60,
        };
        var mark = Group("Mark").At((0, 0.02f, 0)).Turned((90, 0, 0)).With(
            new SpriteRenderer { Sprite = Shapes.Hoop, Size = new Vector2(2.1f), Color = Palette.Gold.WithAlpha(0.8f) },
            new BindTweenBounce { reference = pile.Ref(m => m.Bounce) });

        // Tall, because the looter's point is tested in three dimensions.
        Group("CoinPile", mark).With(
            new BoxCollider { Size = new Vector3(MarkSide, 4, MarkSide), Center = new Vector3(0, 1, 0) },
            pile,
            new ComponentLootableBatchGridLayout(),
            new ComponentLootableBatchCollect());
        return pile;
    }

    /// <summary>The money that a store starts with, given once: once emptied, its node rises and it never comes back.</summary>
    /// <param name="given">Unlocked at level 0, or the pile would come back at every load.</param>
    public static SceneObject Starting(StoreAssets store, BoosterDefinition income, ProgressionNode given, int amount)
    {
        var pile = Build(store, income);
        return pile.SceneObject.With(
            new ModelLootPile { node = given, count = amount, batch = pile },
            new ComponentExtraMoneyOnDebug());
    }
}
