namespace Modules.Quests;

/// <summary>Done while someone stands inside the collider on the step's own object.</summary>
public sealed class QuestTriggerVisit : AQuest
{
    public required Transform visitor;

    public override bool Done() => ResolveComponent<Collider>() is { } area && area.Bounds.Contains(visitor.Position);
}
