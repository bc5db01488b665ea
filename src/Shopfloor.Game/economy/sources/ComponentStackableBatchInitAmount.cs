using Modules.Stacks;

namespace Modules.Sources;

/// <summary>Fills its batch to a number each time it is switched on.</summary>
public sealed class ComponentStackableBatchInitAmount : ComponentBehaviour<VMStackableBatchMulti>
{
    public int targetAmount;

    protected override void OnEnable()
    {
        while (Entity.Amount.Value < targetAmount)
        {
            Entity.AppendNew(Tf);
        }
    }
}
