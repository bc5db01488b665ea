/*
 * Tests how a product is tuned: its price per level, the three ways to raise the level, the
 * premium look, and the window that presents it all. The constructor builds one product with three
 * levels behind a lock node, and every test starts from that locked state with an empty wallet.
 * Upgrades flow from the product to the wallet or to the ad service and then to the level node.
 * HeldAds keeps the reward callbacks, so a test decides when an ad pays. Preferences carry the
 * premium look over to a second product with the same guid.
 */
using Core.Settings.Bool;
using Modules.Ads;
using Modules.HardCurrency;
using Modules.Loot;
using Modules.Progression;
using Modules.Tuning;
using Shopfloor.Content;
using static Shopfloor.Tests.TestWorld;

namespace Shopfloor.Tests.Game;

public sealed class TuningTests : IDisposable
{
    /// <summary>
    /// The run is declared first because initialisers run in textual order and the wallet and ad
    /// service below are spawned into it.
    /// </summary>
    private readonly TestRun _run = new();
    private readonly LootableDefinition _money = Currency("money"), _gems = Currency("gems");
    private readonly ServiceInventory _wallet = TestRun.Spawn(new ServiceInventory());
    private readonly HeldAds _ads = TestRun.Spawn(new HeldAds
    {
        _serviceNoAds = null!,
        _rvEnabled = Make.Local(true),
        _rvShowLimit = Make.Local(0),
        _rvShowLimitCooldown = Make.Local(0),
        counter = new ScriptableInt { guid = "videos" },
    });

    /// <summary>
    /// The level node needs the lock as its parent, and an initialiser cannot read another instance
    /// field, so it is assigned in the constructor.
    /// </summary>
    private readonly ProgressionNode _lock = TestAssets.Node("lock"), _level;
    private readonly TunableDefinition _tunable;

    public TuningTests()
    {
        _level = TestAssets.Node("level", _lock);
        var skip = TestAssets.Enabled(new ServiceRewardForHardCurrency
        {
            guid = "skip",
            price = new LootEntry(_gems, 5),
            template = Plain<ServiceRewardForHardCurrencyRunner>(),
        });
        // A row's upgrade price leads to the next row: 50 from the first level, 100 from the
        // second. The third has nothing after it, hence 0.
        _tunable = Tunable("sneakers", skip, _level, Row(20, 30, 50), Row(40, 60, 100), Row(80, 120, 0));
    }

    public void Dispose() => _run.Dispose();

    [Fact]
    public void The_tuning_cost_replaces_the_price_once_unlocked_and_the_premium_cost_once_that_look_is_unlocked()
    {
        // While the product is locked, the price passed in comes back unchanged.
        Assert.Equal(12, _tunable.CostMultiplier(12));
        _lock.Upgrade(rewarded: false);
        Assert.Equal((20, 40), (_tunable.CostMultiplier(12), _tunable.NextCost));
        _tunable.RewardedUnlocked.Value = true;
        // Unlocking the premium look is enough to raise the cost from 20 to 30, and both labels
        // follow; the look itself does not become selected.
        Assert.Equal((30, "30$", "30$"), (_tunable.CostMultiplier(12), _tunable.GetBasicCostLabel(), _tunable.GetRewardedCostLabel()));
        Assert.False(_tunable.RewardedSelected.Value);
    }

    [Fact]
    public void Money_gems_and_ads_raise_the_level_only_while_the_product_can_still_be_tuned()
    {
        // The recorder is created before any upgrade, as the later check relies on it having heard
        // them all.
        var recorder = new BusRecorder();
        _wallet.Receive(_money, 1000, LootTransactionReason.Other);
        _wallet.Receive(_gems, 100, LootTransactionReason.Other);

        // Locked: nothing is spent, and no ad is shown.
        _tunable.UpgradePaid();
        _tunable.UpgradeHard();
        _tunable.UpgradeRewarded();
        Assert.Equal((1000, 100, 0), (_wallet.GetAmount(_money), _wallet.GetAmount(_gems), _ads.Shown.Count));

        _lock.Upgrade(rewarded: false);
        _tunable.UpgradePaid();
        // Going from the first level to the second costs 50, so 1000 becomes 950.
        Assert.Equal((1, 950), (_level.Progress.Value, _wallet.GetAmount(_money)));
        _tunable.UpgradeHard();
        // Gems buy the level at the skip service's flat 5, whatever the row's money price is.
        Assert.Equal((2, 95), (_level.Progress.Value, _wallet.GetAmount(_gems)));
        // Money and gem upgrades of the level must not be announced as node upgrades on the bus.
        Assert.DoesNotContain(recorder.Events, e => e is EventNodeUpgraded { Name: "level" });

        // Maxed: the same three do nothing, and a reward of an ad begun earlier is not paid twice.
        _tunable.UpgradePaid();
        _tunable.UpgradeHard();
        _tunable.UpgradeRewarded();
        Assert.Equal((2, 950, 95, 0), (_level.Progress.Value, _wallet.GetAmount(_money), _wallet.GetAmount(_gems), _ads.Shown.Count));
        // The reward of an ad may arrive after the last level was reached by other means; it must
        // not push progress beyond 2.
        _tunable.ApplyRewardTuning("impression");
        Assert.Equal(2, _level.Progress.Value);
    }

