using Core.Bindings.Images;
using Core.Bindings.ObjectActive;
using Modules.Feedback;
using Modules.RestaurantCritic;
using static Shopfloor.Content.Ui;
using static Shopfloor.Content.UiKit;

namespace Shopfloor.Content;

/// <summary>
/// What a store's critic shows on the screen: the portrait with the countdown of its order on the HUD, the order window with a bar
/// for each product, the verdict as it leaves, and, over the map, the restaurant's new level with its stars.
/// </summary>
internal static class CriticWindows
{
    private const int Stars = 4;

    /// <summary>The models are on objects that stay active; only their views show and hide.</summary>
    public static SceneObject Build(Catalogue assets, ServiceRestaurantCritic service)
    {
        var timer = new UiCriticTimerModel();
        var order = new UiCriticWindowViewModel();
        var result = new UiCriticResultWindowModel();
        var reward = new UiCriticRewardWindowModel();
        return World.Group("Critic screens",
            // Under the counters, beside the place of a rush's countdown, clear of the buttons down either side and of the list of a
            // night's tasks that a visit may meet on the left; on a narrow screen under the countdown to an ad break.
            Sheet("CriticHud", SheetOrder.Hud, Timer(assets, timer).Pinned(wide: (Anchor.TopRight, -384, -150), narrow: (Anchor.TopLeft, 330, -580)))
                .With(timer),
            OrderWindow(assets, order).With(order),
            ResultWindow(assets, result, service).With(result),
            RewardWindow(assets, reward).With(reward));
    }

    /// <summary>The critic's portrait and the time left, which opens the order window when tapped.</summary>
    private static SceneObject Timer(Catalogue assets, UiCriticTimerModel model)
    {
        var portrait = Icon(Icons.Critic, 48);
        var time = (TextStyle.Title.Snug with { Size = 32 }).NewLabel("CriticTime");
        var face = assets.Ui.Button(Tone.Plain, Emits(model.Ref(m => m.Clicked)), portrait, Row(4, Icon(Icons.Clock, 30), time).Sized(96, 44))
            .Named("CriticTimer").Sized(190, 84);
        var root = Area("CriticTimerView", face).Sized(190, 84);
        var view = new UiCriticTimerView { _icon = portrait.Get<Image>()!, _timerOutput = time.Get<Label>()!, _root = root };
        return Area("CriticTimerSlot", root).Sized(190, 84).With(view, new UiCriticTimerPresenter { _model = model, _view = view });
    }

    /// <summary>A bar for each line of the current order, the reward of the visit, and the order's countdown.</summary>
    private static SceneObject OrderWindow(Catalogue assets, UiCriticWindowViewModel model)
    {
        var bars = Column(10).Named("Bars");
        var view = new UiCriticWindowView { _viewModel = model, _productProgressBarTemplate = assets.Critic.Bar, _productBarRoot = bars.Transform };
        var reward = Card(76,
            Icon(Icons.Trophy, 44),
            Text(Texts.CriticReward, TextStyle.Heading.Left).Growing(40),
            Text(model.Ref(m => m.RewardAmount), TextStyle.Title.Snug with { Size = 34 }),
            Picture(null).Sized(40, 40).With(new BindImageContent { reference = model.Ref(m => m.RewardIcon) }));
        var clock = Row(8, Icon(Icons.Clock, 40), Text(model.Ref(m => m.TimerLabel), TextStyle.Title.Snug with { Size = 40 })).Tall(56);
        return assets.Ui.Window(Texts.CriticOrder, Tone.Plain, model.Ref(m => m.Visible), model.Ref(m => m.Close),
                Text(Texts.CriticOrderBlurb, TextStyle.Body.Paragraph with { Alignment = Anchor.Middle }),
                clock, bars, reward)
            .With(view, new HideCriticOrderWindowOnOtherCriticWindowsActive { _viewModel = model });
    }

