using Core.Bindings.Animation;
using Core.Bindings.Images;
using Core.Bindings.ObjectActive;
using Modules.Feedback;
using Modules.LevelUp;
using Modules.Plix;
using static Shopfloor.Content.Ui;
using static Shopfloor.Content.UiKit;

namespace Shopfloor.Content;

/// <summary>
/// The window of a new player level: a star flies in from the experience bar and its number ticks up, then the rewards show,
/// to be doubled for an ad or, in the hot offer, multiplied by where a sweeping arrow is stopped.
/// </summary>
public static class LevelUpWindow
{
    private const float StarSide = 130;
    private const float ContentHeight = 304;

    // Where the sweep's multipliers lie along the gauge, from its left end.
    private static readonly (int Multiplier, float Share)[] Gauge = [(3, 1), (4, 1), (5, 1), (6, 2), (5, 1), (4, 1), (3, 1)];

    internal static VMLevelUpWindow Build(Catalogue assets)
    {
        var (available, rewards) = (Column(6).Named("Available"), Ui.Row(24).Named("Rewards").Tall(64));
        var starBar = Area("StarBar").Sized(70, 70).Pinned(Anchor.Top, ExperienceBar.StarPosition.X, ExperienceBar.StarPosition.Y + 35);
        var starCenter = Area("StarCenter").Sized(StarSide * 1.4f, StarSide * 1.4f).Pinned(Anchor.Middle);
        var starUp = Area("StarUp").Sized(StarSide, StarSide);
        var star = Icon(Icons.Star, StarSide).Pinned(Anchor.Middle).Named("Star");
        var model = new VMLevelUpWindow
        {
            waitsBehind = assets.Focus.Popups,
            starObject = star.Transform,
            starBar = starBar.Transform,
            starCenter = starCenter.Transform,
            starUp = starUp.Transform,
            availableTemplate = assets.Experience.AvailableRow,
            availableGroup = available,
            rewardTemplate = assets.Experience.RewardRow,
            rewardGroup = rewards,
        };
        var visible = model.Ref(m => m.Visible);
        star.Holding(Text(model.Ref(m => m.LabelLevel), TextStyle.Title with { Size = 48 }).Inset(18, 42, 18, 30))
            .With(new BindTweenBounce { reference = model.Ref(m => m.FxLevelUp) });
        var content = Column(6,
                Text(Texts.NewLevelRewards, TextStyle.Heading).Tall(30),
                rewards,
                available,
                Offer(assets, model),
                Dismiss(assets, model))
            .With(new BindActiveScale { reference = model.Ref(m => m.ContentVisible) })
            .FromNothing();

        // The room for the rewards is kept while they are hidden, so that the window and its star's place stay still.
        var room = Area("Room", content.Spanning(Anchor.Top, 0)).Tall(ContentHeight);
        var close = assets.Ui.CloseButton(Emits(model.Ref(m => m.BtnDismiss)))
            .With(new BindActiveScale { reference = model.Ref(m => m.DismissVisible) })
            .FromNothing();
        var overlay = Area("Overlay", starBar, starCenter, star).With(new LayoutElement { IgnoresLayout = true });
        var window = assets.Ui.WindowWithOverlay(Texts.LevelUp, Tone.Orange, visible, close, overlay, Area("UnderStar", starUp).Tall(120), room)
            .With(
                new BindFeedback { reference = model.Ref(m => m.FxLevelUp), feedback = assets.Feedback.Cheer },
                new BindFeedback { reference = model.Ref(m => m.FxShowContent), feedback = assets.Feedback.Click });
        window.Add(model);
        window.Add(new UnlockInterstitialsOnLevelUp
        {
            _serviceExperience = assets.Experience.Service,
            _nTestingValue = Make.Remote(() => PLIX.InterstitialFirstTriggerStep),
            _minLevelValues = [2, 3, 4],
        });
        return model;
    }

