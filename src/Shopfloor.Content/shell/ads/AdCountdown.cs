using Core.Bindings.Labels;
using Core.Bindings.ObjectActive;
using Modules.Ads;
using Modules.Progression;
using static Shopfloor.Content.Ui;

namespace Shopfloor.Content;

/// <summary>The warning in the last seconds before an interstitial, with the coins that make up for it.</summary>
internal static class AdCountdown
{
    /// <summary>In the world, because the coins fly from the model's own place.</summary>
    public static VMInterstitialCountdown Model(Catalogue assets, StoreAssets store) => World.Alone(new VMInterstitialCountdown
    {
        _noAdsNode = assets.Ads.NoAdsBought,
        _lootableDefinition = store.Money,
        _lootRewardAmount = new ProgressionTable<int>(store.RewardLevel, 25),
    });

    public static SceneObject View(VMInterstitialCountdown model, StoreAssets store) => Panel(Shapes.Card,
        Row(8,
            Icon(Icons.Film, 34),
            Text(Texts.AdBreakIn, TextStyle.Heading.Snug with { Size = 25 }),
            // The seconds turn red as the break comes near.
            Text(model.Ref(m => m.CountdownTime), TextStyle.Heading.Left with { Size = 25 }).Growing(36).With(new BindLabelColorToggleFloatRange
            {
                reference = model.Ref(m => m.Progress),
                condition = new(0, 0.45f),
                onTrue = Palette.Pink.Darker(0.2f),
                onFalse = TextStyle.Heading.Color,
            }),
            Text(model.Ref(m => m.LootRewardLabel), TextStyle.Heading.Snug with { Size = 25 }, mask: "+{0} " + store.Money.RichTextIcon))
            .Inset(22, 12, 22, 48),
        ProgressBar(model.Ref(m => m.Progress), Palette.Blue).Inset(22, 60, 22, 22))
        .Named("AdCountdown")
        .Sized(400, 104)
        .With(new BindActiveScale { reference = model.Ref(m => m.Visible), duration = 0.15f });
}
