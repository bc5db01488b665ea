using Core.Bindings.Animation;
using Core.Bindings.ObjectActive;
using Modules.Loot;
using Modules.Shop;
using static Shopfloor.Content.Ui;

namespace Shopfloor.Content;

/// <summary>The counters of the heads-up display that count toward the wallet's balances, and bounce as money comes in.</summary>
public static class BalanceLabel
{
    /// <summary>One currency's counter: its icon over the left end of a pill.</summary>
    /// <param name="opens">The section of the shop that a click on the counter opens, if any.</param>
    public static SceneObject Build(LootableDefinition currency, ShopTabTag? opens = null)
    {
        var icon = Icon(currency.icon, 60).Named("Icon");
        var model = new ModelBalanceLabel { definition = currency, moneyIcon = icon.Rect };
        var pill = Panel(Shapes.Pill, Text(model.Ref(m => m.Label), TextStyle.Bold).Inset(48, 4, 16, 6));
        if (opens is not null)
        {
            pill.Named($"{currency.Name}Shop").Get<Image>()!.CatchesPointer = true;
            pill.With(new OpenStoreOnPointerClick { _tag = opens });
        }

        return Area($"{currency.Name}Balance",
            pill,
            icon.Pinned(Anchor.Left, -16, 1).PivotedOnMiddle().With(new BindTweenBounce { reference = model.Ref(m => m.Changed) }))
            .Sized(170, 56)
            .With(model, new BindActiveScale { reference = model.Ref(m => m.Visible), duration = 0.2f });
    }

    /// <summary>A store's money and the gems, side by side, for the top right of the screen.</summary>
    public static SceneObject Row(Catalogue assets, StoreAssets store) =>
        Ui.Row(26, Build(store.Money), Build(assets.Player.Gems)).Sized(366, 56);
}
