namespace Modules.FocusSystem;

/// <summary>
/// Lets a popup that opens by itself wait its turn: while any window holds the tag, the popup's flag stays up but it is not shown.
/// Popups that wait come up one at a time, in the order in which they asked, each once no window is left in front of it.
/// </summary>
public sealed class BindVisibleInTurn : ABindingData<bool>
{
    private static readonly List<BindVisibleInTurn> Waiting = [];

    static BindVisibleInTurn() => Statics.OnReset(Waiting.Clear);

    /// <summary>One that every window holds while it is open.</summary>
    public required FocusableTag _tag;

    /// <summary>What the window shows itself by.</summary>
    public ObservableData<bool> Shown { get; } = new(false);

    protected override void OnValue(bool value)
    {
        if (!value)
        {
            Leave();
            Shown.Value = false;
        }
        else if (!Shown.Value && IsRunning && !Waiting.Contains(this))
        {
            Waiting.Add(this);
            WakeFirst();
        }
    }

    protected override void OnEnable()
    {
        if (Data?.Value == true)
        {
            OnValue(true);
        }
    }

    // One that cannot come up must not hold back those behind it.
    protected override void OnDisable() => Leave();

    protected override void OnUpdate()
    {
        // Only the first in the queue has anything to look for.
        if (Waiting.Count == 0 || Waiting[0] != this)
        {
            IsDormant = true;
            return;
        }

        if (!_tag.IsFocused())
        {
            Waiting.RemoveAt(0);
            WakeFirst();
            Shown.Value = true;
        }
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        Leave();
    }

    private static void WakeFirst()
    {
        if (Waiting.Count > 0)
        {
            Waiting[0].IsDormant = false;
        }
    }

    private void Leave()
    {
        Waiting.Remove(this);
        WakeFirst();
    }
}
