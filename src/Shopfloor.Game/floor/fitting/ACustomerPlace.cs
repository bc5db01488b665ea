/*
 * Turns the flags of a customer place into its availability, service progress and signals. OnWake
 * attaches private handlers to the flags; those for stopped, polluted, reserved and in progress
 * all recompute IsAvailable, which CheckAvailabile reports to a dispatcher. While the timer is
 * enabled, OnUpdate moves Progress, whose handler decides IsServiceCompleted. The garbage grid
 * drives IsPolluted, and AServiceCustomerPlaces watches PassedCustomersCount to set MustBeStopped.
 * The handlers stay attached until OnDestroy, so a place that is switched off still follows its
 * flags, though it is absent from Set.
 */
using Modules.Dispatch;
using Modules.Loot;
using Modules.Progression;
using Modules.Stacks;

namespace Modules.Fitting;

/// <summary>
/// A place where one customer at a time is served for a fixed time, pays a fee into the place's coin pile and leaves a piece of
/// garbage, which must be carried away before the next customer can come. It may be due to break, or broken, until repaired.
/// </summary>
public abstract class ACustomerPlace<T> : ModelBehaviour, ICustomerRoom, IDispatchable where T : ACustomerPlace<T>
{
    public required Transform _customerPoint;
    public required ModelLootableBatch _lootableBatch;
    public required VMStackableBatchMulti _garbageBatch;

    /// <summary>Seconds of one service.</summary>
    public float _duration = 5;

    /// <summary>The place becomes due to break each time its count of customers reaches a whole multiple of this.</summary>
    public int _stopCount = 5;

    public ProgressionTable<int> _serviceFee;

    /// <summary>
    /// False until OnWake is done, so a false flag reported while the handlers are being attached
    /// emits neither RoomResumed nor RoomCleaned.
    /// </summary>
    private bool _initialized;
    private float _elapsedServiceTime;

    public static EntitySet<T> Set => OrvLocator.Set<T>();

    public ObservableData<bool> IsReserved { get; } = new(false);

    public ObservableData<bool> InProgress { get; } = new(false);

    /// <summary>
    /// Takes no part in IsAvailable, so a place that is only due to break still accepts customers.
    /// </summary>
    public ObservableData<bool> MustBeStopped { get; } = new(false);

    public ObservableData<bool> IsStopped { get; } = new(false);

    public ObservableData<bool> IsPolluted { get; } = new(false);

    public ObservableData<bool> IsAvailable { get; } = new(false);

    public ObservableData<bool> IsTimerEnabled { get; } = new(false);

    public ObservableData<bool> IsServiceCompleted { get; } = new(false);

    public ObservableData<float> Progress { get; } = new(0);

    /// <summary>Reservations, walks given up included; not stored between runs.</summary>
    public ObservableData<int> PassedCustomersCount { get; } = new(0);

    public ObservableCommand RoomPolluted { get; } = new();

    public ObservableCommand RoomCleaned { get; } = new();

    public ObservableCommand RoomStopped { get; } = new();

    public ObservableCommand RoomResumed { get; } = new();

    public int ServiceFee => _serviceFee.Value;

    public float Duration => _duration;

    public Vector3 CustomerPosition => _customerPoint.Position;

    public int StopCount => _stopCount;

    public Transform CustomerPoint => _customerPoint;

    public ModelLootableBatch LootableBatch => _lootableBatch;

    public VMStackableBatchMulti GarbageBatch => _garbageBatch;

    public bool CheckAvailabile() => IsAvailable.Value;

    public void StartServiceTimer()
    {
        ResetServiceTimer();
        IsTimerEnabled.Value = true;
    }

    public void PauseServiceTimer() => IsTimerEnabled.Value = false;

    public void ResumeServiceTimer() => IsTimerEnabled.Value = true;

    /// <summary>
    /// Leaves IsTimerEnabled alone, so a running timer counts on from zero.
    /// </summary>
    public void ResetServiceTimer()
    {
        _elapsedServiceTime = 0;
        Progress.Value = 0;
    }

