using Modules.Cashbox;
using Modules.ContentPopups;
using Modules.Conveyor;
using Modules.Loot;
using Modules.NewLevel;
using Modules.Player;
using Modules.Progression;
using Modules.ScreenFade;
using Modules.Showcases;
using Modules.Stacks;
using Modules.Triggers;
using Modules.Upgrades;

namespace Shopfloor.Content;

/// <summary>
/// Finds what a store's quest steps are about in the store as built: its pads, its stations by the node that builds them, the
/// player and the controls of its screen.
/// </summary>
internal sealed class QuestPlaces(Catalogue assets, StoreAssets store, SceneObject root)
{
    private readonly List<Component> _beside = [];

    public Catalogue Assets => assets;

    public StoreAssets Store => store;

    public ModelPlayer Player => root.GetInChildren<ModelPlayer>() ?? throw Missing("the player");

    /// <summary>The new level's celebration, which covers the screen while it runs.</summary>
    public UiNewLevelAnimation Celebration => root.GetInChildren<UiNewLevelAnimation>() ?? throw Missing("the new level's celebration");

    public VMStack Stack => Player.SceneObject.GetInChildren<VMStack>() ?? throw Missing("the player's stack");

    /// <summary>The money the store starts with.</summary>
    public ModelLootableBatch StartingPile => root.GetInChildren<ModelLootPile>()?.batch ?? throw Missing("the starting pile");

    /// <summary>The last store's popup that says the game is done.</summary>
    public GameEndPopup EndPopup => root.GetInChildren<GameEndPopup>() ?? throw Missing("the end popup");

    public ModelUpgradeTrigger Pad(ProgressionNode node) =>
        root.GetAllInChildren<ModelUpgradeTrigger>().Find(pad => pad.node == node) ?? throw Missing($"the pad of {node.guid}");

    /// <summary>Whether the player has walked yet, before which the panel leaves the screen to the hint on walking.</summary>
    public ObservableDataReference<bool> HasWalked =>
        (root.GetInChildren<FirstWalk>() ?? throw Missing("the hint on walking")).Ref(m => m.HasWalked);

    /// <summary>What a node builds, as a whole.</summary>
    public Transform Station(ProgressionNode node) =>
        root.GetAllInChildren<VMNodeProvider>().Find(provider => provider.node == node && provider.SceneObject.Name.EndsWith($" of {node.guid}"))
            ?.Tf ?? throw Missing($"a station built by {node.guid}");

    public ModelConveyor Belt(ProgressionNode node) =>
        root.GetAllInChildren<ModelConveyor>().Find(belt => belt.node == node) ?? throw Missing($"the belt of {node.guid}");

    /// <summary>Where the player stands to sell at the till that a node builds.</summary>
    public Xyz ServeSpot(ProgressionNode node) =>
        Built<ModelCashbox>(node).SceneObject.GetAllInChildren<TriggerArea>()
            .Find(area => area.reference.property == nameof(ModelCashbox.ChannelTriggerServe))?.Tf.Position
        ?? throw Missing($"the serving spot of {node.guid}");

    /// <summary>Puts a part on the object of the step being made, beside its model.</summary>
    public T Beside<T>(T part) where T : Component
    {
        _beside.Add(part);
        return part;
    }

    /// <summary>The parts put beside the step just made, which are then no longer held here.</summary>
    public Component[] TakeBeside()
    {
        Component[] parts = [.. _beside];
        _beside.Clear();
        return parts;
    }

    /// <summary>The first <typeparamref name="T"/> of what a node builds.</summary>
    public T Built<T>(ProgressionNode node) where T : class =>
        root.GetAllInChildren<VMNodeProvider>().Where(provider => provider.node == node && provider.SceneObject.Name.EndsWith($" of {node.guid}"))
            .Select(provider => provider.SceneObject.GetInChildren<T>()).FirstOrDefault(found => found is not null)
        ?? throw Missing($"a {typeof(T).Name} built by {node.guid}");

    /// <summary>The packing bench that a node builds.</summary>
    public ModelStackableConverterUpgraded Bench(ProgressionNode node) => Built<ModelStackableConverterUpgraded>(node);

    /// <summary>Behind the bench that a node builds, where someone stands to box what lies on it.</summary>
    public Transform BenchSpot(ProgressionNode node) =>
        Bench(node).SceneObject.GetAllInChildren<TriggerArea>()
            .Find(area => area.reference.property == nameof(ModelStackableConverterUpgraded.TriggerOperate))?.Tf
        ?? throw Missing($"the spot to work the bench of {node.guid}");

    /// <summary>Where boxes are put down for the couriers at the window that a node builds.</summary>
    public VMStackableBatchMulti CourierCounter(ProgressionNode node) => Built<Modules.Couriers.ModelCashboxCourier>(node).batch;

    /// <summary>The grids of goods that a node builds, in the order they stand in.</summary>
    public List<VMStackableBatchMulti> Grids(ProgressionNode node) =>
        [.. root.GetAllInChildren<VMNodeProvider>().Where(provider => provider.node == node && provider.SceneObject.Name.EndsWith($" of {node.guid}"))
            .SelectMany(provider => provider.SceneObject.GetAllInChildren<VMStackableBatchMulti>())];

    /// <summary>A control of the screen, by name, while it shows.</summary>
    public Func<UiRect?> Control(string name)
    {
        SceneObject? found = null;
        return () => Shown(found is { IsAlive: true } ? found : found = Named(root, name));
    }

    /// <summary>A control by name under the object of another name, such as a screen's own close button, while it shows.</summary>
    public Func<UiRect?> Control(string name, string within)
    {
        SceneObject? found = null;
        return () => (found is { IsAlive: true } ? found : found = Named(root, within, any: true)) is { } under ? Shown(Named(under, name)) : null;
    }

    /// <summary>The control while it takes a press: a greyed button lets taps through.</summary>
    public static Func<UiRect?> Pressable(Func<UiRect?> find) => () => find() is { } rect && rect.SceneObject.Get<Image>()?.CatchesPointer != false ? rect : null;

    /// <summary>While the screen fades, as when the map opens, taps are let through to nothing.</summary>
    public static bool IsFading => OrvLocator.Resolve<ScreenFadeModel>(ignoreEmpty: true) is { Fade.Value: > 0 };

    /// <summary>The first of these controls that shows.</summary>
    public static Func<UiRect?> FirstOf(params Func<UiRect?>[] finders) => () => finders.Select(find => find()).FirstOrDefault(rect => rect is not null);

    /// <summary>A control under the first object that has a <typeparamref name="T"/> that answers, by name, while it shows.</summary>
    public static Func<UiRect?> Inside<T>(Func<T, bool> isIt, string name) where T : Component => () =>
        Scenes.LevelRoot.GetAllInChildren<T>().Where(isIt).Select(found => Shown(Named(found.SceneObject, name))).FirstOrDefault(rect => rect is not null);

    private static UiRect? Shown(SceneObject? control) => control is { IsActiveInHierarchy: true, Transform: UiRect rect } ? rect : null;

    private static SceneObject? Named(SceneObject under, string name, bool any = false)
    {
        if (under.Name == name && (any || under.Transform is UiRect))
        {
            return under;
        }

        foreach (var child in under.Children)
        {
            if (Named(child, name, any) is { } found)
            {
                return found;
            }
        }

        return null;
    }

    private static InvalidOperationException Missing(string what) => new($"The quest chain needs {what}, which the store does not have.");
}