    /// <summary>One line of the order window: the product, a bar of what has come, the count, and a check once it is all there.</summary>
    public static UiProductProgressBar Bar()
    {
        var bar = new UiProductProgressBar();
        var check = Icon(Icons.Done, 40).With(new BindActiveScale { reference = bar.Ref(m => m.IsCheckActive) });
        Card(68,
                Picture(null).Sized(48, 48).With(new BindImageContent { reference = bar.Ref(m => m.Icon) }),
                ProgressBar(bar.Ref(m => m.CurrentFillAmount), Palette.Mint).Growing(24),
                Text(bar.Ref(m => m.ProgressLabel), TextStyle.Heading.Snug with { Size = 26 }).Sized(70, 36),
                Area("Check", check).Sized(40, 40))
            .Named("ProductBar").With(bar);
        return bar;
    }

    /// <summary>The verdict: a row for each order, the total against the visit's mark, and a claim, a miss or a time-out.</summary>
    private static SceneObject ResultWindow(Catalogue assets, UiCriticResultWindowModel model, ServiceRestaurantCritic service)
    {
        var rows = Column(8).Named("Rows");
        var (total, mark) = ((TextStyle.Title.Snug with { Size = 40 }).NewLabel("Total"), (TextStyle.Heading.Snug with { Size = 30 }).NewLabel("Mark"));
        var (fill, fillImage) = Meter(Palette.Yellow);
        var claim = assets.Ui.Button(Tone.Green, Emits(model.Ref(m => m.ClaimReward)), Icon(Icons.Crown, 40), Text(Texts.CriticClaim, TextStyle.Bold.Snug))
            .Named("ClaimCritic").Sized(300, 80);
        var onComplete = Column(6, Text(Texts.CriticPleased, TextStyle.Body.Paragraph with { Alignment = Anchor.Middle }), Row(0, claim).Tall(84))
            .Named("Complete");
        var onFail = Column(6, Text(Texts.CriticDisappointed, TextStyle.Body.Paragraph with { Alignment = Anchor.Middle })).Named("Failed");
        var onTimeOver = Column(6, Text(Texts.CriticTimeOver, TextStyle.Body.Paragraph with { Alignment = Anchor.Middle })).Named("TimeOver");
        var view = new UiCriticResultWindowView
        {
            _orderResultDisplayTemplate = assets.Critic.ResultRow,
            _orderResultsRoot = rows.Transform,
            _currentOverallRatingText = total.Get<Label>()!,
            _minOverallRatingText = mark.Get<Label>()!,
            _progressBarFill = fillImage,
            _onCompleteRoot = onComplete,
            _onFailRoot = onFail,
            _onTimeIsOver = onTimeOver,
        };
        var overall = Card(70, Icon(Icons.Star, 44), Row(2, total, mark).Sized(110, 50), fill.Growing(24));
        // Each figure is the stars given over those needed, which without a word would read as a fraction.
        var key = Text(Texts.CriticStarsKey, TextStyle.Body.Paragraph with { Size = 19, Alignment = Anchor.Right }).Inset(0, 0, 64, 0).Tall(24);
        return assets.Ui.Popup(Texts.CriticVerdict, Tone.Plain, model.Ref(m => m.Visible), model.Ref(m => m.Close),
                key, rows, overall, onComplete, onFail, onTimeOver)
            .With(view, new UiCriticResultWindowPresenter { _model = model, _view = view },
                // After the presenter, which has judged the visit by the time this hears the window open.
                new BindFeedbackOutcome
                {
                    reference = model.Ref(m => m.Visible),
                    outcome = service.Ref(m => m.IsMissionCompleted),
                    onSuccess = assets.Feedback.Cheer,
                    onFailure = assets.Feedback.Letdown,
                });
    }

