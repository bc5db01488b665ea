namespace Core.Locale;

/// <summary>Keeps one fixed text in its label, in the selected language.</summary>
public sealed class LocalizeStaticLabel : OrvBehaviour
{
    public required LocalizedString entry;

    protected override void OnWake() => entry.Changed += OnChanged;

    protected override void OnDestroy() => entry.Changed -= OnChanged;

    private void OnChanged(string value) => ResolveComponent<Label>()?.Text = value;
}