    /// <summary>One piece of a random kind that the garbage grid takes, appearing at the point.</summary>
    public void DropGarbage(Transform spawnPoint) => _garbageBatch.Spawn(spawnPoint);

    protected virtual void OnAwake() { }

    protected virtual void OnUpdate(float deltaTime) { }

    protected virtual void OnDestroyOverride() { }

    protected virtual bool CanCompleteService() => true;

    protected virtual float ProcessProgress(float progress) => progress;

    protected override void OnWake()
    {
        IsStopped.AddListener(OnStopped);
        IsPolluted.AddListener(OnPolluted);
        IsReserved.AddListener(OnReserved);
        InProgress.AddListener(OnInProgress);
        Progress.AddListener(OnProgress);
        _garbageBatch.IsEmpty.AddListener(OnGarbageEmpty);
        OnAwake();
        _initialized = true;
    }

    protected override void OnEnable()
    {
        _garbageBatch.SetContentVisibility(true);
        // The cast holds only if a subclass names itself as T.
        Set.Add((T)this);
    }

    protected override void OnDisable()
    {
        Set.Remove((T)this);
        _garbageBatch.SetContentVisibility(false);
    }

    protected override void OnDestroy()
    {
        // Runs before the handlers are detached, so flags changed in an override still take
        // effect.
        OnDestroyOverride();
        IsStopped.RemoveListener(OnStopped);
        IsPolluted.RemoveListener(OnPolluted);
        IsReserved.RemoveListener(OnReserved);
        InProgress.RemoveListener(OnInProgress);
        Progress.RemoveListener(OnProgress);
        _garbageBatch.IsEmpty.RemoveListener(OnGarbageEmpty);
    }

    protected sealed override void OnUpdate()
    {
        if (IsTimerEnabled.Value && !IsStopped.Value)
        {
            _elapsedServiceTime += Time.Delta;
            // With a duration of 5, 2 elapsed seconds give 0.4 before ProcessProgress; a duration
            // of zero or less gives 1 on the first counted frame. A stopped place keeps its
            // elapsed time and goes on from there.
            Progress.Value = ProcessProgress(_duration > 0 ? Maths.Clamp01(_elapsedServiceTime / _duration) : 1);
        }

        OnUpdate(Time.Delta);
    }

    /// <summary>
    /// All four flags must be false. Whoever turns a reservation into a service should raise
    /// InProgress before dropping IsReserved, or the place shows as available in between.
    /// </summary>
    private void RefreshAvailable() =>
        IsAvailable.Value = !IsStopped.Value && !IsPolluted.Value && !InProgress.Value && !IsReserved.Value;

    private void OnStopped(bool stopped)
    {
        RefreshAvailable();
        if (stopped)
        {
            RoomStopped.Emit();
        }
        else if (_initialized)
        {
            // AServiceCustomerPlaces skips places already due, so clearing this lets the place be
            // marked again.
            MustBeStopped.Value = false;
            RoomResumed.Emit();
        }
    }

    private void OnPolluted(bool polluted)
    {
        RefreshAvailable();
        if (polluted)
        {
            RoomPolluted.Emit();
        }
        else if (_initialized)
        {
            RoomCleaned.Emit();
        }
    }

    private void OnReserved(bool reserved)
    {
        RefreshAvailable();
        if (reserved)
        {
            // With a stop count of 5, the fifth reservation makes this 5, and
            // AServiceCustomerPlaces may then mark the place, as 5 % 5 is 0.
            PassedCustomersCount.Value++;
        }
    }

    private void OnInProgress(bool inProgress)
    {
        RefreshAvailable();
        if (!inProgress)
        {
            Progress.Value = 0;
        }
    }

    /// <summary>
    /// CanCompleteService is asked only when Progress reports a value, so a change in its answer
    /// alone completes nothing.
    /// </summary>
    private void OnProgress(float progress) => IsServiceCompleted.Value = progress >= 1 && CanCompleteService();

    private void OnGarbageEmpty(bool empty) => IsPolluted.Value = !empty;
}
