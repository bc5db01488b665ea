using Core.Settings.Bool;
using Modules.Ads;
using Modules.Loot;
using Modules.Player;

namespace Shopfloor.Content;

/// <summary>The little that can be done in the showroom: learn to walk, and take a gift of coins for an ad.</summary>
internal sealed class ShowroomModel(ModelPlayer player, LootableDefinition money, ScriptableBool adActivator) : ModelBehaviour
{
    public const int GiftCoins = 50;

    private const string GiftPlacement = "ShowroomGift";

    public ObservableData<int> Balance => OrvLocator.Resolve<ServiceInventory>().GetBalance(money);

    public ObservableData<bool> HasWalked { get; } = new(false);

    public ObservableData<int> GiftAmount { get; } = new(GiftCoins);

    public ObservableData<bool> GiftVisible { get; } = new(false);

    public ObservableData<bool> GoodsVisible { get; } = new(false);

    public ObservableCommand WatchAd { get; } = new();

    public ObservableCommand GiftPaid { get; } = new();

    protected override void OnWake()
    {
        player.MoveSpeed.AddListener(OnMoveSpeed);
        GiftVisible.AddListener(OnGiftVisible);
        WatchAd.AddListener(() => OrvLocator.Resolve<ServiceRewarded>().Show(PayGift, GiftPlacement));
    }

    private static void OnGiftVisible(bool isVisible)
    {
        if (isVisible)
        {
            OrvBus.Send(new EventRewardedSuggested(GiftPlacement));
        }
    }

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

    private void PayGift(string how)
    {
        GiftVisible.Value = false;
        OrvLocator.Resolve<ServiceInventory>().Receive(money, GiftCoins, LootTransactionReason.Rewarded, how);
        money.Animate(GiftCoins, player.Tf, player.Tf, vibrate: true);
        GiftPaid.Emit();
    }
}
