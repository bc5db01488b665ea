namespace Modules.UI.Tray;

/// <summary>
/// Buttons that are seldom needed, folded away behind one button of the heads-up display so that the floor stays clear. A press on
/// that button opens the tray and a second one folds it; so does a press anywhere else, which still reaches what lies there, and a
/// press inside the tray once it is let go, so that the button pressed is clicked first. Folded, the tray's canvas hides its
/// buttons but leaves them running, so their badges keep count, and while one of them shows the button that opens the tray says so.
/// Opening, the buttons slide out of that button to their places, growing as the tray fades in, and folding they slide back into it.
/// </summary>
public sealed class ButtonTray : ModelBehaviour
{
    /// <summary>The tray's own canvas, on the tray's panel, drawn over the rest of the heads-up display.</summary>
    public required Canvas tray;

    /// <summary>The control pressed to open and fold the tray.</summary>
    public required UiRect opener;

    /// <summary>The badges of the buttons inside, each shown while its button wants the player's attention.</summary>
    public required IReadOnlyList<SceneObject> badges;

    /// <summary>Fades the tray's panel and all in it as it opens and folds.</summary>
    public required CanvasGroup fade;

    /// <summary>Seconds that opening or folding takes.</summary>
    public float unfoldSeconds = 0.25f;

    public ObservableData<bool> IsOpen { get; } = new(false);

    /// <summary>Whether a button inside shows its badge.</summary>
    public ObservableData<bool> WantsAttention { get; } = new(false);

    /// <summary>
    /// False while the tray opens or folds: its buttons are then placed by their slide, so the panel's layout must leave them be,
    /// and once it stands still again its layout finds them just where it would put them.
    /// </summary>
    public ObservableData<bool> IsSettled { get; } = new(true);

    /// <summary>How large a button is at the opener, as a share of its size in the tray.</summary>
    private const float FoldedScale = 0.5f;

    // Each button that slides, with the place the layout gave it and the offset from there to the opener, in the panel's space.
    private readonly List<(UiRect Button, Vector2 Slot, Vector2 ToOpener)> _sliding = [];
    private float _openShare;
    private bool _pressedInside;

    protected override void OnWake()
    {
        _openShare = IsOpen.Value ? 1 : 0;
        tray.Enabled = IsOpen.Value;
    }

    protected override void OnUpdate()
    {
        if (IsOpen.Value && Input.WasPointerPressed)
        {
            var at = Input.PointerPosition;
            if (tray.Rect.ScreenRect().Contains(at))
            {
                _pressedInside = true;
            }
            else if (!opener.ScreenRect().Contains(at))
            {
                IsOpen.Value = false;
            }
        }

        if (_pressedInside && !Input.IsPointerHeld)
        {
            (_pressedInside, IsOpen.Value) = (false, false);
        }

        Slide();
        tray.Enabled = IsOpen.Value || _openShare > 0;
        WantsAttention.Value = AnyBadgeShows();
    }

    private void Slide()
    {
        var goal = IsOpen.Value ? 1f : 0f;
        if (_openShare == goal)
        {
            return;
        }

        if (IsSettled.Value)
        {
            TakeSlots();
            IsSettled.Value = false;
        }

        _openShare = Maths.MoveTowards(_openShare, goal, MathF.Min(Time.UnscaledDelta, Time.MaxFrameSeconds) / unfoldSeconds);
        var eased = WexCurve.QuadOut(_openShare);
        foreach (var (button, slot, toOpener) in _sliding)
        {
            button.AnchoredPosition = slot + toOpener * (1 - eased);
            button.LocalScale = new Vector3(Maths.Lerp(FoldedScale, 1, eased));
        }

        fade.Alpha = eased;
        if (_openShare == goal)
        {
            _sliding.Clear();
            IsSettled.Value = true;
        }
    }

    /// <summary>Notes where the layout has put each button shown, which is where a slide out ends and a slide in begins.</summary>
    private void TakeSlots()
    {
        var panel = tray.Rect;
        var openerAt = panel.ToLocal(opener.Position).XY();
        _sliding.Clear();
        var children = panel.SceneObject.Children;
        for (var i = 0; i < children.Count; i++)
        {
            if (children[i] is { IsActive: true, Transform: UiRect button })
            {
                _sliding.Add((button, button.AnchoredPosition, openerAt - button.LocalPosition.XY()));
            }
        }
    }

    private bool AnyBadgeShows()
    {
        for (var i = 0; i < badges.Count; i++)
        {
            if (badges[i].IsActiveInHierarchy)
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>
    /// The control to lead the player to on the way to one that may be folded away: while a folded tray holds it, the button that
    /// opens the tray.
    /// </summary>
    public static UiRect Leading(UiRect control) =>
        control.SceneObject.IsActiveInHierarchy && control.SceneObject.GetInParents<ButtonTray>() is { IsOpen.Value: false } folded
            ? folded.opener
            : control;
}
