namespace Modules.FocusSystem;

/// <summary>Something, usually a window, that holds tags while it is in the locator's set of this type.</summary>
public interface IFocusable
{
    IReadOnlyList<FocusableTag>? Tags { get; }
}

/// <summary>A holder of tags that is not a component.</summary>
public sealed class Focusable(IReadOnlyList<FocusableTag>? tags) : IFocusable
{
    public IReadOnlyList<FocusableTag>? Tags { get; } = tags;
}
