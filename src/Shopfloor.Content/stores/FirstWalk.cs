using Core.Settings.Bool;
using Modules.Ads;
using Modules.Player;

namespace Shopfloor.Content;

/// <summary>Whether the player has learnt to walk, which also lets interstitials in.</summary>
internal sealed class FirstWalk(ModelPlayer player, ScriptableBool adActivator) : ModelBehaviour
{
    public ObservableData<bool> HasWalked { get; } = new(false);

    protected override void OnWake() => player.MoveSpeed.AddListener(OnMoveSpeed);

    private void OnMoveSpeed(float speed)
    {
        HasWalked.Value |= speed > 0;
        if (HasWalked.Value && !adActivator.Value)
        {
            // A new player's timer stands at 0, so it is wound up before interstitials are let in.
            OrvLocator.Resolve<ServiceInterstitial>().OnRewarded();
            adActivator.Value = true;
        }
    }
}
