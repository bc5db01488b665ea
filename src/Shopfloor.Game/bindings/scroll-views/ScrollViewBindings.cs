namespace Core.Bindings.ScrollRect;

/// <summary>Lets its object's scroll view move only while a flag is set.</summary>
public sealed class BindScrollRectEnabled : ABindingData<bool>
{
    public bool invert;

    protected override void OnValue(bool value) => ResolveComponent<ScrollView>()?.Enabled = value != invert;
}

/// <summary>On a command, stops its object's scroll view and puts it back.</summary>
public sealed class BindScrollRectResetPosition : ABindingCommand
{
    /// <summary>From 0, the left or bottom end, to 1.</summary>
    public Vector2 initialPosition;

    protected override void OnCommand()
    {
        if (ResolveComponent<ScrollView>() is { } view)
        {
            view.StopMovement();
            view.NormalizedPosition = initialPosition;
        }
    }
}
