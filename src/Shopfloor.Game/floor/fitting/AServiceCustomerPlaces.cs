using Modules.Circadian;

namespace Modules.Fitting;

/// <summary>
/// Decides which places of one kind break down: each time a place's count of customers reaches a whole multiple of its stop count,
/// it is marked due to break, while fewer than a few of its kind are due or broken. Nightfall repairs them all.
/// </summary>
public abstract class AServiceCustomerPlaces<T> : ModelBehaviour where T : ACustomerPlace<T>
{
    public required ServiceCircadianSystem _serviceCircadian;

    /// <summary>Most places that may be due to break or broken at once.</summary>
    public int _maxStoppedRoomsCount = 2;

    private readonly HashSet<T> _rooms = [];

    /// <summary>Places of its kind, switched on now, that are due to break or broken.</summary>
    public int BlockedRoomsCount => Watched().Count(room => room.MustBeStopped.Value || room.IsStopped.Value);

    public bool MaxBlockedRoomsCountReached => BlockedRoomsCount >= _maxStoppedRoomsCount;

    protected virtual void OnAwake() { }

    protected virtual void OnDestroyOverride() { }

    /// <summary>Whether this service watches the place.</summary>
    protected virtual bool RoomFilter(T room) => true;

    protected override void OnWake()
    {
        OnAwake();
        ACustomerPlace<T>.Set.AddListener(OnMembers);
    }

    protected override void OnStart() => _serviceCircadian.IsDay.AddListener(OnDay);

    protected override void OnDestroy()
    {
        ACustomerPlace<T>.Set.RemoveListener(OnMembers);
        foreach (var room in _rooms)
        {
            room.PassedCustomersCount.RemoveListener(OnPassed);
        }

        _rooms.Clear();
        _serviceCircadian.IsDay.RemoveListener(OnDay);
        OnDestroyOverride();
    }

    /// <summary>The enabled places it watches, the one enabled last first.</summary>
    private IEnumerable<T> Watched() => ACustomerPlace<T>.Set.Snapshot().Reverse().Where(RoomFilter);

    private void OnMembers(T[] members)
    {
        foreach (var room in members)
        {
            if (RoomFilter(room) && _rooms.Add(room))
            {
                room.PassedCustomersCount.AddListener(OnPassed);
            }
        }
    }

    /// <summary>Looks at every place it watches, not only the one that counted.</summary>
    private void OnPassed(int _)
    {
        if (MaxBlockedRoomsCountReached)
        {
            return;
        }

        foreach (var room in Watched())
        {
            var count = room.PassedCustomersCount.Value;
            if (room.MustBeStopped.Value || count <= 0 || room.StopCount <= 0 || count % room.StopCount != 0)
            {
                continue;
            }

            room.MustBeStopped.Value = true;
            if (MaxBlockedRoomsCountReached)
            {
                return;
            }
        }
    }

    /// <summary>Night sends everybody away and repairs every place of the kind; what was left in them stays.</summary>
    private void OnDay(bool day)
    {
        if (day)
        {
            return;
        }

        foreach (var room in ACustomerPlace<T>.Set.Snapshot())
        {
            room.IsReserved.Value = false;
            room.InProgress.Value = false;
            room.PauseServiceTimer();
            room.ResetServiceTimer();
            room.IsServiceCompleted.Value = false;
            room.IsStopped.Value = false;
            room.MustBeStopped.Value = false;
        }
    }
}

/// <summary>The breakdowns of one type of fitting room.</summary>
public sealed class ServiceFittingPlaces : AServiceCustomerPlaces<FittingPlace>
{
    public FittingRoomType _filter;

    protected override bool RoomFilter(FittingPlace room) => room.Type == _filter;
}

/// <summary>The breakdowns of every shower.</summary>
public sealed class ServiceShowerPlaces : AServiceCustomerPlaces<ShowerPlace>;
