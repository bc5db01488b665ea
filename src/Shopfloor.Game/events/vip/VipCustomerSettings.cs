namespace Modules.VipCustomers;

/// <summary>How often VIPs come, how much they ask for and how long they wait, and the looks they come in.</summary>
public sealed class VipCustomerSettings
{
    public int _maxCustomersCount = 1;

    /// <summary>Items ordered; both ends are possible.</summary>
    public (int X, int Y) _requiredProductsCount = (1, 2);

    /// <summary>Seconds of daytime, with no VIP in the store, before the next.</summary>
    public (float X, float Y) _spawnDelay = (10, 20);

    /// <summary>Seconds that a VIP waits for its order.</summary>
    public (float X, float Y) _awaitingDuration = (15, 15);

    /// <summary>Each is used once before any comes again, so no two may be the same.</summary>
    public List<Template<VipCustomerModel>> _vipCustomerTemplates = [];

    public int MaxCustomersCount => _maxCustomersCount;

    public (int X, int Y) RequiredProductsCount => _requiredProductsCount;

    public (float X, float Y) SpawnDelay => _spawnDelay;

    public (float X, float Y) AwaitingDuration => _awaitingDuration;

    public IReadOnlyList<Template<VipCustomerModel>> VipCustomerTemplates => _vipCustomerTemplates;
}
