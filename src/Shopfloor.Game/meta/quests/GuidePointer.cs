using Modules.UI.Tray;

namespace Modules.Quests;

/// <summary>
/// A hand that bobs over a control while a guide step is on: over a button of the screen, a tab or a card's button in a window.
/// The control is looked for every frame, since windows build their rows afresh. One folded away in a tray is led to by the
/// button that opens the tray.
/// </summary>
public sealed class GuidePointer : Component
{
    public required ObservableDataReference<bool> reference;

    /// <summary>The control to point at, or null while there is none to be seen.</summary>
    public required Func<UiRect?> findTarget;

    /// <summary>An element of an overlay sheet, which this moves.</summary>
    public required UiRect hand;

    /// <summary>Canvas units over the control's top edge.</summary>
    public float elevation = 6;

    public float bobHeight = 12;

    /// <summary>In radians per second.</summary>
    public float bobFrequency = 6;

    /// <summary>The control pointed at, while the hand shows.</summary>
    public UiRect? Target { get; private set; }

    /// <summary>As authored: pointing down at the control from over it.</summary>
    private Quaternion _pointingDown;

    protected override void OnWake() => _pointingDown = hand.LocalRotation;

    protected override void OnLateUpdate()
    {
        var target = reference.Observable?.Value == true ? findTarget() : null;
        target = target is { IsAlive: true } ? ButtonTray.Leading(target) : target;
        Target = target is { IsAlive: true } && target.SceneObject.IsActiveInHierarchy && IsInReach(target) ? target : null;
        hand.SceneObject.IsActive = Target is not null;
        if (Target is null)
        {
            return;
        }

        var rect = Target.ScreenRect();
        var lift = (elevation + bobHeight * (0.5f + 0.5f * MathF.Sin((float)Time.Real * bobFrequency))) * hand.LossyScale.Y;

        // Over a control along the top edge the hand would be off the screen, so there it points at it from the side nearer the
        // middle, clear of the buttons above and below it.
        if (rect.Max.Y + lift + hand.ScreenRect().Size.Y <= Screen.Height)
        {
            hand.LocalRotation = _pointingDown;
            hand.Position = new Vector3(rect.Center.X, rect.Max.Y + lift, 0);
            return;
        }

        var fromRight = rect.Center.X < Screen.Width / 2f;
        hand.LocalRotation = _pointingDown * Rotations.Euler(0, 0, fromRight ? -90 : 90);
        hand.Position = new Vector3(fromRight ? rect.Max.X + lift : rect.Min.X - lift, rect.Center.Y, 0);
    }

    /// <summary>A window that has come up over the control would take the press, so the hand waits until it has gone.</summary>
    private static bool IsInReach(UiRect target) =>
        PointerRouter.TopGraphicAt(target.ScreenRect().Center) is not { } top
        || top.SceneObject.IsWithin(target.SceneObject) || target.SceneObject.IsWithin(top.SceneObject);
}
