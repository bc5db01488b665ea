using Core.Bindings.ObjectActive;
using static Shopfloor.Content.Ui;
using static Shopfloor.Content.UiKit;

namespace Shopfloor.Content;

/// <summary>
/// The column on the right of an upgrade or worker card that sells what comes next: for money, shown as a plain label while the
/// wallet cannot pay, for gems, dimmed while the gems fall short, and for an ad.
/// </summary>
internal static class CardSale
{
    public const float Width = 156;

    public static readonly TextStyle Small = TextStyle.Bold.Snug with { Size = 22 };

    public static SceneObject Build(
        Catalogue assets,
        ObservableDataReference<string?> cost,
        ObservableDataReference<bool> canPay,
        ObservableCommandReference buy,
        ObservableCommandReference buyForGems,
        ObservableDataReference<bool> gemsShown,
        ObservableCommandReference buyForAd,
        ObservableDataReference<bool> adShown)
    {
        var money = assets.Ui.Button(Tone.Green, Emits(buy), Text(cost, Small)).Named("Buy").Sized(Width, 48)
            .With(new BindActive { reference = canPay });
        var dear = Label(Text(cost, Small)).Named("Dear").With(new BindActive { reference = canPay, invert = true });
        var gems = assets.Ui.GemsButton(buyForGems, assets.Upgrades.ForGems, Small)
            .Named("BuyForGems").Sized(Width, 42)
            .With(new BindActive { reference = gemsShown });
        var ad = assets.Ui.Button(Tone.Ad, Emits(buyForAd), Icon(Icons.Film, 28), Text(Texts.Free, Small))
            .Named("BuyForAd").Sized(Width, 42)
            .With(new BindActive { reference = adShown });
        return Column(6, money, dear, gems, ad);
    }

    /// <summary>A plain panel in the place of the money button, holding a price that cannot be paid or a word.</summary>
    public static SceneObject Label(SceneObject text) => Panel(Tone.Plain.Face, text.Inset(8, 3, 8, 11)).Sized(Width, 48);
}
