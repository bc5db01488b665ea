namespace Core.Bindings.Labels;

/// <summary>Gives its label the bound colour.</summary>
public sealed class BindLabelColor : ABindingData<Color>
{
    protected override void OnValue(Color value) => ResolveComponent<Label>()?.Color = value;
}

/// <summary>Chooses its label's colour by a flag.</summary>
public sealed class BindLabelColorToggle : ABindingData<bool>
{
    public required Color onTrue, onFalse;

    protected override void OnValue(bool value) => ResolveComponent<Label>()?.Color = value ? onTrue : onFalse;
}

/// <summary>Chooses its label's colour by whether a number is in a range.</summary>
public sealed class BindLabelColorToggleFloatRange : ABindingData<float>
{
    public required ComparisonRange<float> condition;
    public required Color onTrue, onFalse;

    protected override void OnValue(float value) => ResolveComponent<Label>()?.Color = condition.Contains(value) ? onTrue : onFalse;
}
