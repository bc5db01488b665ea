namespace Modules.FocusSystem;

/// <summary>Holds tags while a flag is true. Being disabled lets go of them until the flag next turns true.</summary>
public sealed class BindFocusable : ABindingData<bool>, IFocusable
{
    public static readonly EntitySet<IFocusable> Set = OrvLocator.Set<IFocusable>();

    public required FocusableTag[] _tags;

    public IReadOnlyList<FocusableTag> Tags => _tags;

    protected override void OnValue(bool value)
    {
        if (value)
        {
            Set.Add(this);
        }
        else
        {
            Set.Remove(this);
        }
    }

    protected override void OnDisable() => Set.Remove(this);

    protected override void OnDestroy()
    {
        base.OnDestroy();

        // A binding listens while disabled too, so it may have joined since it was last disabled.
        Set.Remove(this);
    }
}
