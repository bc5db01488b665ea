/*
 * Builds two panels as trees of scene objects whose texts, bars and visibility follow references
 * into a view model, so nothing here refreshes them by hand. The pile's card is handed its model
 * by the template in IncomeAssets, while the upgrade panel creates its own on each call and
 * attaches it to its root. Pieces that take turns lie in one fixed-size area and are switched by
 * BindActive.
 */
using Core.Bindings.Images;
using Core.Bindings.ObjectActive;
using Modules.Feedback;
using Modules.PassiveIncome;
using static Shopfloor.Content.Ui;
using static Shopfloor.Content.UiKit;

namespace Shopfloor.Content;

/// <summary>The pieces of a store's window on the map that show its passive income and sell its next prestige step.</summary>
internal static class IncomePanels
{
    /// <summary>How full the store's pile is, and how long until it may be taken.</summary>
    internal static SceneObject Card(Catalogue assets, ModelPassiveIncomeCard card)
    {
        var canCollect = card.Ref(m => m.CanCollect);
        // This row and the next read the same flag, one inverted, so exactly one fills the shared
        // area below.
        var wait = Row(8,
                Icon(Icons.Clock, 30),
                Text(card.Ref(m => m.LabelTimeToCollect), TextStyle.Heading.Snug with { Size = 24 }))
            .With(new BindActive { reference = canCollect, invert = true });
        var ready = Row(8, Icon(Icons.Done, 30), Text(Texts.ReadyToCollect, TextStyle.Heading.Snug with { Size = 24, Color = Palette.Leaf.Darker(0.2f) }))
            .With(new BindActive { reference = canCollect });
        return Column(6,
            Ui.Row(12,
                ProgressBar(card.Ref(m => m.FillProgress), Palette.Mint).Growing(26),
                Text(card.Ref(m => m.LabelFillProgress), TextStyle.Heading.Snug with { Size = 24 })).Tall(34),
            Area("Wait", wait, ready).Tall(30)).Named("PassiveIncomeCard")
            .With(new BindFeedback { reference = card.Ref(m => m.BtnCollect), feedback = assets.Feedback.Coin });
    }

    /// <summary>The capacity now and after the next step, and the step's price; to sit under what the store window shows and hides.</summary>
    internal static SceneObject Upgrade(Catalogue assets)
    {
        // The buy button is bound to HasUpgrade and not to the player's money, so it stays in
        // place when the price is out of reach; these shop settings serve that case.
        var model = new VMPassiveIncomeUpgradeWindow { _openShopOnNoMoney = true, _shopTag = assets.Shop.MoneyTag, _paidInText = Texts.PaidIn };
        var hasUpgrade = model.Ref(m => m.HasUpgrade);
        // The coin is only the starting picture, since the binding puts the model's currency icon
        // in its place. Without a next step the arrow and second figure go, leaving the current
        // capacity alone.
        var capacities = Ui.Row(8,
            Icon(Icons.Coin, 34).With(new BindImageContent { reference = model.Ref(m => m.CurrencyIcon) }),
            Text(model.Ref(m => m.CurrentIncomeLabel), TextStyle.Heading.Snug),
            Icon(Icons.Arrow, 30).Turned((0, 0, -90)).With(new BindActive { reference = hasUpgrade }),
            Text(model.Ref(m => m.NextIncomeLabel), TextStyle.Heading.Snug with { Color = Palette.Leaf })
                .With(new BindActive { reference = hasUpgrade }));
        var buy = assets.Ui.Button(Tone.Green, Emits(model.Ref(m => m.UpgradeClicked)),
                Icon(Icons.Upgrade, 34), Text(model.Ref(m => m.NextIncomeCostLabel), TextStyle.Bold.Snug with { Size = 24 }))
            .Named("BuyPrestige").Sized(180, 72)
            .With(new BindActive { reference = hasUpgrade });
        // Takes the buy button's place, but on its own flag, IsMaxLevel, rather than on HasUpgrade
        // inverted.
        var max = Panel(Shapes.Pill, Text(Texts.MaxPrestige, TextStyle.Bold.Snug with { Size = 22 })).Sized(180, 56)
            .With(new BindActive { reference = model.Ref(m => m.IsMaxLevel) });
        max.Get<Image>()!.Color = Palette.Lilac;
        var caption = Ui.Row(8, Icon(Icons.Crown, 28), Text(Texts.IncomeCapacity, TextStyle.Heading.Snug with { Size = 22 }));
        // The qualifier is needed: a plain Card would find this class's own method, which takes
        // other arguments.
        return UiKit.Card(104,
                Column(2, caption.Tall(28), capacities.Tall(40),
                    Text(model.Ref(m => m.PaidInLabel), TextStyle.Heading.Snug with { Size = 18, Color = Palette.Ink.Lighter(0.18f) }).Tall(20)).Growing(76),
                Area("Buy", buy, max).Sized(180, 76))
            .Named("IncomeUpgrade").With(model);
    }
}
