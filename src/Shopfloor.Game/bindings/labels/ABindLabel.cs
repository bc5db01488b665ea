namespace Core.Bindings.Labels;

/// <summary>Writes the bound value into its object's label, in place of the mask's <c>{0}</c>.</summary>
public abstract class ABindLabel<T> : ABindingData<T>
{
    public string mask = "{0}";

    protected override void OnValue(T value) => ResolveComponent<Label>()?.Text = mask.Format(value);
}

public sealed class BindLabelInt : ABindLabel<int>;

public sealed class BindLabelString : ABindLabel<string?>;
