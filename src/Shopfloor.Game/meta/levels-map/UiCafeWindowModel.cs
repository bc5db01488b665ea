namespace Modules.LevelsMap;

/// <summary>The window of one café on the map: its income to collect, its prestige, and the way to travel there.</summary>
public sealed class UiCafeWindowModel : ModelBehaviour
{
    public static readonly SingleContainer<UiCafeWindowModel> Container = OrvLocator.Single<UiCafeWindowModel>();

    public ObservableData<bool> Visible { get; } = new(false);

    public ObservableData<CafeData?> CurrentData { get; } = new(null);

    public ObservableCommand CloseButton { get; } = new();

    protected override void OnWake()
    {
        Container.Attach(this);
        CloseButton.AddListener(Hide);
    }

    protected override void OnDestroy()
    {
        Container.Detach(this);
        CloseButton.RemoveListener(Hide);
    }

    private void Hide() => Visible.Value = false;
}
