using Modules.Stacks;

namespace Modules.Sources;

/// <summary>Fills the batch above it to a number each time the bound command fires.</summary>
public sealed class BindStackableBatchMultiAppendOnCommand : ABindingCommand
{
    public int targetAmount;

    protected override void OnCommand()
    {
        var batch = ResolveParent<VMStackableBatchMulti>()!;
        while (batch.Amount.Value < targetAmount)
        {
            batch.Spawn(Tf);
        }
    }
}
