using Modules.Dispatch;
using Modules.Loot;
using Modules.Progression;
using Modules.Stacks;

namespace Modules.SelfService;

/// <summary>What a machine's cycle does to the goods inside.</summary>
public enum SelfMachineType { Washing = 0, Ironing = 1, Converting = 2 }

/// <summary>
/// A machine that a customer feeds with what it carries: the goods fly in, a cycle washes, irons or converts them, they fly back,
/// and the customer pays the machine's fee into its coin pile. One due to break breaks once it has handed the goods back.
/// </summary>
public sealed class ModelSelfServiceMachine : ModelBehaviour, IDispatchable, IReservable
{
    private const float FlightArc = 2;

    public SelfMachineType _type;

    /// <summary>Seconds of a cycle.</summary>
    public float _duration = 5;

    /// <summary>Seconds into a cycle at which the goods are processed.</summary>
    public float _upgradeDuration = 2.5f;

    public int _stopCount = 5;

    public ProgressionTable<int> _serviceFee;

    public bool _hideStackables = true;

    public bool _foldItems;

    public required Transform _customerPoint;

    /// <summary>Where goods fly in to, and where they leave from.</summary>
    public required Transform _itemsPoint;

    public required ModelLootableBatch _lootableBatch;

    public StackableDefinition[] _targetStackables = [];

    public ModelSelfServiceMachine? _nextMachine;

    /// <summary>What a converting machine turns the goods into.</summary>
    public StackableDefinition? _convertedItem;

    private readonly List<VMStackable> _loadedStack = [];

    /// <summary>Goods on their way in, which have not yet landed.</summary>
    private readonly List<VMStackable> _incoming = [];

    private float _elapsedTime;

    /// <summary>Raised when the goods are cleared, which ends the load and unload that were running.</summary>
    private int _sequence;

    public static EntitySet<ModelSelfServiceMachine> Set => OrvLocator.Set<ModelSelfServiceMachine>();

    public ObservableData<bool> IsReserved { get; } = new(false);

    public ObservableData<bool> IsUsed { get; } = new(false);

    public ObservableData<bool> IsStackLoaded { get; } = new(false);

    public ObservableData<bool> InProgress { get; } = new(false);

    public ObservableData<float> Progress { get; } = new(0);

    public ObservableData<bool> MustBeStopped { get; } = new(false);

    public ObservableData<bool> IsStopped { get; } = new(false);

    public ObservableData<int> ItemsCount { get; } = new(0);

    /// <summary>Reservations, walks given up included; not stored between runs.</summary>
    public ObservableData<int> PassedCustomersCount { get; } = new(0);

    public ObservableData<bool> IsCompleted { get; } = new(false);

    public ObservableData<bool> AreStackablesUpgraded { get; } = new(false);

    public SelfMachineType Type => _type;

    public Transform CustomerPoint => _customerPoint;

    public int ServiceFee => _serviceFee.Value;

    public int StopCount => _stopCount;

    public IReadOnlyList<StackableDefinition> TargetStackables => _targetStackables;

    public ModelLootableBatch LootableBatch => _lootableBatch;

    public ModelSelfServiceMachine? NextMachine => _nextMachine;

    public bool IsAvailable => !IsReserved.Value && !InProgress.Value && !IsUsed.Value && !IsStopped.Value;

    public bool IsNextMachineAvailable => _nextMachine is { IsAvailable: true };

    public bool IsUnloaded => ItemsCount.Value <= 0;

    public bool IsConverter => _type == SelfMachineType.Converting && _convertedItem is not null;

    public bool CheckAvailabile() => IsAvailable;

    public bool HasTargetStackable(StackableDefinition? definition) => definition is not null && _targetStackables.Contains(definition);

    /// <summary>Flies in the goods of the machine's kinds, one after another; nobody waits for it.</summary>
    /// <param name="durationPerItem">Real seconds of each flight.</param>
    /// <param name="delayPerItem">Game seconds between two items leaving the stack.</param>
    public void LoadStack(VMStack stack, float durationPerItem, float delayPerItem) => _ = Load(stack, durationPerItem, delayPerItem);

    public void StartService() => (IsCompleted.Value, InProgress.Value, AreStackablesUpgraded.Value) = (false, true, false);

    /// <summary>Flies the goods back onto the stack, one after another, and ends when the last has left.</summary>
    /// <param name="delayBetween">Game seconds between two items.</param>
    public Routine UnloadStack(VMStack stack, float delayBetween) => Unload(stack, delayBetween);

    /// <summary>Puts away the goods inside and those still flying in, and ends any load or unload that was running.</summary>
    public void ClearStack()
    {
        _sequence++;
        _incoming.ForEach(item => item.Remove());
        _incoming.Clear();
        _loadedStack.ForEach(item => item.Remove());
        _loadedStack.Clear();
        (ItemsCount.Value, IsStackLoaded.Value, AreStackablesUpgraded.Value) = (0, false, false);
    }

