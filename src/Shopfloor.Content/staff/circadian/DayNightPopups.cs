using Core.Bindings.ObjectActive;
using Modules.Circadian;
using Modules.Feedback;
using static Shopfloor.Content.Ui;
using static Shopfloor.Content.UiKit;

namespace Shopfloor.Content;

/// <summary>
/// The popups of a new day and a new night. The morning's shows the night's pay, to be taken as it is or doubled for an ad, or, the
/// morning after one taken as it is, multiplied by where a sweeping arrow stops; after a skipped night, or the first, it only says good morning.
/// The night's says what a night asks and offers to skip it for an ad, and lets itself be closed after a moment.
/// </summary>
internal static class DayNightPopups
{
    public static SceneObject Morning(Catalogue assets, VMCircadianSystemLayout layout)
    {
        var ui = assets.Ui;
        var dismiss = layout.Ref(m => m.PopupDayStartedDismiss);
        var collect = layout.Ref(m => m.PopupDayStartedCollect);
        var reward = Column(6,
            Text(Texts.NightsPay, TextStyle.Body.Paragraph with { Alignment = Anchor.Middle }),
            Ui.Row(0, Text(layout.Ref(m => m.DayStartedRewardLabel), TextStyle.Title with { Size = 56 }).Named("Reward")).Tall(70));
        var doubled = Ui.Row(16,
                ui.Button(Tone.Ad, Emits(collect), Icon(Icons.Film, 40), Text(Texts.Double, TextStyle.Bold.Snug)).Named("Collect").Sized(250, 76),
                ui.Button(Texts.TakeIt, Tone.Green, Emits(dismiss)).Named("Take").Sized(200, 76))
            .Tall(80)
            .With(new BindActive { reference = layout.Ref(m => m.DayStartedHotMode), invert = true });
        var hot = Column(8,
                LevelUpWindow.HotGauge(layout.Ref(m => m.DayStartedHotValue)),
                Ui.Row(16,
                    ui.Button(Tone.Ad, Emits(collect), Icon(Icons.Film, 40), Text(layout.Ref(m => m.DayStartedRewardHotLabel), TextStyle.Bold.Snug))
                        .Named("CollectHot").Sized(280, 76),
                    ui.Button(Texts.TakeIt, Tone.Green, Emits(dismiss)).Named("Take").Sized(170, 76)).Tall(80))
            .With(new BindActive { reference = layout.Ref(m => m.DayStartedHotMode) });
        var paid = Column(10, reward, doubled, hot).With(new BindActive { reference = layout.Ref(m => m.DayStartedReward) });
        var unpaid = Column(10,
                Text(Texts.SkippedNightNoPay, TextStyle.Body.Paragraph with { Alignment = Anchor.Middle })
                    .With(new BindActive { reference = layout.Ref(m => m.DayStartedAfterFirstNight), invert = true }),
                Text(Texts.FirstNightDone, TextStyle.Body.Paragraph with { Alignment = Anchor.Middle })
                    .With(new BindActive { reference = layout.Ref(m => m.DayStartedAfterFirstNight) }),
                Ui.Row(0, ui.Button(Texts.Ok, Tone.Green, Emits(dismiss)).Named("Take").Sized(220, 76)).Tall(80))
            .With(new BindActive { reference = layout.Ref(m => m.DayStartedReward), invert = true });
        return ui.Window(Texts.GoodMorning, Tone.Orange, layout.Ref(m => m.PopupDayStartedVisible), dismiss,
                Ui.Row(0, Icon(Icons.Sun, 84)).Tall(84), paid, unpaid)
            .With(
                new BindFeedback { reference = layout.Ref(m => m.PopupDayStartedFeedback), feedback = assets.Feedback.Morning },
                DailyTasksAssets.Counts(dismiss, assets.DailyTasks.Mornings));
    }

    public static SceneObject Nightfall(Catalogue assets, VMCircadianSystemLayout layout)
    {
        var ui = assets.Ui;
        var dismiss = layout.Ref(m => m.PopupNightStartedDismiss);
        var early = layout.Ref(m => m.PopupNightEarlyMode);
        var skip = ui.Button(Tone.Ad, Emits(layout.Ref(m => m.PopupNightStartedSkip)), Icon(Icons.Film, 40), Text(Texts.SkipTheNight, TextStyle.Bold.Snug))
            .Named("Skip").Sized(300, 76)
            .With(new BindActive { reference = assets.DayNight.Service.Ref(m => m.IsFirstNight), invert = true });
        var go = ui.Button(Texts.LetsGo, Tone.Green, Emits(dismiss)).Named("Go").Sized(200, 76)
            .With(new BindActiveScale { reference = layout.Ref(m => m.PopupNightDismissVisible) });
        var window = ui.Window(Texts.NightFalls, Tone.Gems, layout.Ref(m => m.PopupNightStartedVisible), dismiss,
                Ui.Row(0, Icon(Icons.Moon, 84)).Tall(84),
                Text(Texts.NightBlurb, TextStyle.Body.Paragraph with { Alignment = Anchor.Middle }).With(new BindActive { reference = early, invert = true }),
                Text(Texts.NightBlurbEarly, TextStyle.Body.Paragraph with { Alignment = Anchor.Middle }).With(new BindActive { reference = early }),
                Ui.Row(16, skip, go).Tall(80))
            .With(new BindFeedback { reference = layout.Ref(m => m.PopupNightStartedFeedback), feedback = assets.Feedback.Nightfall });

        // The close button waits as long as the button that goes.
        window.GetInChildren<ModalWindow>()!.CloseButton.With(new BindActiveScale { reference = layout.Ref(m => m.PopupNightDismissVisible) });
        return window;
    }
}
