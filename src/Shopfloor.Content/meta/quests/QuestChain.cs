using Modules.Progression;

namespace Shopfloor.Content;

/// <summary>
/// The nodes of a store's quest chain, one a step: each unlocks when the step before it is done, and nothing else raises them. A
/// store's first step waits for <see cref="Opened"/>, which the store raises when it first loads, so that its start is reported there.
/// </summary>
internal sealed class QuestChain
{
    public QuestChain(int store, IReadOnlyList<QuestStep> steps)
    {
        Store = store;
        Steps = steps;
        Opened = Make.Node($"store{store}.quest.opened", analyticsName: $"Lvl{store}QuestOpened");
        var previous = Opened;
        foreach (var step in steps)
        {
            var node = Make.Node($"store{store}.quest.{step.Id}", analyticsName: $"Lvl{store}Quest_{step.Id}");
            (node.parent, node.parentStep) = (previous, 1);
            Nodes.Add(node);
            previous = node;
        }
    }

    public int Store { get; }

    public IReadOnlyList<QuestStep> Steps { get; }

    /// <summary>Raised by the store's own scene, from which on its first step is open.</summary>
    public ProgressionNode Opened { get; }

    /// <summary>By step, in order.</summary>
    public List<ProgressionNode> Nodes { get; } = [];

    /// <summary>The node of the step of that id.</summary>
    public ProgressionNode Node(string id) => Nodes[Steps.ToList().FindIndex(step => step.Id == id)];

    /// <summary>Done once the last step is.</summary>
    public ProgressionNode Last => Nodes[^1];
}
