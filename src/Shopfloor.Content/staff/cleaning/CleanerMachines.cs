using Core.Bindings.Animation;
using Core.Bindings.ObjectActive;
using Core.Bindings.Sounds;
using Modules.Boosters;
using Modules.Cleaning;
using Modules.Progression;
using Modules.RewardedOfferDialog;
using Modules.Triggers;
using static Shopfloor.Content.Ui;
using static Shopfloor.Content.World;

namespace Shopfloor.Content;

/// <summary>
/// What the brush cart and the mower share: a parking place that holds the machine at its middle, the offer point beside it, the
/// arrow over it while the area waits, and the bar over the machine while the player pushes it.
/// </summary>
internal static class CleanerMachines
{
    private const float OfferSide = 1.2f;

    /// <summary>The machines' models are drawn at a person's scale, and shown a little larger, as the player is.</summary>
    public const float ModelScale = 1.3f;

    private const float ArrowHeight = 2.4f;
    private const float BarHeight = 2.6f;

    /// <summary>A machine's agent, which must start on the walkable floor at its parking place.</summary>
    public static NavAgent Agent() => new() { Radius = 0.35f, Speed = 1.5f, StoppingDistance = 0.05f };

    /// <summary>
    /// The machine parked in its place under the arrow that bobs over it while its area waits, with the bar that fills as the
    /// player pushes it; beside it, the mat that offers its booster; and the bar's presenter.
    /// </summary>
    /// <param name="waiting">The area waits to be cleaned.</param>
    /// <param name="unlock">Once it is bought, the area can get dirty, and the mat shows.</param>
    public static SceneObject[] Parked(Catalogue assets, CleanerPlan plan, SceneObject machine, ObservableDataReference<bool> waiting,
        AVMRewardedOfferTrigger offer, BoosterDefinition booster, Sprite icon, ProgressionNode unlock, (CleaningType Type, Color Color) bar)
    {
        var (view, presenter) = Bar(bar.Type, bar.Color);
        machine.Holding(view);
        return [
            Group("Parking", machine, Arrow(waiting)).At(plan.Parking).Turned(plan.Facing),
            Offer(assets, offer, icon, booster.Ref(m => m.IsActive), unlock).At(plan.OfferAt),
            presenter,
        ];
    }

    /// <summary>
    /// The mat where a player who stops is offered the machine's booster, with its picture over it. It shows once the area can get
    /// dirty, so that nobody spends a booster on a floor that nothing soils yet.
    /// </summary>
    private static SceneObject Offer(
        Catalogue assets, AVMRewardedOfferTrigger model, Sprite icon, ObservableDataReference<bool> boosterActive, ProgressionNode unlock)
    {
        var mat = Still(PadModels.Pad, Tone.Ad.Color.Lighter(0.45f)).Scaled(OfferSide / PadModels.Side);
        var sign = Overhead(1.3f, Panel(Shapes.Bubble, Icon(icon, 52).Pinned(Anchor.Top, up: -8)).Sized(84, 84)
            .With(new BindActiveScale { reference = boosterActive, invert = true }));
        var zone = Zone(OfferSide, OfferSide)
            .With(new TriggerArea { reference = model.Ref(m => m.Trigger), allowed = [assets.Controls.PlayerLayer] });
        var shown = Group("Shown", mat, sign, zone).With(new BindActiveScale { reference = unlock.Ref(m => m.Unlocked) });
        return Group("Offer", shown).With(model);
    }

    /// <summary>An arrow that bobs over the parked machine while the area waits to be cleaned.</summary>
    private static SceneObject Arrow(ObservableDataReference<bool> visible) => Overhead(ArrowHeight,
        Icon(Icons.Arrow, 64).Turned((0, 0, 180)).With(new BindActiveScale { reference = visible }, new Bob()));

    /// <summary>The bar over the machine that fills as the player cleans by hand, and its presenter.</summary>
    private static (SceneObject Bar, SceneObject Presenter) Bar(CleaningType type, Color color)
    {
        var fill = Picture(Shapes.Bar, color).Inset(4, 4);
        var view = new UiCleaningDisplayView { _progressBarFill = fill.Get<Image>()! };
        var bar = Overhead(BarHeight, Panel(Shapes.Pill,
                Picture(Shapes.Bar, Palette.Ink.WithAlpha(0.3f)).Sized(130, 26).Holding(fill))
            .Sized(150, 40).With(view));
        var model = new UiCleaningDisplayModel();
        return (bar, Group("Progress bar").With(model, new UiCleaningDisplayPresenter { _cleaningType = type, _model = model, _view = view }));
    }

    /// <summary>A chime when the area is clean again.</summary>
    public static Component Chime(Catalogue assets, ObservableCommandReference cleaned) =>
        new BindSoundOneShot { reference = cleaned, soundActive = assets.Settings.Sound, clip = Sounds.Chime };

    /// <summary>Spins a part of the machine while it cleans.</summary>
    public static Component Spin(ObservableDataReference<bool> isCleaning, float degreesPerFrame) =>
        new BindToggleRotator { reference = isCleaning, eulerStep = new Vector3(0, degreesPerFrame, 0) };

    /// <summary>Bobs its object up and down for ever, in real time.</summary>
    private sealed class Bob : OrvBehaviour
    {
        private Vector3 _rest;

        protected override void OnWake() => _rest = Tf.LocalPosition;

        protected override void OnLateUpdate() => Tf.LocalPosition = _rest + new Vector3(0, 10 * MathF.Sin((float)Time.Real * 5), 0);
    }
}
