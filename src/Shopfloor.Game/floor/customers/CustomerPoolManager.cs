using Modules.Pooling;
using Modules.Progression;

namespace Modules.Customers;

/// <summary>One stream of customers of one template: when the next may come, and how many may be in the store at once.</summary>
public class CustomerPoolManager : Asset
{
    public required Template<ACustomer> template;

    /// <summary>Game seconds before the next spawn may happen; it does not count while an external condition fails.</summary>
    public RandomCooldown timer = new();

    public NodeCondition unlockCondition = new();

    /// <summary>Live customers allowed at each level of its node; read on every tick.</summary>
    public ProgressionTable<int> maxAmount;

    /// <summary>While one of these fails, nobody comes and everybody of this stream leaves.</summary>
    public ExternalCondition[]? externalConditions;

    /// <summary>Those of this stream now in the store, leaving ones included. A level's unload empties it.</summary>
    public HashSet<ACustomer> Current { get; } = [];

    /// <summary>One spawn test; the spawn point calls it every frame.</summary>
    public void Tick(CustomerSpawnPoint spawnPoint)
    {
        if (!ExternalConditions() || timer.IsWaiting() || !unlockCondition.Ok || Current.Count >= maxAmount.Value
            || !CheckExtraCondition())
        {
            return;
        }

        Spawn(spawnPoint);
        timer.Reset();
    }

    public void Spawn(CustomerSpawnPoint spawnPoint)
    {
        var customer = template.SpawnPoolable();
        Current.Add(customer);
        customer.Init(this, spawnPoint);
    }

    /// <summary>Forgets the customer and gives it back to the template's pool; a second call does nothing.</summary>
    public void Remove(ACustomer customer)
    {
        if (Current.Remove(customer))
        {
            template.RemovePoolable(customer);
        }
    }

    public bool ExternalConditions() => externalConditions is null || Array.TrueForAll(externalConditions, condition => condition.Ok);

    /// <summary>The last test before a spawn, so an override that answers true may count on a spawn following.</summary>
    public virtual bool CheckExtraCondition() => true;
}
