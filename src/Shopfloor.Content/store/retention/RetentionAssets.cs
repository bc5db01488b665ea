using Core.Bindings.Animation;
using Core.Bindings.Images;
using Core.Bindings.ObjectActive;
using Modules.Notifications;
using Modules.Onboarding;
using Modules.Progression;
using Modules.RateUs;
using Modules.Retention;
using static Shopfloor.Content.Ui;
using static Shopfloor.Content.UiKit;

namespace Shopfloor.Content;

/// <summary>
/// What brings a player back and asks what they think: the notices asked of the device while the game is closed, and the
/// one-time question for a rating with the thanks that follows it.
/// </summary>
public sealed class RetentionAssets
{
    private const int Stars = 5;

    public RetentionAssets(Catalogue assets, ServiceRetentionHandler days)
    {
        Days = days;
        RatingUnlock = new ProgressionNode
        {
            guid = "rateUs.unlock",
            Name = "rateUs.unlock",
            analyticsName = "rateUs.unlock",
            parent = assets.Player.Level,
            parentStep = 5,
        };
        Thanks = new ServiceOneTimePopup
        {
            guid = "rateUs.thanks",
            template = Make.Template("RatingThanks", () => new VMOneTimePopup(), popup => ThanksWindow(assets.Ui, popup)),
        };
        RateUs = new ServiceRateUs
        {
            guid = "rateUs",
            unlockNode = RatingUnlock,
            rateUsPopupTimeout = 300,
            thanksPopup = Thanks,
            iosUrl = "https://apps.apple.com/app/shopfloor/id0000000000",
            androidUrl = "https://play.google.com/store/apps/details?id=game.shopfloor",
            focusableTag = assets.Focus.RatingPrompt,
            template = Make.Template("RateUs", () => new VMRateUsWindow(), window => RateWindow(assets.Ui, window)),
        };
    }

    /// <summary>The days since install, asked by the ads, the attribution and the calendar alike.</summary>
    public ServiceRetentionHandler Days { get; }

    /// <summary>The prompt waits for the player's fifth level, well past the first minutes.</summary>
    public ProgressionNode RatingUnlock { get; }

    public ServiceRateUs RateUs { get; }

    /// <summary>Shown once after a rating, good or not.</summary>
    public ServiceOneTimePopup Thanks { get; }

    /// <summary>The scheduler and the device's provider, which last the run and start before anything announces a moment.</summary>
    public Template Scheduler() => Make.Template("Notifications", () => World.Group("Notifications").With(
        new AndroidNotificationProvider(),
        new ServiceNotificationScheduler
        {
            nextLaunchTitle = Texts.ComeBackTitle,
            nextLaunchMessageVariants = [Texts.ComeBack1, Texts.ComeBack2, Texts.ComeBack3],
            dailyOfferTitle = Texts.DailyOfferTitle,
            dailyOfferMessageVariants = [Texts.DailyOffer1, Texts.DailyOffer2],
            passiveIncomeTitle = Texts.IncomeFullTitle,
            passiveIncomeMessageVariants = [Texts.IncomeFull1, Texts.IncomeFull2],
        }));

    /// <summary>What every store holds: the maker of the rating window.</summary>
    public SceneObject InStore() => World.Group("Rate us").With(new RateUsInitializer { _service = RateUs });

    private static SceneObject RateWindow(UiKit ui, VMRateUsWindow window)
    {
        var stars = Enumerable.Range(1, Stars).Select(value => ui.Button(Tone.Plain,
                new BindImageClickArgInt { reference = window.Ref(m => m.Rate), arg = value },
                Area("Star",
                    Picture(Icons.Star, Palette.Ink.WithAlpha(0.25f)).Sized(52, 52),
                    Icon(Icons.Star, 52).With(new BindActiveInt { reference = window.Ref(m => m.Rating), mode = ComparsionMode.Min, condition = value }))
                    .Sized(52, 52).PivotedOnMiddle().With(new BindTweenBounceInt { reference = window.Ref(m => m.Rate), _condition = value }))
            .Named($"Star{value}").Sized(92, 92));
        return ui.Window(Texts.RateUsTitle, Tone.Orange, window.Ref(m => m.Visible), window.Ref(m => m.Dismiss),
            Text(Texts.RateUsAsk, TextStyle.Body.Paragraph).Tall(96),
            Row(12, stars).Tall(104),
            Text(Texts.RateUsHint, TextStyle.Caption).Tall(30));
    }

    private static SceneObject ThanksWindow(UiKit ui, VMOneTimePopup popup) => ui.Window(Texts.ThanksTitle, Tone.Green,
        popup.Ref(m => m.Visible), popup.Ref(m => m.BtnDismiss),
        Card(120, Icon(Icons.Heart, 72), Text(Texts.ThanksForRating, TextStyle.Body.Left.Paragraph).Growing(0)),
        Row(0, ui.Button(Texts.GotIt, Tone.Green, Emits(popup.Ref(m => m.BtnDismiss))).Sized(240, 80)).Tall(92));
}
