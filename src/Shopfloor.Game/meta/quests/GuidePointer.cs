using Modules.UI.Tray;

namespace Modules.Quests;

/// <summary>
/// A hand that bobs beside a control while a guide step is on: a button of the screen, a tab or a card's button in a window. It
/// comes from over the control unless it would cover a caption or a title there. The control is looked for every frame, since
/// windows build their rows afresh. One folded away in a tray is led to by the button that opens the tray.
/// </summary>
public sealed class GuidePointer : Component
{
    public required ObservableDataReference<bool> reference;

    /// <summary>The control to point at, or null while there is none to be seen.</summary>
    public required Func<UiRect?> findTarget;

    /// <summary>An element of an overlay sheet, which this moves.</summary>
    public required UiRect hand;

    /// <summary>Canvas units off the control's edge.</summary>
    public float elevation = 6;

    public float bobHeight = 12;

    /// <summary>In radians per second.</summary>
    public float bobFrequency = 6;

    /// <summary>The control pointed at, while the hand shows.</summary>
    public UiRect? Target { get; private set; }

    /// <summary>Where the hand comes from, beside the control, so that it covers as little as can be of what is near it.</summary>
    public Side From { get; private set; }

    /// <summary>Real seconds after which the side is chosen again, as what lies round a control that stays put may change.</summary>
    private const double ReviewSeconds = 0.5;

    /// <summary>How much a pixel of another control's face weighs against a pixel of text, in choosing a side.</summary>
    private const float FaceShare = 0.25f;

    /// <summary>As authored: pointing down at the control from over it.</summary>
    private Quaternion _pointingDown;

    private (UiRect? Target, Rect Box, double At) _chosen;

    /// <summary>The sides of a control that a hand may point from.</summary>
    public enum Side
    {
        Above,
        Below,
        Left,
        Right,
    }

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
        var pixels = hand.LossyScale.Y;
        if (_chosen.Target != Target || _chosen.Box != rect || Time.Real - _chosen.At > ReviewSeconds)
        {
            From = Choose(rect, (elevation + bobHeight) * pixels, hand.Size * pixels);
            _chosen = (Target, rect, Time.Real);
        }

        var lift = (elevation + bobHeight * (0.5f + 0.5f * MathF.Sin((float)Time.Real * bobFrequency))) * pixels;
        (hand.LocalRotation, hand.Position) = From switch
        {
            Side.Above => (_pointingDown, new Vector3(rect.Center.X, rect.Max.Y + lift, 0)),
            Side.Below => (_pointingDown * Rotations.Euler(0, 0, 180), new Vector3(rect.Center.X, rect.Min.Y - lift, 0)),
            Side.Right => (_pointingDown * Rotations.Euler(0, 0, -90), new Vector3(rect.Max.X + lift, rect.Center.Y, 0)),
            _ => (_pointingDown * Rotations.Euler(0, 0, 90), new Vector3(rect.Min.X - lift, rect.Center.Y, 0)),
        };
    }

    /// <summary>
    /// The first side, from over the control, under it, from the middle of the screen and from its edge, on which the hand stays on
    /// the screen and covers no text or other control of the control's screen, such as its caption, the title over a tab or the tab
    /// beside it; failing that, the one on the screen on which it covers the least.
    /// </summary>
    private Side Choose(Rect control, float lift, Vector2 handPixels)
    {
        var inward = control.Center.X < Screen.Width / 2f ? Side.Right : Side.Left;
        var (best, least) = (Side.Above, float.MaxValue);
        foreach (var side in (ReadOnlySpan<Side>)[Side.Above, Side.Below, inward, inward == Side.Right ? Side.Left : Side.Right])
        {
            var box = HandBox(side, control, lift, handPixels);
            if (box.Min.X < 0 || box.Min.Y < 0 || box.Max.X > Screen.Width || box.Max.Y > Screen.Height)
            {
                continue;
            }

            var covered = Covered(Target!.SceneObject.GetInParents<Canvas>()!.Root.SceneObject, box);
            if (covered <= 0)
            {
                return side;
            }

            (best, least) = covered < least ? (side, covered) : (best, least);
        }

        return best;
    }

    /// <summary>The room that the hand takes on a side of the control, as far as it bobs out.</summary>
    private static Rect HandBox(Side side, Rect control, float lift, Vector2 hand)
    {
        var (center, reach) = (control.Center, lift + hand.Y);
        return side switch
        {
            Side.Above => new Rect(new Vector2(center.X - hand.X / 2, control.Max.Y), new Vector2(center.X + hand.X / 2, control.Max.Y + reach)),
            Side.Below => new Rect(new Vector2(center.X - hand.X / 2, control.Min.Y - reach), new Vector2(center.X + hand.X / 2, control.Min.Y)),
            Side.Right => new Rect(new Vector2(control.Max.X, center.Y - hand.X / 2), new Vector2(control.Max.X + reach, center.Y + hand.X / 2)),
            _ => new Rect(new Vector2(control.Min.X - reach, center.Y - hand.X / 2), new Vector2(control.Min.X, center.Y + hand.X / 2)),
        };
    }

    /// <summary>
    /// The pixels that the box covers of the text and the other controls shown under an object, on a canvas that covers the screen.
    /// A control's face counts for a share of its area only, since the end of a button beside its caption hides nothing that is read.
    /// </summary>
    private float Covered(SceneObject under, Rect box, bool onOther = false)
    {
        if (!under.IsActive || under.Get<Canvas>() is { Enabled: false })
        {
            return 0;
        }

        var (covered, other) = (0f, false);
        if (under.Transform is UiRect rect)
        {
            if (under.Get<Label>() is { IsRunning: true, Text.Length: > 0 } label)
            {
                covered = Common(Box(rect, label.Layout.Size, label.Alignment), box);
            }
            else if (under.Get<Image>() is { IsRunning: true, CatchesPointer: true } && under.Get<IPointerHandler>() is not null && rect != Target)
            {
                (covered, other) = (Common(Box(rect, rect.Size, Vector2.Zero), box) * FaceShare, true);
            }
            else if (onOther && under.Get<Image>() is { IsRunning: true, Sprite: not null })
            {
                // The icon on another control names it as its caption does: a hand over it would seem to point at that control.
                covered = Common(Box(rect, rect.Size, Vector2.Zero), box);
            }
        }

        for (var i = 0; i < under.Children.Count; i++)
        {
            covered += Covered(under.Children[i], box, onOther || other);
        }

        return covered;
    }

    /// <summary>Where a part of this size, placed in the rectangle by the alignment, is on the screen.</summary>
    private static Rect Box(UiRect rect, Vector2 size, Vector2 alignment)
    {
        var min = rect.Rect.Min + (rect.Size - size) * alignment;
        var (low, high) = (rect.ToWorld(new Vector3(min, 0)).XY(), rect.ToWorld(new Vector3(min + size, 0)).XY());
        return new Rect(Vector2.Min(low, high), Vector2.Max(low, high));
    }

    private static float Common(Rect one, Rect other) => one.Intersect(other).Size is { X: > 0, Y: > 0 } size ? size.X * size.Y : 0;

    /// <summary>A window that has come up over the control would take the press, so the hand waits until it has gone.</summary>
    private static bool IsInReach(UiRect target) =>
        PointerRouter.TopGraphicAt(target.ScreenRect().Center) is not { } top
        || top.SceneObject.IsWithin(target.SceneObject) || target.SceneObject.IsWithin(top.SceneObject);
}
