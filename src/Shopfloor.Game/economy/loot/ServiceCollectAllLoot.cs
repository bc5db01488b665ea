/*
 * Firing CmdExecute runs Execute, which looks up the player's looter once and passes that same
 * looter to each pile in the shared set; the command is listened to only while this asset is
 * enabled.
 */
using Modules.Player;

namespace Modules.Loot;

/// <summary>Empties every pile that it may, at once, into the player.</summary>
public sealed class ServiceCollectAllLoot : DataAssetWithGuid
{
    public static EntitySet<ComponentLootableBatchCollect> Components => ComponentLootableBatchCollect.Set;

    public ObservableCommand CmdExecute { get; } = new();

    public void Execute()
    {
        var looter = OrvLocator.Resolve<ModelPlayer>().SceneObject.GetInChildren<LooterComponent>()!;
        foreach (var pile in Components)
        {
            pile.PerformCollect(looter);
        }
    }

    protected override void OnEnable() => CmdExecute.AddListener(Execute);

    protected override void OnDisable() => CmdExecute.RemoveListener(Execute);
}