    /// <summary>One order of the verdict: its title and product, its stars against the minimum, and a check or a cross.</summary>
    public static UiOrderResultModel ResultRow()
    {
        var model = new UiOrderResultModel();
        var (title, current, min) = (TextStyle.Heading.Left.NewLabel("Title"), (TextStyle.Heading.Snug with { Size = 26 }).NewLabel("Rating"),
            (TextStyle.Heading.Snug with { Size = 22 }).NewLabel("Minimum"));
        var product = Icon(Icons.Box, 40);
        var check = Icon(Icons.Done, 36);
        var (bar, barFill) = Meter(Palette.Yellow);
        var view = new UiOrderResultView
        {
            _titleOutput = title.Get<Label>()!,
            _currentRatingOutput = current.Get<Label>()!,
            _minRatingOutput = min.Get<Label>()!,
            _progressBar = barFill,
            _checkIcon = check.Get<Image>()!,
            _productIcon = product.Get<Image>()!,
            _check = Icons.Done,
            _uncheck = Icons.Close,
        };
        Card(64, Area("Product", product).Sized(40, 40), title.Growing(36), bar.Sized(110, 20), Row(0, current, min).Sized(60, 40), check)
            .Named("OrderRow").With(model, view, new UiOrderResultPresenter { _model = model, _view = view });
        return model;
    }

    /// <summary>A bar whose fill its view sets.</summary>
    private static (SceneObject Bar, Image Fill) Meter(Color color)
    {
        var fill = Picture(Shapes.Bar, color).Inset(3, 3);
        return (Picture(Shapes.Bar, Palette.Ink.WithAlpha(0.3f)).Named("Meter").Tall(24).Holding(fill), fill.Get<Image>()!);
    }

    /// <summary>Over the map: the old and the new level, a row of stars, the gain in income, the new look and the reward.</summary>
    private static SceneObject RewardWindow(Catalogue assets, UiCriticRewardWindowModel model)
    {
        var (previous, next) = ((TextStyle.Title.Snug with { Size = 44 }).NewLabel("Previous"), (TextStyle.Title.Snug with { Size = 52 }).NewLabel("New"));
        var income = (TextStyle.Title.Snug with { Size = 36, Color = Palette.Mint }).NewLabel("Income");
        var amount = (TextStyle.Title.Snug with { Size = 36 }).NewLabel("Reward");
        var (visual, design, coin) = (Icon(Icons.Utensils, 64), Icon(Icons.Palette, 64), Icon(Icons.Coin, 40));
        var stars = Enumerable.Range(0, Stars).Select(_ => Icon(Icons.StarEmpty, 52)).ToArray();
        var view = new UiCriticRewardWindowView
        {
            _previousLevelText = previous.Get<Label>()!,
            _newLevelText = next.Get<Label>()!,
            _incomePercentText = income.Get<Label>()!,
            _lootRewardText = amount.Get<Label>()!,
            _restaurantVisualIcon = visual.Get<Image>()!,
            _restaurantDesignIcon = design.Get<Image>()!,
            _lootRewardIcon = coin.Get<Image>()!,
            _inactiveStarView = Icons.StarEmpty,
            _activeStarView = Icons.Star,
            _stars = [.. stars.Select(star => star.Get<Image>()!)],
        };
        var levels = Row(18, previous, Icon(Icons.Arrow, 40), Panel(Shapes.Disc, next).Sized(84, 84)).Tall(88);
        var look = Row(16, Panel(Shapes.Rounded, visual).Sized(84, 84), Panel(Shapes.Rounded, design).Sized(84, 84)).Tall(88);
        var gain = Card(70, Icon(Icons.Income, 44), Text(Texts.IncomeCapacity, TextStyle.Heading.Left).Growing(36), income.Sized(110, 44));
        var paid = Row(8, Text(Texts.CriticPaid, TextStyle.Heading.Snug with { Size = 26 }), amount, coin).Tall(50);
        var great = assets.Ui.Button(Texts.Great, Tone.Green, Emits(model.Ref(m => m.Close))).Named("CriticRewardDone").Sized(260, 76);
        return assets.Ui.Window(SheetOrder.Popup, Texts.CriticNewLevel, Tone.Orange, model.Ref(m => m.Visible), model.Ref(m => m.Close),
                levels, Row(8, stars).Named("Stars").Tall(56), gain, look, paid, Row(0, great).Tall(80))
            .With(view, new UiCriticRewardWindowPresenter { _model = model, _view = view },
                new BindFeedbackFlag { reference = model.Ref(m => m.Visible), feedback = assets.Feedback.Cheer });
    }
}
