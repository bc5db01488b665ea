namespace Modules.FakePlayer;

/// <summary>The window of helper candidates. Only its close button closes it: walking out of the zone leaves it open.</summary>
public sealed class UiHelperPlayerWindowModel : ModelBehaviour
{
    public static readonly SingleContainer<UiHelperPlayerWindowModel> Container = OrvLocator.Single<UiHelperPlayerWindowModel>();

    public ObservableData<bool> Visible { get; } = new(false);

    public ObservableCommand Close { get; } = new();

    protected override void OnWake()
    {
        Container.Attach(this);
        Close.AddListener(Hide);
    }

    protected override void OnDestroy()
    {
        Container.Detach(this);
        Close.RemoveListener(Hide);
    }

    private void Hide() => Visible.Value = false;
}
