/*
 * Checks which analytics calls leave the game, with QuentaAnalytics as the one service listed.
 * Events reach it over OrvBus, sent either by the test itself or by emitter components that watch
 * a counter, a node or the clock. TakeAnalytics then hands over the calls made since it was last
 * asked, which are compared as text. Tests of things reported once an install launch several games
 * in turn on the same save.
 */
using Core.Settings.Bool;
using Modules.Achievements;
using Modules.Ads;
using Modules.Analytics;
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
using Modules.Retention;
using Modules.RewardedPickups;
using Modules.Robbery;
using Shopfloor.Platform;

namespace Shopfloor.Tests.Game;

public sealed class AnalyticsTests
{
    /// <summary>
    /// Shared by the launches within one test, which makes them sessions of a single install. xUnit
    /// creates a new instance of the class for each test, so nothing carries over between tests.
    /// </summary>
    private readonly PreferenceStore _save = new();

    [Fact]
    public void Each_event_makes_its_one_call()
    {
        using var game = Launch();
        // Supplies the Scene1 in the expected texts. Quest events carry their own scene number,
        // hence Scene2 there.
        game.Levels.Current.Value = 1;
        var coins = AdGame.Currency("Coins");
        // The calls must match exactly, in number and order. With no calls given, the event must
        // reach analytics without causing a report, as for EventLevelTracker and EventPlayerStep.
        void Check<T>(T sent, params string[] calls) where T : IOrvBusEvent
        {
            OrvBus.Send(sent);
            Assert.Equal(calls, game.Run.TakeAnalytics());
        }

        Check(new EventQuestStarted(2, 5, "Till"), "MissionStarted Scene2:Step5_Till");
        Check(new EventQuestCompleted(2, 5, "Till"), "MissionCompleted Scene2:Step5_Till common");
        Check(new EventNodeUpgraded("Till", 3, false), "DesignEvent OnNodeProgress:Scene1:Till:Level3:Paid");
        Check(new EventNodeUpgraded("Till", 4, true), "DesignEvent OnNodeProgress:Scene1:Till:Level4:Rewarded");
        Check(new EventBotOffer(), "DesignEvent RewardedOfferBot:Scene1");
        Check(new EventBoosterOffer("Speed"), "DesignEvent RewardedOfferBooster:Scene1:Speed");
        Check(new EventMoneyOffer(4, 2, true), "DesignEvent RewardedOfferMoney:Scene1:Level4:Ignore2:Rare");
        Check(new EventPassiveIncomeCollected(1200, false), "DesignEvent PassiveIncomeCollected:Scene1:Amount1200:Common");
        Check(new EventLootTransaction(LootTransactionType.Spend, coins, 50, 120, LootTransactionReason.Other),
            "ResourceFlowEvent Sink Coins 50 120 sourceType sourceId Other");
        // The reason Rewarded is reported as RewardedVideoAd, and the extra "impression" argument
        // leaves no trace in the call.
        Check(new EventLootTransaction(LootTransactionType.Get, coins, 5, 125, LootTransactionReason.Rewarded, "impression"),
            "ResourceFlowEvent Source Coins 5 125 sourceType sourceId RewardedVideoAd");
        Check(new EventRewardedSuggested("pad"), "RewardedAdSuggested pad Default");
        Check(new EventInviteFakePlayer(3, true), "DesignEvent InviteFakePlayer:Scene1:Invite3");
        // A completed level is reported without its number, whereas a started one includes it.
        Check(new EventPlayerLevel(0, EventPlayerLevel.Type.Completed), "LevelCompleted");
        Check(new EventPlayerLevel(4, EventPlayerLevel.Type.Started), "LevelStarted 4");
        Check(new EventGuardOffer(), "DesignEvent RewardedGuard:Scene1");
        // The flag is false when the night starts and true when it ends.
        Check(new EventCircadianSystem(false, 2), "DesignEvent StartNight2");
        Check(new EventCircadianSystem(true, 2), "DesignEvent EndNight2");
        Check(new EventBlackFridayFinished(true, 700), "DesignEvent BlackFriday:Bonus:700");
        Check(new EventBlackFridaySkipCooldown(), "DesignEvent BlackFridaySkipCooldown");
        Check(new EventLevelTracker(2));

        // Guid, name and title all differ, so the checks below prove that the report uses Name,
        // skin.crown, and not the guid or the title.
        var crown = new PlayerSkinDefinition
        {
            guid = "crown",
            Name = "skin.crown",
            title = new("Crown"),
            icon = null!,
            setting = new PlayerSkinItemType { guid = "hats" },
            purchaseNode = new ProgressionNode { guid = "crown.owned", analyticsName = "crown" },
        };
        Check(new EventSkinPurchased(crown, SkinPurchaseType.Rewarded), "DesignEvent SkinPurchased:skin.crown:Rewarded");
        Check(new EventSkinChanged(crown), "DesignEvent SkinChanged:skin.crown");
        Check(new EventPlayerStep());
    }

