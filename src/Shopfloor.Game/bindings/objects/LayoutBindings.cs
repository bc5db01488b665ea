namespace Core.Bindings;

/// <summary>Leaves its object out of the layout group above while a flag is set.</summary>
public sealed class BindLayoutElementExclude : ABindingData<bool>
{
    public bool invert;

    protected override void OnValue(bool value) => ResolveOrAdd<LayoutElement>().IgnoresLayout = value != invert;
}

/// <summary>Enables its object's layout group by a flag.</summary>
public sealed class BindLayoutGroupEnabled : ABindingData<bool>
{
    protected override void OnValue(bool value) => (ResolveComponent<LayoutGroup>() ?? ResolveOrAdd<StackLayout>()).Enabled = value;
}
