namespace Modules.PassiveIncome;

/// <summary>The window that celebrates a store's new prestige step and its gain in income.</summary>
public sealed class UiPrestigeWindowModel : ModelBehaviour
{
    public static readonly SingleContainer<UiPrestigeWindowModel> Container = OrvLocator.Single<UiPrestigeWindowModel>();

    public ObservableData<bool> Visible { get; } = new(false);

    public ObservableData<PrestigeWindowData?> Data { get; } = new(null);

    public ObservableCommand Close { get; } = new();

    protected override void OnWake()
    {
        Container.Attach(this);
        Close.AddListener(() => Visible.Value = false);
    }

    protected override void OnDestroy() => Container.Detach(this);
}
