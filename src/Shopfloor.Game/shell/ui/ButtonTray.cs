namespace Modules.UI.Tray;

/// <summary>
/// Buttons that are seldom needed, folded away behind one button of the heads-up display so that the floor stays clear. A press on
/// that button opens the tray and a second one folds it; so does a press anywhere else, which still reaches what lies there, and a
/// press inside the tray once it is let go, so that the button pressed is clicked first. Folded, the tray's canvas hides its
/// buttons but leaves them running, so their badges keep count, and while one of them shows the button that opens the tray says so.
/// </summary>
public sealed class ButtonTray : ModelBehaviour
{
    /// <summary>The tray's own canvas, on the tray's panel, drawn over the rest of the heads-up display.</summary>
    public required Canvas tray;

    /// <summary>The control pressed to open and fold the tray.</summary>
    public required UiRect opener;

    /// <summary>The badges of the buttons inside, each shown while its button wants the player's attention.</summary>
    public required IReadOnlyList<SceneObject> badges;

    public ObservableData<bool> IsOpen { get; } = new(false);

    /// <summary>Whether a button inside shows its badge.</summary>
    public ObservableData<bool> WantsAttention { get; } = new(false);

    private bool _pressedInside;

    protected override void OnWake() => tray.Enabled = IsOpen.Value;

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

        tray.Enabled = IsOpen.Value;
        WantsAttention.Value = AnyBadgeShows();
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
