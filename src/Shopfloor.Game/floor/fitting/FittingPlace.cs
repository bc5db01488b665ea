using Modules.Stacks;

namespace Modules.Fitting;

/// <summary>The kinds of fitting room.</summary>
public enum FittingRoomType { Outwear = 0, Shoes = 1 }

/// <summary>
/// A fitting room, where a customer changes into what it bought part-way through its service. One that is due to break halts at a
/// random point of a service, never completing it until repaired.
/// </summary>
public sealed class FittingPlace : ACustomerPlace<FittingPlace>
{
    public FittingRoomType _type;

    /// <summary>The share of a service at which the customer changes into the bought item.</summary>
    public float _progressToChangeSuit = 0.3f;

    /// <summary>Where a breakdown halts a service, drawn from between the two.</summary>
    public (float Min, float Max) _randomProgressToStop = (0.6f, 0.8f);

    public StackableDefinition[] _targetStackables = [];

    private float _progressToStop;
    private bool _suitChanged;

    /// <summary>Once a service, when the customer changes.</summary>
    public ObservableCommand ChangeSuit { get; } = new();

    public FittingRoomType Type => _type;

    public IReadOnlyList<StackableDefinition> TargetStackables => _targetStackables;

    public bool HasTargetStackable(StackableDefinition? definition) => definition is not null && _targetStackables.Contains(definition);

    protected override void OnAwake() => MustBeStopped.AddListener(OnMustBeStopped);

    protected override void OnDestroyOverride() => MustBeStopped.RemoveListener(OnMustBeStopped);

    protected override void OnUpdate(float deltaTime)
    {
        if (!InProgress.Value)
        {
            _suitChanged = false;
        }
        else if (!_suitChanged && Progress.Value >= _progressToChangeSuit)
        {
            _suitChanged = true;
            ChangeSuit.Emit();
        }

        if (!IsStopped.Value && MustBeStopped.Value && InProgress.Value && Progress.Value >= _progressToStop)
        {
            IsStopped.Value = true;
        }
    }

    /// <summary>A room due to break never completes: it halts first.</summary>
    protected override float ProcessProgress(float progress) => MustBeStopped.Value ? Math.Clamp(progress, 0, 0.99f) : progress;

    private void OnMustBeStopped(bool due)
    {
        if (due)
        {
            var (low, high) = (MathF.Min(_randomProgressToStop.Min, _randomProgressToStop.Max), MathF.Max(_randomProgressToStop.Min, _randomProgressToStop.Max));
            _progressToStop = Rng.Range(low, high);
        }
    }
}
