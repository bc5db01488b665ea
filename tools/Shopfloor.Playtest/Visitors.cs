using Core.EventBus;
using Modules.BlackFriday;
using Modules.LevelsMap;
using Modules.RestaurantCritic;
using Modules.VipCustomers;

namespace Shopfloor.Playtest;

/// <summary>
/// Keeps count of the visitors' events that the player meets and wins: critics called and pleased, VIPs come and claimed, and sales
/// rushes run and collected. It only watches the game, and hears the bus for a rush's collected result.
/// </summary>
internal sealed class Visitors : IOrvBusListener, IDisposable
{
    private readonly HashSet<CriticModel> _critics = [], _pleased = [];
    private readonly HashSet<VipCustomerModel> _vips = [], _claimed = [];
    private readonly HashSet<CafeData> _pleasedCafes = [];
    private CriticModel? _lastCritic;
    private bool _rushRunning;

    public Visitors() => Listen();

    public (int Met, int Won) Critics => (_critics.Count, _pleased.Count);

    public (int Met, int Won) Vips => (_vips.Count, _claimed.Count);

    public (int Met, int Won) Rushes { get; private set; }

    /// <summary>Whether a critic has been pleased in this café's store.</summary>
    public bool HasPleased(CafeData cafe) => _pleasedCafes.Contains(cafe);

    /// <summary>Looks at who is in the store now.</summary>
    public void Look(ServiceBlackFriday rush)
    {
        if (ServiceRestaurantCritic.Container.Resolve(ignoreEmpty: true) is { } critics)
        {
            if (critics.CurrentCritic.Value is { } critic && _critics.Add(critic))
            {
                _lastCritic = critic;
            }

            // The verdict stays with the service until the next call.
            if (critics.IsMissionCompleted.Value && _lastCritic is { } judged && _pleased.Add(judged))
            {
                _pleasedCafes.Add(critics.CafeData);
            }
        }

        if (ServiceVipCustomers.Container.Resolve(ignoreEmpty: true)?.LastCustomer.Value is { } vip && vip.Exists())
        {
            _vips.Add(vip);
            if (vip.IsClaimed)
            {
                _claimed.Add(vip);
            }
        }

        if (rush.IsRunning.Value && !_rushRunning)
        {
            Rushes = (Rushes.Met + 1, Rushes.Won);
        }

        _rushRunning = rush.IsRunning.Value;
    }

    public void Send<T>(T ev) where T : IOrvBusEvent
    {
        if (ev is EventBlackFridayFinished)
        {
            Rushes = (Rushes.Met, Rushes.Won + 1);
        }
    }

    /// <summary>Hears the bus again, after a restart has cleared its listeners.</summary>
    public void Listen() => OrvBus.Listeners.Add(this);

    public void Dispose() => OrvBus.Listeners.Remove(this);
}
