using Modules.Cooldowns;
using Modules.Feedback;
using Modules.StoreOffers;
using static Shopfloor.Content.Ui;
using static Shopfloor.Content.UiKit;

namespace Shopfloor.Content;

/// <summary>The popup of a store offer, a card of what comes in it, and the reminder button that opens it again from the screen.</summary>
internal static class StoreOfferPopups
{
    public static Template<UiStoreOffersPopupModel> Popup(Catalogue assets, string guid, StoreOfferLook look) =>
        Make.Template($"{guid}Popup", () => new UiStoreOffersPopupModel(), model =>
        {
            var view = new UiStoreOffersPopupView();
            var presenter = new UiStoreOffersPopupPresenter { _model = model, _view = view };
            var buy = assets.Ui.Button(Tone.Green, Emits(model.Ref(m => m.InitiatePurchase)),
                    Text(view.Ref(m => m._priceOutput), TextStyle.Bold.Snug))
                .Named("BuyOffer").Sized(280, 84);
            return assets.Ui.Window(look.Title, look.Tone, model.Ref(m => m.Visible), model.Ref(m => m.ClosePopup),
                    Showcase(look),
                    Text(look.Pitch, TextStyle.Body.Paragraph),
                    Area("Gap").Tall(4),
                    Row(0, buy).Tall(96))
                .With(new BindFeedbackFlag { reference = model.Ref(m => m.Visible), feedback = assets.Feedback.Pop }, view, presenter);
        });

    /// <param name="timer">The action of a countdown that the button shows running for ever, if it has one.</param>
    public static Template<StoreOfferButtonModel> Button(Catalogue assets, string guid, StoreOfferLook look, RechargeableActionDefinition? timer = null) =>
        Make.Template($"{guid}Button", () => new StoreOfferButtonModel(), model =>
        {
            var button = assets.Ui.HudButton(look.Caption, look.Icon, look.Tone, Emits(model.Ref(m => m.Clicked)));
            var badge = Picture(Shapes.Disc, Tone.Pink.Color).Holding(Text(Texts.Exclaim, TextStyle.Caption.Snug).Inset(4, 2, 4, 4))
                .Sized(34, 34).Pinned(Anchor.TopRight, -6, -2);
            button.Holding(badge).With(new StoreOfferButtonPresenter { _model = model });
            return timer is null ? button : button.Holding(Countdown(timer));
        });

    /// <summary>A dark pill over the foot of the button's face, above its caption, with the time running down on it.</summary>
    private static SceneObject Countdown(RechargeableActionDefinition timer)
    {
        var label = (TextStyle.Caption.Snug with { Size = 17 }).NewLabel("Timer");
        var handler = new RechargeableActionHandler { definition = timer };
        return Picture(Shapes.Pill, Palette.Ink.WithAlpha(0.82f)).Named("Countdown").Holding(label.Inset(6, 1, 6, 3))
            .Sized(80, 24).Pinned(Anchor.Top, up: -58)
            .With(handler, new FakeTimerOfferButtonViewModel { rechargeableActionHandler = handler, remainingTimeOutput = label.Get<Label>()! });
    }

    /// <summary>A tinted stage with each thing in the offer on a tile, and the badge on its corner.</summary>
    private static SceneObject Showcase(StoreOfferLook look)
    {
        var tiles = look.Contents.Select(item => Panel(Shapes.Card,
                Column(2, Icon(item.Icon, 84), Text(item.Word, TextStyle.Heading.Snug with { Size = 20 }).Tall(28)).Inset(10, 12, 10, 14))
            .Sized(150, 150));
        // The badge keeps inside the stage's corner, above the tiles, clear of the window's close button and title.
        var badge = Panel(Tone.Pink.Face, Text(look.Badge, TextStyle.Caption.Snug).Inset(14, 2, 14, 9)).Sized(150, 46).Pinned(Anchor.TopRight, -12, -8)
            .PivotedOnMiddle().With(new LayoutElement { IgnoresLayout = true });
        return Picture(Shapes.Rounded, look.Tone.Color.Lighter(0.62f)).Holding(Row(16, tiles).Inset(0, 44, 0, 6), badge).Tall(228);
    }
}
