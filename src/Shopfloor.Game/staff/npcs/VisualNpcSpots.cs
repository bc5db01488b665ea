using Modules.Cells;

namespace Modules.VisualNpc;

/// <summary>A place where an ambient person stands for a while.</summary>
public sealed class VisualNpcIdlePoint : UnitCellContainer;

/// <summary>Where a seated person's body goes: on the seat, facing the way one sits.</summary>
public sealed class NpcSittingPoint : OrvBehaviour;

/// <summary>A seat. Its own place is in front of it, on the floor, where the sitter walks to before sitting down.</summary>
public sealed class VisualNpcChairPoint : UnitCellContainer
{
    public required NpcSittingPoint _npcSittingPoint;

    public NpcSittingPoint SittingPoint => _npcSittingPoint;
}

/// <summary>A place where two people chat, one on its own cell and the other on the partner's, facing each other.</summary>
public sealed class DialogueNpcPoint : UnitCellContainer
{
    public required UnitCell _secondUnitCell;

    public UnitCell SecondCell => _secondUnitCell;

    /// <summary>Free only while nobody holds the partner's place either.</summary>
    public override bool IsUnlockedAdditive() => _secondUnitCell.IsEmpty;
}
