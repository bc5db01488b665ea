namespace Core.Bindings.Labels;

/// <summary>Shows the bound text in the selected language. Without one, the label stays as it is.</summary>
public sealed class BindLabelLocalized : ABindingData<LocalizedString?>
{
    public string mask = "{0}";

    public LocalizedString? Value { get; private set; }

    protected override void OnValue(LocalizedString? value)
    {
        Value?.Changed -= OnLocale;
        Value = value;
        Value?.Changed += OnLocale;
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        Value?.Changed -= OnLocale;
    }

    private void OnLocale(string value) => ResolveComponent<Label>()?.Text = mask.Format(value);
}
