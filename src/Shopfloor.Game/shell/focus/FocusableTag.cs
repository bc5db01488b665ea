namespace Modules.FocusSystem;

/// <summary>A mark that open windows carry, so that a timed feature can hold back while one is up.</summary>
public sealed class FocusableTag : Asset
{
    /// <summary>Whether anything holds this tag. Not for use inside a pass over the focusables.</summary>
    public bool IsFocused()
    {
        foreach (var focusable in OrvLocator.Set<IFocusable>())
        {
            if (focusable.Tags is { } tags && tags.Contains(this))
            {
                return true;
            }
        }

        return false;
    }
}
