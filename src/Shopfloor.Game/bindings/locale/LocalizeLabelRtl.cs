using Language = Shopfloor.Engine.Locale;

namespace Core.Locale;

/// <summary>Runs its label from right to left while the selected language is one of a group.</summary>
public sealed class LocalizeLabelRtl : OrvBehaviour
{
    public required LocaleGroup rtlLanguages;

    public ObservableData<Language?> locale { get; } = new(null);

    protected override void OnWake() => locale.AddListener(OnChanged);

    protected override void OnUpdate() => locale.Value = Localization.Selected;

    protected override void OnDestroy() => locale.RemoveListener(OnChanged);

    private void OnChanged(Language? value) => ResolveComponent<Label>()?.IsRightToLeft = rtlLanguages.data.Contains(value);
}