    [Fact]
    public void An_ad_raises_the_level_when_it_pays_and_a_short_wallet_changes_nothing()
    {
        _lock.Upgrade(rewarded: false);
        // One short of the price of 50: the purchase must be refused whole, without taking part of
        // the money.
        _wallet.Receive(_money, 49, LootTransactionReason.Other);
        _tunable.UpgradePaid();
        Assert.Equal((0, 49), (_level.Progress.Value, _wallet.GetAmount(_money)));

        _tunable.UpgradeRewarded();
        // Asking for the ad changes nothing yet; the level rises when the held callback is
        // invoked.
        Assert.Equal(0, _level.Progress.Value);
        _ads.Shown.Single().Invoke("impression");
        Assert.Equal(1, _level.Progress.Value);
    }

    [Fact]
    public void The_premium_look_unlocks_by_ad_or_gems_and_is_kept_across_runs()
    {
        // Selecting the premium look before it is unlocked is ignored.
        _tunable.SelectRewarded();
        Assert.False(_tunable.RewardedSelected.Value);
        _tunable.UnlockRewardedSkinHard();
        Assert.False(_tunable.RewardedUnlocked.Value);
        _wallet.Receive(_gems, 5, LootTransactionReason.Other);
        _tunable.UnlockRewardedSkinHard();
        // Paying the 5 gems both unlocks the look and selects it.
        Assert.Equal((true, true, 0), (_tunable.RewardedUnlocked.Value, _tunable.RewardedSelected.Value, _wallet.GetAmount(_gems)));
        _tunable.SelectBasic();
        Assert.False(_tunable.RewardedSelected.Value);
        // Premium is selected again so that the reloaded product has a saved selection to restore
        // as well as the unlock.
        _tunable.SelectRewarded();

        Assert.Equal(1, _run.Preferences.GetInt("tunable_skin_unlocked_sneakers", 0));
        // The same guid leads to the same saved keys, so this second instance starts out unlocked
        // and selected without paying.
        var again = Tunable("sneakers", null, TestAssets.Node("level"), Row(20, 30, 50));
        Assert.Equal((true, true), (again.RewardedUnlocked.Value, again.RewardedSelected.Value));
    }

    [Fact]
    public void The_window_shows_the_focused_level_from_1_the_next_only_while_there_is_one_and_badges_what_the_wallet_can_pay()
    {
        var service = TestAssets.Enabled(new ServiceTuningWindow
        {
            guid = "tuning",
            tunables = [_tunable],
            template = new("Tuning", () =>
            {
                var root = new SceneObject("Tuning");
                var group = root.AddChild(new SceneObject("Cards")).Transform;
                return root.Add(new VMTuningWindow { unlockNode = _lock, cardTemplate = Plain<VMTunableCard>(), group = group });
            }),
        });
        // Product and service refer to each other, so this link is set once both exist and before
        // the window is spawned.
        _tunable.tuningWindow = service;
        TestRun.Spawn(new TuningWindowInitializer { _service = service });
        var window = service.Window!;
        _lock.Upgrade(rewarded: false);
        window.Visible.Value = true;
        // Levels are shown from 1 while the node counts from 0, so progress 0 reads as level 1
        // with 2 to follow, at costs 20 and 40.
        Assert.Equal((_tunable, 1, 2, 20, 40, true), (window.Focused.Value, window.CurrentLevel.Value, window.NextLevel.Value,
            window.CurrentCost.Value, window.NextCost.Value, window.entries[0].BasicFocused.Value));

        _run.Step();
        Assert.Equal(0, window.NotificationAmount.Value);
        _wallet.Receive(_money, 150, LootTransactionReason.Other);
        // The badge is checked after a step, since it is not relied on to change in the moment the
        // wallet does.
        _run.Step();
        // With 150 in the wallet the next level at 50 is affordable, so one product is counted.
        Assert.Equal(1, window.NotificationAmount.Value);

        window.BtnUpgradePaid.Emit();
        window.BtnUpgradePaid.Emit();
        _run.Step();
        // The two purchases take 50 and 100, which empties the wallet and reaches the last level,
        // leaving no next level and nothing to badge.
        Assert.Equal((3, false, 80, 0), (window.CurrentLevel.Value, window.HasUpgrade.Value, window.CurrentCost.Value, window.NotificationAmount.Value));

        window.entries[0].SelectRewarded.Emit();
        // Focusing the locked premium look only previews it; the product's own selection stays
        // basic.
        Assert.Equal((false, true, false), (window.IsUnlocked.Value, window.RewardedFocused.Value, _tunable.RewardedSelected.Value));
    }

    /// <summary>
    /// Unlike the shared helper for goods, this one also sets the gem service and the ad placement,
    /// which the upgrade tests need.
    /// </summary>
    private static TunableDefinition Tunable(string guid, ServiceRewardForHardCurrency? skip, ProgressionNode level, params TuningLevel[] rows) =>
        TestAssets.Enabled(new TunableDefinition
        {
            guid = guid,
            rewardForHardCurrency = skip,
            placementId = guid,
            tableTuning = new ProgressionTable<TuningLevel>(level, rows),
        });

    private TuningLevel Row(int basic, int rewarded, int upgrade) =>
        new() { basicCost = basic, rewardedCost = rewarded, upgradeCost = new NodeLevelInfo(new PriceEntry(_money, upgrade)) };

    /// <summary>Holds each ad's reward until the test pays it.</summary>
    private sealed class HeldAds : ServiceRewarded
    {
        public List<Action<string>> Shown { get; } = [];

        /// <summary>
        /// The callback is stored and not called, which lets a test look at the state between
        /// asking for an ad and being paid.
        /// </summary>
        public override void Show(Action<string>? callback, string placementId) => Shown.Add(callback!);
    }
}
