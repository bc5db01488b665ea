using Modules.Cells;
using Modules.Stacks;

namespace Modules.Robbery;

/// <summary>A station's item grid and the spots where a robber stands to empty it; it counts while the grid is out and holds goods.</summary>
public sealed class StackableBatchCellsPair : UnitCellsPair<VMStackableBatchMulti>
{
    public override bool IsInstanceAvailable => Instance.Exists() && Instance.SceneObject.IsActiveInHierarchy && Instance.Amount.Value > 0;
}
