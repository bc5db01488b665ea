using Modules.Customers;

namespace Shopfloor.Playtest;

/// <summary>Looks at the customers now and then, and names each one that has stood in one place for too long.</summary>
internal sealed class CustomerWatch
{
    /// <summary>Game seconds; longer than any line or fitting takes on a floor that is served.</summary>
    private const double PatienceSeconds = 240;

    private const float Budge = 0.5f;

    private readonly Dictionary<ACustomer, (Vector3 At, double Since)> _seen = [];
    private readonly HashSet<ACustomer> _stuck = [];

    public int Stuck => _stuck.Count;

    public void Look()
    {
        var now = Time.Total;
        var live = Scenes.LevelRoot.GetAllInChildren<ACustomer>().Where(customer => customer.SceneObject.IsActiveInHierarchy).ToHashSet();
        foreach (var gone in _seen.Keys.Where(customer => !live.Contains(customer)).ToList())
        {
            _seen.Remove(gone);
        }

        foreach (var customer in live)
        {
            var at = customer.Tf.Position;
            if (!_seen.TryGetValue(customer, out var last) || Vector3.Distance(last.At, at) > Budge)
            {
                _seen[customer] = (at, now);
            }
            else if (now - last.Since > PatienceSeconds && _stuck.Add(customer))
            {
                var doing = customer is VMCustomerShop shopper ? shopper.Automata.State.GetType().Name : customer.GetType().Name;
                Console.Error.WriteLine($"Stuck: {customer.SceneObject.Name} has stood at {at} for {now - last.Since:0} s, in {doing}");
            }
        }
    }
}