    internal static SceneObject Available(VMAvailableEntry entry) => UiKit.Card(64,
        Icon(Icons.Star, 44).With(new BindImageContent { reference = entry.Ref(m => m.Icon) }),
        Text(entry.Ref(m => m.Label), TextStyle.Heading.Left).Growing(40));

    internal static SceneObject Reward(VMRewardEntry entry) => Ui.Row(6,
        Icon(Icons.Gem, 60).With(new BindImageContent { reference = entry.Ref(m => m.Icon) }),
        Text(entry.Ref(m => m.Label), TextStyle.Title.Snug)).Sized(150, 70);

    /// <summary>The plain offer doubles the rewards; the hot one multiplies them by where the arrow stands when it is pressed.</summary>
    private static SceneObject Offer(Catalogue assets, VMLevelUpWindow model)
    {
        var plain = assets.Ui.Button(Tone.Ad, Emits(model.Ref(m => m.BtnAccept)), Icon(Icons.Film, 40), Text(Texts.Double, TextStyle.Bold.Snug))
            .Named("Accept").Sized(320, 76)
            .With(new BindActive { reference = model.Ref(m => m.HotMode), invert = true });
        var hot = assets.Ui.Button(Tone.Ad, Emits(model.Ref(m => m.BtnAccept)), Icon(Icons.Film, 40),
                Text(model.Ref(m => m.RewardLabel), TextStyle.Bold.Snug))
            .Named("AcceptHot").Sized(320, 76)
            .With(new BindActive { reference = model.Ref(m => m.HotMode) });
        var gauge = HotGauge(model.Ref(m => m.HotValue)).With(new BindActive { reference = model.Ref(m => m.HotMode) });
        return Column(6, gauge, Ui.Row(0, plain, hot).Tall(80));
    }

    /// <summary>The multipliers of a hot offer from its left end, with an arrow sweeping over them as the value swings from -1 to 1.</summary>
    internal static SceneObject HotGauge(ObservableDataReference<float> value)
    {
        var arrow = Icon(Icons.Arrow, 40).Turned((0, 0, 180)).With(new LayoutElement { IgnoresLayout = true },
            new BindHotOfferArrow { reference = value });
        var total = Gauge.Sum(part => part.Share);
        return Area("Gauge", [.. Gauge.Select((part, index) => GaugePart(part.Multiplier, Gauge.Take(index).Sum(p => p.Share) / total,
                part.Share / total)), Area("Arrow", arrow).Inset(0, -34, 0, 34)])
            .Tall(40);
    }

    private static SceneObject GaugePart(int multiplier, float from, float share)
    {
        var label = (TextStyle.Caption with { Size = 22 }).NewLabel($"x{multiplier}").Inset(2, 2);
        label.Get<Label>()!.Text = $"x{multiplier}";
        var part = Panel(Shapes.Rounded, label).Named($"x{multiplier}");
        part.Get<Image>()!.Color = multiplier switch { 3 => Palette.Mint, 4 => Palette.Yellow, 5 => Palette.Orange, _ => Palette.Pink };
        return part.Changed(() =>
        {
            (part.Rect.AnchorMin, part.Rect.AnchorMax) = (new Vector2(from, 0), new Vector2(from + share, 1));
            part.Rect.SizeDelta = new Vector2(-4, 0);
        });
    }

    private static SceneObject Dismiss(Catalogue assets, VMLevelUpWindow model) => Ui.Row(0,
        assets.Ui.Button(Tone.Plain, Emits(model.Ref(m => m.BtnDismiss)), Text(Texts.TakeThem, TextStyle.Bold.Snug with { Size = 24 }))
            .Named("Dismiss").Sized(260, 60)
            .With(new BindActiveScale { reference = model.Ref(m => m.DismissVisible) })
            .FromNothing()).Tall(60);

    /// <summary>
    /// Starts a part that scales in later at nothing: its first hiding would otherwise shrink it from full size, so that the window's
    /// first frames showed the rewards and the dismiss controls of no showing, going away before they come.
    /// </summary>
    private static SceneObject FromNothing(this SceneObject part)
    {
        part.Transform.LocalScale = Vector3.Zero;
        return part;
    }
}
