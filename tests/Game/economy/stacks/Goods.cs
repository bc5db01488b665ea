/*
 * Builds the goods, carriers, batches and hand-over areas that the stack tests share through a
 * static using. Kind makes a definition whose template creates a VMStackable, and it falls back on
 * Tunable for its tuning. Stack and Batch place the containers in the scene, and Area attaches a
 * hand-over zone to an existing batch. Nothing is kept between calls, so tests must hold on to
 * what they are given.
 */
using Modules.Boosters;
using Modules.Progression;
using Modules.SceneUtilities;
using Modules.Stacks;
using Modules.Tuning;

namespace Shopfloor.Tests.Game;

/// <summary>Kinds of goods, stacks and batches with plain settings, for the goods tests.</summary>
public static class Goods
{
    /// <summary>
    /// Without a node the level hangs under a lock that nobody upgrades, so the tuning stays locked
    /// and goods keep the price of their stages.
    /// </summary>
    public static TunableDefinition Tunable(string guid, ProgressionNode? node = null, params TuningLevel[] rows) =>
        TestAssets.Enabled(new TunableDefinition
        {
            guid = guid,
            tableTuning = new ProgressionTable<TuningLevel>(node ?? TestAssets.Node(guid + ".node", TestAssets.Node(guid + ".lock")), rows),
        });

    public static StackableDefinition Kind(string guid, float weight = 1, TunableDefinition? tunable = null, int cost1 = 0, int cost2 = 0)
    {
        var tuning = tunable ?? Tunable(guid + ".tuning");
        var palette = new GradientPalette { items = [Gradient.Through(Color.White), Gradient.Through(Color.Black)] };
        // The palette and tuning are made once and captured by the factory, so items spawned from
        // one kind share them.
        var template = new Template<VMStackable>(guid, () => new SceneObject(guid)
            .Add(new VMStackable { palette = palette, tunable = tuning, cost1 = cost1, cost2 = cost2, height2 = 0.8f }));
        return TestAssets.Enabled(new StackableDefinition { guid = guid, template = template, icon = Icon(), weight = weight });
    }

    /// <summary>A carrier whose hands are 1 up and 0.4 ahead, with a stack and a hand-over pacer.</summary>
    public static VMStack Stack(int capacity, float x = 0, float z = 0, BoosterDefinition? booster = null)
    {
        var carrier = new SceneObject("Carrier");
        carrier.Transform.Position = new Vector3(x, 0, z);
        var root = carrier.AddChild(new SceneObject("Hands")).Transform;
        root.LocalPosition = new Vector3(0, 1, 0.4f);
        var stack = carrier.Add(new VMStack
        {
            jointRoot = root,
            channelCapacity = new ProgressionTable<int>(TestAssets.Node("capacity"), capacity),
            capacityBooster = new BoostedValue<float>(booster ?? TestAssets.Enabled(new BoosterDefinition { guid = "stack" }), 1, 1.5f),
        });
        carrier.Add(new ComponentBatchInteractor());
        // The carrier joins the level after its parts are attached, so it enters the scene
        // complete.
        Scenes.LevelRoot.AddChild(carrier);
        return stack;
    }

    public static VMStackableBatchMulti Batch(int capacity, params StackableDefinition[] allowed)
    {
        var batch = TestRun.Spawn(new VMStackableBatchMulti { allowed = allowed, allowedUpgrade = new(0, 0) });
        // Capacity is set by hand after spawning; a component that owns the batch may overwrite it
        // later, as the converter does.
        batch.Capacity.Value = capacity;
        return batch;
    }

    /// <summary>A hand-over area of 2 by 2 around a point, under the batch.</summary>
    public static BatchInteractionArea Area(VMStackableBatchMulti batch, BatchInteractionMode mode, float x, float z)
    {
        var area = new SceneObject("Area").Add(new BoxCollider { Size = new Vector3(2, 4, 2) }).SceneObject
            .Add(new BatchInteractionArea { interactionMode = mode });
        batch.SceneObject.AddChild(area.SceneObject);
        // The position is set after parenting, so x and z are world coordinates and not offsets
        // from the batch.
        area.Transform.Position = new Vector3(x, 0, z);
        return area;
    }

    /// <summary>
    /// The draw callback does nothing, since the tests need an icon to exist but not to show
    /// anything.
    /// </summary>
    private static Sprite Icon() => new Shopfloor.Content.VectorSprite("Goods", Vector2.One, _ => { });
}
