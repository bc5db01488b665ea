/*
 * Polls the screen size on each update into two observables, whose listeners turn a changed
 * dimension into SizeChanged.
 */
namespace Modules.ScreenService;

/// <summary>Publishes the screen's size in pixels.</summary>
public sealed class ServiceScreen : ModelBehaviour
{
    public ObservableData<int> Width { get; } = new(0);

    public ObservableData<int> Height { get; } = new(0);

    /// <summary>Once for each dimension that changed.</summary>
    public ObservableCommand SizeChanged { get; } = new();

    protected override void OnWake()
    {
        Width.AddListener(OnDimension);
        Height.AddListener(OnDimension);
        OrvLocator.Single<ServiceScreen>().Attach(this);
    }

    /// <summary>
    /// Width is assigned before Height, so when both change, as in a turn from 1080x1920 to
    /// 1920x1080, a listener of the first SizeChanged can still read the old height.
    /// </summary>
    protected override void OnUpdate() => (Width.Value, Height.Value) = (Screen.Width, Screen.Height);

    protected override void OnDestroy()
    {
        OrvLocator.Single<ServiceScreen>().Detach(this);
        Width.RemoveListener(OnDimension);
        Height.RemoveListener(OnDimension);
    }

    private void OnDimension(int _) => SizeChanged.Emit();
}
