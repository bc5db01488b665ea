using Modules.Cleaning;

namespace Modules.Lawn;

/// <summary>The push mower, whose blade cuts the lawn wherever it goes while mowing is under way.</summary>
public sealed class LawnCleanerModel : ACleanerBase<LawnCleanerModel, ModelLawnMowingCleanerOfferTrigger>
{
    /// <summary>Seconds between two mowing feedbacks.</summary>
    public float _mowingCommandBlockTime = 0.1f;

    public required GrassCutter _grassCutter;

    private float _timer;

    public GrassCutter GrassCutter => _grassCutter;

    /// <summary>At most once every <see cref="_mowingCommandBlockTime"/>, while the blade meets grass.</summary>
    public ObservableCommand MowingPerformed { get; } = new();

    public bool IsCommandBlocked => _timer > 0;

    protected override void OnInit() => _grassCutter.CutPerformed.AddListener(OnCut);

    protected override void OnUpdateOverride()
    {
        if (_timer > 0)
        {
            _timer -= Time.Delta;
        }
    }

    protected override void OnDestroyOverride() => _grassCutter.CutPerformed.RemoveListener(OnCut);

    private void OnCut()
    {
        if (!IsCommandBlocked)
        {
            MowingPerformed.Emit();
            _timer = _mowingCommandBlockTime;
        }
    }
}
