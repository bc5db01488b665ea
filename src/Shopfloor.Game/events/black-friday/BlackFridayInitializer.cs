using Modules.Progression;

namespace Modules.BlackFriday;

/// <summary>Makes the sales rush's view model for the level that wakes, which starts the rush afresh there.</summary>
public sealed class BlackFridayInitializer : ScriptableServiceInitializer<ServiceBlackFriday, VMBlackFriday>;

/// <summary>Opens the rush's start dialog when its node unlocks.</summary>
public sealed class ComponentOfferBlackFridayOnUnlock : ComponentBehaviour<VMBlackFriday>
{
    public required ProgressionNode node;

    protected override void OnEnable() => node.OnUnlocked.AddListener(Offer);

    protected override void OnDisable() => node.OnUnlocked.RemoveListener(Offer);

    private void Offer() => Entity.DialogStartVisible.Value = true;
}