    [Fact]
    public void Each_minute_of_a_session_is_reported_once_an_install()
    {
        var reported = new[] { 3, 2, 5 }.Select(minutes =>
        {
            using var game = Launch();
            // A new object for each launch, but with the same guid, so the minutes already
            // reported are found again in the shared save.
            var counter = TestAssets.Enabled(new ScriptableInt { guid = "minutes" });
            // Launch does not wait for the first level, so the emitter has to outlive the scene
            // load that happens during the steps.
            TestRun.Spawn(new AttributionSessionTimeEventEmitter { counter = counter }).SceneObject.KeepAcrossLoads();
            // Two frames of 30 seconds make a minute: 3 minutes are 6 frames.
            game.Run.Step(minutes * 2, frameSeconds: 30);
            return string.Join(' ', game.Run.TakeAnalytics()).Replace("TrackAttributionEvent Session_time_", "");
        });
        // ToList runs the lazy query, one launch after the other. Minutes count from zero in each
        // session, so the second, two minutes long, has nothing new to tell, and the third adds
        // only 4 and 5.
        Assert.Equal(["1 2 3", "", "4 5"], reported.ToList());
    }

    [Fact]
    public void Attribution_is_reported_at_every_enable_and_not_while_disabled()
    {
        using var game = Launch();
        var node = TestAssets.Node("level");
        var emitters = TestRun.Spawn(new AttributionLevelAchievedEventEmitter { node = node },
            new AttributionRetentionEventEmitter { serviceRetentionHandler = new ServiceRetentionHandler() }).SceneObject;
        node.Progress.Value = 1;
        // Progress 2 and 3 pass unheard while disabled. Enabling again reports the current state,
        // so 3 appears and 2 is lost for good.
        emitters.IsActive = false;
        node.Progress.Value = 2;
        node.Progress.Value = 3;
        game.Run.Clock.Now += TimeSpan.FromDays(2);
        emitters.IsActive = true;

        Assert.Equal("Level_achieved_0 Retention_D0 Level_achieved_1 Level_achieved_3 Retention_D2",
            string.Join(' ', game.Run.TakeAnalytics()).Replace("TrackAttributionEvent ", ""));
    }

    [Fact]
    public void The_games_end_and_the_furthest_store_are_told_once_an_install()
    {
        foreach (var isFirstLaunch in new[] { true, false })
        {
            using var game = Launch();
            // The recorder exists before the emitters are spawned, so it can't miss an event they
            // send on starting.
            var (quests, bus) = (TestAssets.Node("quests"), new BusRecorder());
            TestRun.Spawn(new GameEndEventEmitter { nodeQuestQueue = quests, gameEndStep = 2 });
            TestRun.Spawn(new LevelTrackerEventEmitter { curLevel = 2 });
            game.Run.Step();
            quests.Progress.Value = 1;
            // Progress 1 is still below gameEndStep, which is 2.
            Assert.Empty(game.Run.TakeAnalytics());

            quests.Progress.Value = 2;
            quests.Progress.Value = 3;
            // Reaching 2 reports the end; going on to 3 adds nothing, and neither does the second
            // launch on the same save.
            Assert.Equal(isFirstLaunch ? ["GameEnded"] : [], game.Run.TakeAnalytics());
            // Looked up on the bus because EventLevelTracker causes no analytics call.
            Assert.Equal(isFirstLaunch, bus.Events.Contains(new EventLevelTracker(2)));
        }
    }

    private BootedGame Launch() => new(services => services.global = [BootedGame.Service(() => new QuentaAnalytics())], _save);
}
