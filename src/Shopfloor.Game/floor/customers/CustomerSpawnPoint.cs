namespace Modules.Customers;

/// <summary>Where the customers of its streams appear, and which way they face; it ticks those streams every frame.</summary>
public sealed class CustomerSpawnPoint : OrvBehaviour
{
    public CustomerPoolManager[] poolManagers = [];

    protected override void OnUpdate()
    {
        foreach (var poolManager in poolManagers)
        {
            poolManager.Tick(this);
        }
    }
}
