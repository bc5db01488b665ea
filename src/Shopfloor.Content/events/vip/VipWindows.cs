using Core.Bindings.Canvases;
using Core.Bindings.ObjectActive;
using Modules.HardCurrency;
using Modules.VipCustomers;
using static Shopfloor.Content.Ui;
using static Shopfloor.Content.UiKit;

namespace Shopfloor.Content;

/// <summary>
/// The VIP's window, low on the screen so that the goods can be watched flying over, and its icon on the left of the screen while
/// one waits: a tap there shows the VIP.
/// </summary>
public static class VipWindows
{
    private static readonly TextStyle Figure = TextStyle.Heading.Snug with { Size = 30 };

    private static readonly TextStyle Caption = TextStyle.Body.Paragraph with { Size = 19, Alignment = Anchor.Middle };

    public static SceneObject Window(Catalogue assets, ServiceRewardForHardCurrency price)
    {
        var ui = assets.Ui;
        var model = new UiVipCustomerWindowModel { _placementId = VipAssets.PlacementId };
        var (portrait, product) = (Picture(null).Sized(84, 84), Picture(null).Sized(56, 56));
        var fill = Picture(Shapes.Bar, Palette.Gold).Inset(3, 3);
        var bar = Picture(Shapes.Bar, Palette.Ink.WithAlpha(0.3f)).Named("ProgressBar").Holding(fill);
        var check = Icon(Icons.Done, 44);
        // The count handed over runs straight into "/" and the count ordered.
        var (current, required) = ((Figure with { Alignment = Anchor.Right }).NewLabel("Delivered").Sized(40, 36),
            (Figure with { Alignment = Anchor.Left }).NewLabel("Ordered").Sized(56, 36));
        var money = Figure.NewLabel("Money").Sized(120, 36);
        var timer = (TextStyle.Heading.Snug with { Size = 24 }).NewLabel("Countdown").Sized(110, 32);
        var (take, ad, gemsButton) = (new Button(), new Button(), new Button());
        var (adIcon, gemsIcon) = (Icon(Icons.Film, 40), Icon(Icons.Gem, 36));
        var times = Text(Texts.VipTimes, TextStyle.Bold.Snug).Sized(60, 44);
        var (single, singleLock) = (Text(Texts.VipSingle, TextStyle.Bold.Snug).Sized(50, 44), Icon(Icons.Lock, 36));
        var view = new UiVipCustomerWindowView
        {
            _customerIcon = portrait.Get<Image>()!,
            _productIcon = product.Get<Image>()!,
            _orderProgressFill = fill.Get<Image>()!,
            _check = check,
            _currentCountText = current.Get<Label>()!,
            _requiredCountText = required.Get<Label>()!,
            _rewardMoneyText = money.Get<Label>()!,
            _timerText = timer.Get<Label>()!,
            _multiplierText = times.Get<Label>()!,
            _getRewardButton = take,
            _getRewardButtonRV = ad,
            _getRewardButtonRVHard = gemsButton,
            _rvButtonIcon = adIcon.Get<Image>()!,
            _rvHardButtonIcon = gemsIcon.Get<Image>()!,
            _activeRVIcon = Icons.Film,
            _inactiveRVIcon = Icons.Lock,
            _activeRVHardIcon = Icons.Gem,
            _inactiveRVHardIcon = Icons.Lock,
        };
        // Like the other two, the x1 claim shows a lock until the order is all there.
        singleLock.With(new BindActive { reference = view.Ref(m => m.IsCompleted), invert = true });
        var order = Row(14,
            portrait,
            Column(6,
                Row(8, product, current, required, Area("Gap").Growing(36), check).Tall(56),
                bar.Tall(22)).Growing(84),
            Column(4,
                Row(4, Icon(Icons.Coin, 32), money).Tall(40),
                Row(4, Icon(Icons.Clock, 28), timer).Tall(36)).Sized(160, 84)).Tall(88);
        // Until the order is all there, the buttons are dimmed and say why; after, the line says what they give.
        var completed = view.Ref(m => m.IsCompleted);
        var why = Area("ClaimWhen",
                Text(Texts.VipClaimLater, Caption).With(new BindActive { reference = completed, invert = true }),
                Text(Texts.VipClaimNow, Caption).With(new BindActive { reference = completed }))
            .Tall(26);
        var buttons = Row(14,
            ui.Button(Tone.Green, take, singleLock, single).Named("VipTakeOne").Sized(150, 80),
            ui.Button(Tone.Ad, ad, adIcon, times).Named("VipTakeAd").Sized(190, 80),
            // The factor first and the price after its gem, so that the two do not read as one figure.
            ui.Button(Tone.Gems, gemsButton, Text(Texts.VipTimes, TextStyle.Bold.Snug).Sized(52, 44), Area("Gap").Sized(10, 10), gemsIcon, GemPrice(price))
                .Named("VipTakeGems").Sized(220, 80)).Tall(84)
            .With(new BindCanvasGroupAlpha { reference = completed, onFalse = ShortOfGems });
        return ui.LowWindow(Texts.VipOrder, Tone.Orange, model.Ref(m => m.Visible), model.Ref(m => m.Close),
                Text(Texts.VipBlurb, TextStyle.Body.Paragraph with { Size = 20, Alignment = Anchor.Middle }).Tall(30),
                order,
                why,
                buttons)
            .With(model, view, new UiVipCustomerWindowPresenter { _model = model, _view = view, _serviceReward = price });
    }

    /// <summary>The number of gems beside the gem that the button shows, or a lock until the order is complete.</summary>
    private static SceneObject GemPrice(ServiceRewardForHardCurrency price)
    {
        var label = TextStyle.Bold.Snug.NewLabel("GemPrice").Sized(36, 44);
        label.Get<Label>()!.Text = price.price.amount.ToString(System.Globalization.CultureInfo.InvariantCulture);
        return label;
    }

    /// <summary>The waiting VIP's portrait with its countdown under it, on the left of the screen.</summary>
    public static SceneObject HudIcon(Catalogue assets)
    {
        var model = new UIVipCustomerIconModel();
        var portrait = Picture(null).Sized(64, 64);
        var time = (TextStyle.Bold.Snug with { Size = 22 }).NewLabel("Countdown").Sized(84, 28);
        var face = assets.Ui.Button(Tone.Orange, Emits(model.Ref(m => m.Clicked)), portrait).Named("ShowVip").Sized(84, 84)
            .Pinned(Anchor.Top).PivotedOnMiddle();
        var badge = Icon(Icons.Crown, 34).Pinned(Anchor.TopRight, 6, 12);
        // The countdown sits on a pill of its own, so that it reads plainly over whatever labels of the floor lie under it.
        var countdown = Panel(Shapes.Pill, time.Inset(6, 2, 6, 6)).Sized(84, 34).Pinned(Anchor.Bottom);
        var shown = Area("VipIcon", face, badge, countdown).Sized(104, 112);
        var view = new UiVipCustomerIconView { _icon = portrait.Get<Image>()!, _awaitingTimeOutput = time.Get<Label>()! };
        shown.With(view);
        shown.IsActive = false;
        return Area("VipIconSlot", shown).Sized(104, 112).With(model, new UiVipCustomerIconPresenter { _model = model, _view = view });
    }
}
