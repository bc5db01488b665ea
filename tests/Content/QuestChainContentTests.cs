using Modules.ContentPopups;
using Modules.Progression;
using Modules.Quests;

namespace Shopfloor.Tests.Content;

/// <summary>Each store's quest chain and announcements against its node graph, worked out from the graph alone.</summary>
public sealed class QuestChainContentTests
{
    /// <summary>
    /// A step that asks for a station's level points at its pad, so the pad must be on the floor once the steps before are done, as
    /// the player who follows nothing but the chain has done just those.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void Every_step_that_asks_for_a_level_finds_its_node_unlocked_once_the_steps_before_it_are_done(int store)
    {
        using var run = TestRun.OfGame().Ready();
        var quests = InChainOrder(Scenes.All.Single(scene => scene.Name == $"Store{store}").Build().GetAllInChildren<AQuest>());

        var graph = new Graph();
        var faults = new List<string>();
        foreach (var quest in quests)
        {
            (ProgressionNode Node, int Level)? asked = quest switch
            {
                QuestNodeLevel pad => (pad.trigger!.node, pad.requiredLevel),
                QuestNodeLevelCount count => (count.node, count.nodeLevelReq),
                QuestUpgradeUI card => (card.node, card.targetLevel),
                QuestTunableUI tuning => (tuning.node, tuning.targetLevel),
                _ => null,
            };
            if (asked is not { } ask)
            {
                continue;
            }

            if (!graph.Unlocked(ask.Node))
            {
                faults.Add($"{quest.nodeStep.guid} asks for {ask.Node.Name}, which is still locked");
            }

            graph.Buy(ask.Node, ask.Level);
        }

        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    /// <summary>The popup shows one thing at a time, so two things announced by one purchase would lose the first.</summary>
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void No_purchase_brings_two_things_to_announce(int store)
    {
        using var run = TestRun.OfGame().Ready();
        var announced = Scenes.All.Single(scene => scene.Name == $"Store{store}").Build().GetAllInChildren<BindPopupNewContentInvoker>()
            .Select(invoker => (ProgressionNode)invoker.reference.viewModel!).ToList();
        Assert.True(announced.Count >= 4);

        var together = announced.GroupBy(Graph.OpenedBy).Where(group => group.Count() > 1)
            .Select(group => $"{group.Key.Node.Name} at level {group.Key.Level} opens {string.Join(" and ", group.Select(node => node.Name))}");
        Assert.Empty(together);
    }

    /// <summary>From the step that waits for no other step, each followed by the one that waits for it.</summary>
    private static List<AQuest> InChainOrder(IReadOnlyCollection<AQuest> quests)
    {
        var byParent = quests.Where(quest => quest.nodeStep.parent is not null).ToDictionary(quest => quest.nodeStep.parent!);
        var order = new List<AQuest> { quests.Single(quest => !quests.Any(before => before.nodeStep == quest.nodeStep.parent)) };
        while (byParent.TryGetValue(order[^1].nodeStep, out var next))
        {
            order.Add(next);
        }

        Assert.Equal(quests.Count, order.Count);
        return order;
    }

    /// <summary>Levels as a player's purchases leave them, from a fresh game.</summary>
    private sealed class Graph
    {
        private readonly Dictionary<ProgressionNode, int> _bought = [];

        /// <summary>
        /// The purchase that unlocks a node: its parent's raise to the step it waits for, or, for a parent that comes at once at that
        /// level with its own parent, that parent's own purchase.
        /// </summary>
        public static (ProgressionNode Node, int Level) OpenedBy(ProgressionNode node)
        {
            var (by, level) = (node.parent!, node.parentStep);
            while (by.parent is not null && by.initialStep >= level)
            {
                (by, level) = (by.parent, by.parentStep);
            }

            return (by, level);
        }

        public bool Unlocked(ProgressionNode node) => node.parent is null || Level(node.parent) >= node.parentStep;

        public void Buy(ProgressionNode node, int level) => _bought[node] = Math.Max(Level(node), level);

        private int Level(ProgressionNode node) =>
            Math.Max(_bought.GetValueOrDefault(node, -1), Unlocked(node) ? node.initialStep : -1);
    }
}
