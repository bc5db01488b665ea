using Core.Bindings.Canvases;
using Core.Bindings.ObjectActive;
using Modules.BlackFriday;
using Modules.Progression;
using static Shopfloor.Content.Ui;
using static Shopfloor.Content.UiKit;

namespace Shopfloor.Content;

/// <summary>
/// What the sales rush shows: its button on the left of the screen once it has opened, the dialog that starts a rush or counts down
/// the wait for the next, the countdown at the top while one is on, and the tally at its end with a swinging bonus for an ad.
/// </summary>
internal static class SalesRushWindows
{
    public static SceneObject Build(Catalogue assets, VMBlackFriday model, ProgressionNode unlocked)
    {
        var button = assets.Ui.HudButton(Texts.Rush, Icons.Rush, Tone.Orange, Opens(model.Ref(m => m.DialogStartVisible)))
            .With(new BindActiveScale { reference = model.Ref(m => m.InEvent), invert = true });
        var hud = Sheet("SalesRushHud", SheetOrder.Hud,
            Area("RushButtonSlot", button).Sized(104, 108).Pinned(Anchor.TopLeft, 10, -346)
                .With(new BindActiveScale { reference = unlocked.Ref(m => m.Unlocked) }),
            // On a wide screen it stands on the right, under the counters and left of the column of buttons that can grow up to them,
            // off the middle where the bubbles over the player and over whoever the player serves come up.
            Countdown(model).Pinned(wide: (Anchor.TopRight, -128, -150), narrow: (Anchor.Top, -40, -164)));
        return World.Group("SalesRush", hud, Start(assets, model), Result(assets, model))
            .With(new ComponentOfferBlackFridayOnUnlock { node = unlocked });
    }

    /// <summary>Starts a rush when none is on, or counts down the wait with a button that skips it for gems.</summary>
    private static SceneObject Start(Catalogue assets, VMBlackFriday model)
    {
        var ui = assets.Ui;
        var idle = Row(0, ui.Button(Tone.Green, Emits(model.Ref(m => m.CmdRun)), Icon(Icons.Rush, 40), Text(Texts.StartRush, TextStyle.Bold.Snug))
                .Named("StartRush").Sized(320, 80))
            .Tall(84).With(new BindActive { reference = model.Ref(m => m.IsIdle) });
        var skip = ui.Button(Tone.Gems, Emits(model.Ref(m => m.CmdSkipCooldown)), Text(Texts.SkipWait, TextStyle.Bold.Snug),
                Text(model.Ref(m => m.CooldownSkipCost), TextStyle.Bold.Snug))
            .Named("SkipRushWait").Sized(220, 80)
            .With(new BindCanvasGroupAlpha { reference = model.Ref(m => m.CanPayForCooldownSkip), onFalse = ShortOfGems });
        var cooling = Column(10,
                Row(12, Icon(Icons.Clock, 40), Text(Texts.NextRushIn, TextStyle.Heading.Snug),
                    Text(model.Ref(m => m.DialogStartMessage), TextStyle.Title.Snug with { Size = 40 })).Tall(56),
                Row(0, skip).Tall(84))
            .With(new BindActive { reference = model.Ref(m => m.IsCooldown) });
        var underWay = Text(Texts.RushUnderWay, TextStyle.Body.Paragraph with { Alignment = Anchor.Middle })
            .With(new BindActive { reference = model.Ref(m => m.InEvent) });
        return ui.Window(Texts.SalesRush, Tone.Orange, model.Ref(m => m.DialogStartVisible),
            Row(0, Icon(Icons.Rush, 84)).Tall(84),
            Text(Texts.RushBlurb, TextStyle.Body.Paragraph with { Alignment = Anchor.Middle }),
            idle, cooling, underWay);
    }

    /// <summary>The rush's countdown, and a bar of the time left, while one counts down or runs.</summary>
    private static SceneObject Countdown(VMBlackFriday model)
    {
        var bar = ProgressBar(new TimeLeftFill { model = model }, Palette.Orange).Sized(300, 20).Pinned(Anchor.Bottom, up: 16);
        return Panel(Shapes.Card,
                Row(8,
                    Icon(Icons.Rush, 34),
                    Text(Texts.RushStartsIn, TextStyle.Heading.Snug with { Size = 24 }).With(new BindActive { reference = model.Ref(m => m.IsPreparing) }),
                    // Once the time is up, the message says so by itself.
                    Area("EndsIn", Text(Texts.RushEndsIn, TextStyle.Heading.Snug with { Size = 24 })
                            .With(new BindActiveText { reference = model.Ref(m => m.Message), hiddenFor = BlackFridayTexts.TimesUp }))
                        .With(new StackLayout { IsRow = true, Fit = Fit.Both }, new BindActive { reference = model.Ref(m => m.IsPreparing), invert = true }),
                    Text(model.Ref(m => m.Message), TextStyle.Heading.Left with { Size = 24 }).Growing(40))
                    .Inset(20, 10, 20, 40),
                bar)
            .Named("SalesRushCountdown")
            .Sized(360, 96)
            .With(new BindActiveScale { reference = model.Ref(m => m.InEvent), duration = 0.15f });
    }

    /// <summary>The tally: shoppers served and money taken, and the bonus on the money at the multiplier the arrow points to.</summary>
    private static SceneObject Result(Catalogue assets, VMBlackFriday model)
    {
        var ui = assets.Ui;
        SceneObject Figure(LocalizedString name, ObservableDataReference<string?> value, params SceneObject[] after) => Row(12,
            [Text(name, TextStyle.Body.Left).Growing(40), Text(value, TextStyle.Title.Snug with { Size = 40 }).Sized(150, 52), .. after]).Tall(56);

        var bonus = ui.Button(Tone.Ad, Emits(model.Ref(m => m.CmdResultRewarded)), Icon(Icons.Film, 40),
                Text(model.Ref(m => m.RewardLabel), TextStyle.Bold.Snug))
            .Named("RushBonus").Sized(280, 76);
        var take = ui.Button(Texts.TakeIt, Tone.Green, Emits(model.Ref(m => m.CmdResultCommon))).Named("RushTake").Sized(170, 76);
        return ui.Popup(Texts.RushOver, Tone.Orange, model.Ref(m => m.DialogResultVisible), model.Ref(m => m.CmdResultCommon),
            Figure(Texts.ShoppersServed, model.Ref(m => m.DialogResultCustomers)),
            Figure(Texts.MoneyTaken, model.Ref(m => m.DialogResultCash), Icon(assets.Stores[0].Money.icon, 46).Named("Money").With(new StoreMoneyIcon())),
            Area("Gap").Tall(8),
            LevelUpWindow.HotGauge(model.Ref(m => m.HotValue)),
            Row(16, bonus, take).Tall(80));
    }
}

/// <summary>Fills its image by the share of the rush's countdown or run that is still to go.</summary>
internal sealed class TimeLeftFill : Component
{
    public required VMBlackFriday model;

    protected override void OnUpdate()
    {
        var total = model.TotalTime.Value;
        SceneObject.Get<Image>()!.FillAmount = total > 0 ? Math.Clamp(model.PendingTime.Value / total, 0, 1) : 0;
    }
}
