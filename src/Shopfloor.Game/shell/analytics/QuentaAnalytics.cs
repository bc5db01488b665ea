/*
 * Sends each payload down the first of three routes that accepts it. Send asks DesignEventName for
 * a name, then AttributionEventName, and a null from both hands the payload to ReportOther, which
 * calls typed analytics methods for quests, loot, levels, ads and the game's end. A payload that
 * no route matches is dropped without a sign, so a new event needs an arm in one of them. The
 * class keeps no state of its own: the scene manager and the publisher's analytics are looked up
 * at each use.
 */
using Modules.Ads;
using Modules.BlackFriday;
using Modules.Boosters;
using Modules.Circadian;
using Modules.Experience;
using Modules.FakePlayer;
using Modules.Loot;
using Modules.PassiveIncome;
using Modules.PlayerSkins;
using Modules.Progression;
using Modules.Quests;
using Modules.RewardedPickups;
using Modules.Robbery;
using Modules.SceneManagement.SceneManager;

namespace Modules.Analytics;

/// <summary>Turns each bus event that the publisher cares about into one analytics call.</summary>
public sealed class QuentaAnalytics : AOrvBusListener
{
    private static ServiceSceneManager SceneManager => ServiceSceneManager.Container.Resolve();

    private static IAnalytics Analytics => Host.Publisher.Analytics;

    public override void Send<T>(T payload)
    {
        // The scene is read for every payload, even one whose name leaves it out, so a current
        // scene must be available whenever an event is sent.
        if (DesignEventName(payload, SceneManager.Current.Value) is { } designEvent)
        {
            Analytics.DesignEvent(designEvent);
        }
        else if (AttributionEventName(payload) is { } attributionEvent)
        {
            Host.Publisher.TrackAttributionEvent(attributionEvent);
        }
        else
        {
            ReportOther(payload);
        }
    }

    /// <summary>
    /// Builds a name whose parts are split by colons: a node called Desk paid up to level 3 in
    /// scene 2 gives OnNodeProgress:Scene2:Desk:Level3:Paid. Null means that the payload belongs to
    /// another route.
    /// </summary>
    private static string? DesignEventName<T>(T payload, int scene) => payload switch
    {
        EventNodeUpgraded node => $"OnNodeProgress:Scene{scene}:{node.Name}:Level{node.Level}:{(node.Rewarded ? "Rewarded" : "Paid")}",
        EventBotOffer => $"RewardedOfferBot:Scene{scene}",
        EventBoosterOffer offer => $"RewardedOfferBooster:Scene{scene}:{offer.BoosterName}",
        EventMoneyOffer offer =>
            $"RewardedOfferMoney:Scene{scene}:Level{offer.RewardLevel}:Ignore{offer.IgnoreStep}:{(offer.IsRare ? "Rare" : "Common")}",
        EventPassiveIncomeCollected income =>
            $"PassiveIncomeCollected:Scene{scene}:Amount{income.Amount}:{(income.IsRewarded ? "Rewarded" : "Common")}",
        EventInviteFakePlayer invite => $"InviteFakePlayer:Scene{scene}:Invite{invite.InviteCount}",
        EventGuardOffer => $"RewardedGuard:Scene{scene}",
        EventCircadianSystem cycle => $"{(cycle.Morning ? "End" : "Start")}Night{cycle.Counter}",
        EventBlackFridayFinished rush => $"BlackFriday:{(rush.Bonus ? "Bonus" : "Common")}:{rush.Reward}",
        EventBlackFridaySkipCooldown => "BlackFridaySkipCooldown",
        EventSkinPurchased skin => $"SkinPurchased:{skin.Definition.Name}:{skin.Type}",
        EventSkinChanged skin => $"SkinChanged:{skin.Definition.Name}",
        _ => null,
    };

    /// <summary>
    /// The number is part of the name, so day 7 gives Retention_D7 and each new number makes a
    /// separate event.
    /// </summary>
    private static string? AttributionEventName<T>(T payload) => payload switch
    {
        EventAttributionRetention retention => $"Retention_D{retention.RetentionDays}",
        EventAttributionRewarded videos => $"RW_watched_{videos.Amount}",
        EventAttributionInterstitial interstitials => $"IS_watched_{interstitials.Amount}",
        EventAttributionSessionTime session => $"Session_time_{session.SessionTime}",
        EventAttributionLevelAchieved player => $"Level_achieved_{player.Level}",
        _ => null,
    };

    private static void ReportOther<T>(T payload)
    {
        switch (payload)
        {
            case EventQuestStarted quest: Analytics.MissionStarted(MissionId(quest.Scene, quest.Step, quest.Name)); break;
            case EventQuestCompleted done: Analytics.MissionCompleted(MissionId(done.Scene, done.Step, done.Name), "common"); break;
            case EventLootTransaction transaction: ReportFlow(transaction); break;
            case EventGameEnd: Analytics.GameEnded(); break;
            case EventRewardedSuggested offer: Analytics.RewardedAdSuggested(offer.PlacementId, AdPlacementType.Default); break;
            // Only the start carries the level number; the completion below is sent without one.
            case EventPlayerLevel { LevelType: EventPlayerLevel.Type.Started } player: Analytics.LevelStarted(player.Level); break;
            case EventPlayerLevel { LevelType: EventPlayerLevel.Type.Completed }: Analytics.LevelCompleted(); break;
        }
    }

    /// <summary>
    /// Start and completion both build their id here, so equal scene, step and name give equal ids,
    /// such as Scene1:Step4_Sell. The scene comes from the quest event, not from the current scene.
    /// </summary>
    private static string MissionId(int scene, int step, string name) => $"Scene{scene}:Step{step}_{name}";

    private static void ReportFlow(in EventLootTransaction transaction)
    {
        // Any type other than Get counts as a sink, just as any reason not listed below becomes
        // Other.
        var flow = transaction.Type == LootTransactionType.Get ? FlowType.Source : FlowType.Sink;
        var reason = transaction.Reason switch
        {
            LootTransactionReason.Rewarded => FlowReason.RewardedVideoAd,
            LootTransactionReason.Iap => FlowReason.InAppPurchase,
            LootTransactionReason.Progression => FlowReason.Progression,
            _ => FlowReason.Other,
        };
        Analytics.ResourceFlowEvent(flow, transaction.Definition.Name, transaction.Amount, transaction.ResultBalance,
            transaction.SourceType, transaction.SourceId, reason);
    }
}