    public void UpgradeItems()
    {
        if (IsConverter)
        {
            for (var index = 0; index < _loadedStack.Count; index++)
            {
                var old = _loadedStack[index];
                var converted = _convertedItem!.Spawn();
                converted.Init(_itemsPoint);
                converted.CopyLook(old);
                (converted.IsFold.Value, converted.Visible.Value) = (old.IsFold.Value, !_hideStackables && old.Visible.Value);
                old.Remove();
                _loadedStack[index] = converted;
            }

            return;
        }

        foreach (var item in _loadedStack)
        {
            if (_type == SelfMachineType.Washing)
            {
                (item.Upgrade1.Value, item.Upgrade2.Value, item.Upgrade3.Value) = (1, 1, 1);
            }
            else if (_type == SelfMachineType.Ironing)
            {
                item.Upgrade4.Value = 1;
            }
        }
    }

    protected override void OnWake()
    {
        IsReserved.AddListener(OnReserved);
        IsStopped.AddListener(OnStopped);
        AreStackablesUpgraded.AddListener(OnUpgraded);
    }

    protected override void OnEnable()
    {
        _loadedStack.ForEach(item => item.Visible.Value = !_hideStackables);
        Set.Add(this);
    }

    protected override void OnDisable()
    {
        Set.Remove(this);
        _loadedStack.ForEach(item => item.Visible.Value = false);
    }

    protected override void OnDestroy()
    {
        IsReserved.RemoveListener(OnReserved);
        IsStopped.RemoveListener(OnStopped);
        AreStackablesUpgraded.RemoveListener(OnUpgraded);
    }

    protected override void OnUpdate()
    {
        if (!InProgress.Value)
        {
            _elapsedTime = 0;
            return;
        }

        if (IsStopped.Value)
        {
            return;
        }

        _elapsedTime += Time.Delta;
        Progress.Value = _duration > 0 ? Maths.Clamp01(_elapsedTime / _duration) : 1;
        IsCompleted.Value = Progress.Value >= 1;
        if (_elapsedTime >= _upgradeDuration)
        {
            AreStackablesUpgraded.Value = true;
        }

        if (IsCompleted.Value)
        {
            InProgress.Value = false;
        }
    }

    private async Routine Load(VMStack stack, float durationPerItem, float delayPerItem)
    {
        var (count, sequence) = (stack.CountAny(_targetStackables), _sequence);

        // With nothing to take there is nothing to wait for.
        (IsCompleted.Value, IsStackLoaded.Value, AreStackablesUpgraded.Value) = (false, count == 0, false);
        for (var index = 0; index < count && sequence == _sequence; index++)
        {
            if (!stack.TryExtractAny(_targetStackables, out var item) || item is null)
            {
                continue;
            }

            FlyIn(item, durationPerItem, count);
            await this.Delay(delayPerItem);
        }
    }

    private void FlyIn(VMStackable item, float seconds, int count)
    {
        _incoming.Add(item);
        item.IsFold.Value = _foldItems;
        var (flight, start, startRotation) = (item.StartFlight(), item.Tf.Position, item.Tf.Rotation);
        var (end, endRotation) = (_itemsPoint.Position, _itemsPoint.Rotation);
        Wex.Spawn(item)
            .Tween(seconds, step =>
            {
                if (item.IsFlight(flight))
                {
                    item.Tf.Position = Helper.LerpParabolic(start, end, step.QuadOutIn, FlightArc);
                    item.Tf.Rotation = Rotations.Lerp(startRotation, endRotation, step.Linear);
                    item.Tf.LocalScale = new Vector3(step.BackOut);
                }
            })
            .Call(_ =>
            {
                // One put away on its way in is no longer the machine's.
                if (!item.IsFlight(flight) || !_incoming.Remove(item))
                {
                    return;
                }

                item.Visible.Value = !_hideStackables;
                _loadedStack.Add(item);
                ItemsCount.Value = _loadedStack.Count;
                IsStackLoaded.Value = ItemsCount.Value >= count;
            });
    }

    private async Routine Unload(VMStack stack, float delayBetween)
    {
        ItemsCount.Value = _loadedStack.Count;
        var (items, sequence) = (_loadedStack.ToList(), _sequence);
        for (var index = 0; index < items.Count; index++)
        {
            if (sequence != _sequence)
            {
                // Cleared meanwhile: what was left inside has been put away.
                return;
            }

            var item = items[index];

            // Handed over, it is the customer's, and clearing the machine no longer touches it.
            _loadedStack.Remove(item);
            if (_hideStackables)
            {
                item.Tf.Position = _itemsPoint.Position;
                item.Visible.Value = true;
            }

            item.Tf.LocalScale = Vector3.One;
            item.IsFold.Value = true;
            stack.Append(item);
            IsStackLoaded.Value = false;
            ItemsCount.Value--;
            if (index < items.Count - 1)
            {
                await this.Delay(delayBetween);
            }
        }

        _loadedStack.Clear();
        ItemsCount.Value = 0;
        if (MustBeStopped.Value)
        {
            IsStopped.Value = true;
        }
    }

    private void OnReserved(bool reserved)
    {
        if (reserved)
        {
            PassedCustomersCount.Value++;
        }
    }

    private void OnStopped(bool stopped)
    {
        if (!stopped)
        {
            MustBeStopped.Value = false;
        }
    }

    private void OnUpgraded(bool upgraded)
    {
        if (upgraded)
        {
            UpgradeItems();
        }
    }
}
