using Core.Bindings.ObjectActive;
using Modules.Onboarding;
using Modules.Progression;
using static Shopfloor.Content.Ui;
using static Shopfloor.Content.UiKit;

namespace Shopfloor.Content;

/// <summary>
/// What a player is shown once ever: the hints that come with a feature the first time it is met, a tip they may ask for, and the
/// wait before a feature arrives, which an ad cuts short.
/// </summary>
public sealed class OnboardingAssets(Catalogue assets)
{
    /// <summary>Its level shows that the player has played before, should the saved first-launch flag be lost.</summary>
    public static ProgressionNode PlayedBefore(Catalogue assets) => assets.Store1.Cashbox1;

    /// <summary>When the first sales rush begins: how one goes.</summary>
    public ServiceOneTimePopup SalesRushIntro { get; } = Once(assets, "salesRush.intro", Texts.SalesRushTitle, Texts.SalesRushHint, Texts.LetsGo);

    /// <summary>Behind the tips button: what the bars on the right mean.</summary>
    public ServiceOneTimePopup HappinessTip { get; } = Once(assets, "tips.happiness", Texts.TipsTitle, Texts.HappinessTip, Texts.GotIt);

    /// <summary>A button of the heads-up display's dock that shows the tip, until the tip has been read once.</summary>
    public SceneObject TipsButton()
    {
        var button = new TipsButton();
        return assets.Ui.HudButton(Texts.Tips, Icons.Book, Tone.Teal, Emits(button.Ref(m => m.Pressed)))
            .With(button, new BindShowOneTimePopup { reference = button.Ref(m => m.Pressed), popup = HappinessTip })
            .With(new BindActive { reference = HappinessTip.Ref(m => m.IsShown), invert = true });
    }

    /// <summary>
    /// Holds back what it wraps until a wait has passed since <paramref name="condition"/> unlocked, and meanwhile shows a card on
    /// the left of the screen that counts down to its arrival and offers an ad to have it at once.
    /// </summary>
    /// <param name="condition">One that unlocks as the area of the feature is bought, such as a station that comes with it.</param>
    /// <param name="seconds">Of game time; between one minute and an hour, so that the skip is offered and the count reads as minutes.</param>
    public SceneObject Arriving(ProgressionNode condition, int seconds, Sprite icon, LocalizedString title, SceneObject feature)
    {
        var wait = new VMAnnouncement
        {
            featureEnabled = Make.Local(true),
            minimumSkipableDuration = Make.Local(60),
            condition = condition,
            duration = new() { fallbackValue = seconds },
            placementId = $"announcement_{condition.Name}",
        };
        var skip = assets.Ui.Button(Tone.Ad, Emits(wait.Ref(m => m.BtnSkip)), Icon(Icons.Film, 22), Text(Texts.Now, TextStyle.Bold.Snug with { Size = 22 }))
            .Named("SkipWait").Sized(100, 48).Pinned(Anchor.TopRight, -12, -38)
            .With(new BindActiveScale { reference = wait.Ref(m => m.BtnSkipVisible) });
        var card = Panel(Shapes.Card,
                Icon(icon, 46).Pinned(Anchor.TopLeft, 12, -12),
                Text(title, TextStyle.Heading.Left with { Size = 20 }).Sized(214, 26).Pinned(Anchor.TopLeft, 70, -10),
                Ui.Row(6, Icon(Icons.Clock, 22), Text(wait.Ref(m => m.LabelTimer), TextStyle.Heading.Left with { Size = 24 }).Growing(30))
                    .Sized(110, 30).Pinned(Anchor.TopLeft, 70, -42),
                skip,
                ProgressBar(wait.Ref(m => m.Progress), Palette.Teal).Sized(272, 16).Pinned(Anchor.Bottom, 0, 12))
            .Named("Arriving").Sized(296, 106)
            .With(new BindActiveScale { reference = wait.Ref(m => m.IsDone), invert = true });

        // Clear of the quest panel at the bottom and of the floor round the player: on a wide screen in the corner left of the
        // panel, above the banner's strip, and on an upright one above the panel. Night's list of tasks takes that side, and the wait goes on under it.
        var byDay = Area("ByDay", card.Pinned(wide: (Anchor.BottomLeft, 10, BannerHeight + 8), narrow: (Anchor.BottomLeft, 14, BannerHeight + 124)))
            .With(new BindActive { reference = assets.DayNight.Service.Ref(m => m.IsDay) });
        return World.Group("Arriving",
            Sheet("ArrivingCard", SheetOrder.Hud, Area("Unlocked", byDay).With(new BindActive { reference = wait.Ref(m => m.IsUnlocked) })),
            World.Group("Arrived", feature).With(new BindActive { reference = wait.Ref(m => m.IsDone) }))
            .With(wait);
    }

    private static ServiceOneTimePopup Once(Catalogue assets, string guid, LocalizedString title, LocalizedString hint, LocalizedString button) => new()
    {
        guid = guid,
        Name = guid,
        template = Make.Template($"Once.{guid}", () => new VMOneTimePopup(), popup => assets.Ui.LowPopup(title, Tone.Plain,
            popup.Ref(m => m.Visible), popup.Ref(m => m.BtnDismiss),
            Text(hint, TextStyle.Body.Paragraph),
            Ui.Row(0, assets.Ui.Button(button, Tone.Green, Emits(popup.Ref(m => m.BtnDismiss))).Sized(240, 70)).Tall(70))),
    };
}
