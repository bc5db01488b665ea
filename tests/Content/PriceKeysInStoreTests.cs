using System.Collections;
using System.Reflection;
using System.Text.Json.Nodes;
using Modules.Progression;
using Modules.Upgrades;
using Modules.Workers;
using Shopfloor.Content;

namespace Shopfloor.Tests.Content;

/// <summary>Whether each store's floor sells what its price table prices, and whether what it sells does anything.</summary>
public sealed class PriceKeysInStoreTests
{
    /// <summary>The prices of hiring and training the crew.</summary>
    private const string CrewWord = "Helper";

    /// <summary>Store 3's second hat showcase, whose key carries store 2's number.</summary>
    private const string StrayHatKey = "Lvl2ShowcaseHats2";

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void Every_price_key_of_a_store_is_read_by_a_pad_or_card_on_its_floor_and_what_it_sells_is_used_there(int store)
    {
        Catalogue assets = null!;
        using var run = TestRun.OfGame(keep: kept => assets = kept).Ready();
        var floor = Scenes.All.Single(scene => scene.Name == $"Store{store}").Build();
        var staff = assets.Staff[store - 1];
        var sellers = Sellers(floor).ToList();

        var faults = new List<string>();
        foreach (var key in KeysOf(store))
        {
            var readers = sellers.Where(seller => seller.Keys.Contains(key)).ToList();
            if (readers.Count == 0)
            {
                faults.Add($"{key} is read by no pad or card");
            }
            else if (key.Contains(CrewWord, StringComparison.Ordinal) && !readers.Any(reader => reader.Hires || reader.Node == staff.Hire))
            {
                faults.Add($"{key} is read, but not where workers are hired or trained");
            }
        }

        // What a pad or card raises must be read by something else on the floor, or by what the floor spawns.
        var used = NodesUsed(floor);
        faults.AddRange(sellers.Where(seller => seller.Keys.Count > 0).Select(seller => seller.Node).Distinct()
            .Where(node => !IsUsed(node, used)).Select(node => $"{node.guid} is sold, but nothing reads it"));

        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    private static IEnumerable<string> KeysOf(int store)
    {
        var prefix = $"Lvl{store}";
        var keys = JsonNode.Parse(DefaultPrices.Json)!["Integers"]!.AsObject().Select(entry => entry.Key)
            .Where(key => key.StartsWith(prefix, StringComparison.OrdinalIgnoreCase));
        return store switch
        {
            2 => keys.Where(key => key != StrayHatKey),
            3 => keys.Append(StrayHatKey),
            _ => keys,
        };
    }

    /// <summary>Whatever raises a node for a price: pads, cards of the upgrades window, and cards of the workers window.</summary>
    private static IEnumerable<(ProgressionNode Node, HashSet<string> Keys, bool Hires)> Sellers(SceneObject floor)
    {
        foreach (var pad in floor.GetAllInChildren<ModelUpgradeTrigger>())
        {
            yield return (pad.node, Keys(pad.upgrades), false);
        }

        foreach (var card in floor.GetAllInChildren<VMProgressionLayout>()
            .SelectMany(layout => layout.tabs).SelectMany(tab => tab.groups).SelectMany(group => group.cards))
        {
            yield return (card.node, Keys(card.upgrades), false);
        }

        foreach (var definition in floor.GetAllInChildren<VMStackWorkerProgressionCard>().Select(card => card.definition))
        {
            yield return (definition.unlockNode!, Keys([new NodeLevelInfo([definition.purchasePrice, .. definition.upgradeCosts])]), true);
        }
    }

    private static HashSet<string> Keys(IEnumerable<NodeLevelInfo> levels) =>
        [.. levels.SelectMany(level => level.price ?? []).Select(line => line.amount.key).Where(key => key != "")];

    /// <summary>
    /// The nodes that anything on the floor or in any template reads, but for the pads and windows that sell them. Only a reader
    /// counts: a node's own parent is not read by it.
    /// </summary>
    private static HashSet<ProgressionNode> NodesUsed(SceneObject floor)
    {
        var (found, seen) = (new HashSet<ProgressionNode>(), new HashSet<object>(ReferenceEqualityComparer.Instance));
        var selling = floor.GetAllInChildren<ModelUpgradeTrigger>().Select(pad => pad.SceneObject)
            .Concat(floor.GetAllInChildren<ModelUpgradeTriggerRewarded>().Select(pad => pad.SceneObject))
            .Concat(floor.GetAllInChildren<VMProgressionLayout>().Select(window => window.SceneObject))
            .Concat(floor.GetAllInChildren<VMStackWorkersProgression>().Select(window => window.SceneObject)).ToList();
        // The first build of a template can make a shared asset, such as a palette, so the templates are listed first.
        var trees = Assets.All.OfType<Template>().ToList().Select(template => template.BuildTree()).Prepend(floor);
        foreach (var component in trees.SelectMany(tree => tree.GetAllInChildren<Component>())
            .Where(component => !selling.Any(seller => component.SceneObject.IsWithin(seller))))
        {
            Walk(component, isRoot: true);
        }

        return found;

        void Walk(object? value, bool isRoot = false)
        {
            switch (value)
            {
                case ProgressionNode node:
                    found.Add(node);
                    return;
                case null or string or SceneObject or Delegate:
                case Component when !isRoot:
                    return;
            }

            if (!seen.Add(value))
            {
                return;
            }

            if (value is IEnumerable items)
            {
                foreach (var item in items)
                {
                    Walk(item);
                }

                return;
            }

            for (var type = value.GetType(); type is not null && IsOurs(type); type = type.BaseType)
            {
                foreach (var field in type.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly))
                {
                    Walk(field.GetValue(value));
                }
            }
        }

        bool IsOurs(Type type) => type.Assembly == typeof(ModelBehaviour).Assembly || type.Assembly == typeof(Catalogue).Assembly;
    }

    /// <summary>Read itself, or through a node that it unlocks, such as a worker whom a level of the hire pad brings.</summary>
    private static bool IsUsed(ProgressionNode node, HashSet<ProgressionNode> used) =>
        used.Contains(node) || used.Any(other => other.parent == node);
}
