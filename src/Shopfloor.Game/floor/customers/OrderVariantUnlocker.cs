using Modules.Stacks;
namespace Modules.Customers;

/// <summary>Makes a kind of goods orderable, for the rest of the run, once the bound number is above 0 (say, its showcase is built).</summary>
public sealed class OrderVariantUnlocker : ABindingData<int>
{
    private static readonly HashSet<StackableDefinition> Orderable = [];

    public StackableDefinition? definition;

    static OrderVariantUnlocker() => Statics.OnReset(Orderable.Clear);

    /// <summary>Nothing takes a kind off again, also not a move to another store.</summary>
    public static bool Unlocked(StackableDefinition kind) => Orderable.Contains(kind);

    protected override void OnValue(int value)
    {
        if (value > 0 && definition is not null)
        {
            Orderable.Add(definition);
        }
    }
}
