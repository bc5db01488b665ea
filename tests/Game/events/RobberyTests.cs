/*
 * Plays whole robberies in simulated time: nightfall, the delay before the robbers come, the
 * theft, the chase by guard or player, and the way out. A test calls Store to build the service,
 * then Station for goods, and then either switches the night on and waits or calls StartRobbery to
 * skip the delay. The robber and guard trees are built by templates that the service holds, so the
 * models under test appear when the service spawns them. Time bounds in the waits follow from the
 * ranges passed to Store, with a little slack for frames.
 */
using Modules.Cells;
using Modules.Loot;
using Modules.NavigationTargets;
using Modules.Player;
using Modules.RewardedOfferDialog;
using Modules.Robbery;
using Modules.Stacks;
using Modules.Triggers;
using Modules.Viewpoints;
using static Shopfloor.Tests.TestWorld;

namespace Shopfloor.Tests.Game;

/// <summary>
/// A robbery in a plain store: a door, stations along a wall, spots to loiter and a guard's post, with nights that the tests bring
/// on and off by hand.
/// </summary>
public sealed class RobberyTests : IDisposable
{
    private readonly TestRun _run = new();
    private readonly TestDayNight _dayNight = new();
    /// <summary>
    /// The price of 7 is what makes two stolen shoes worth the 14 that the loot test expects.
    /// </summary>
    private readonly StackableDefinition _shoe = Goods.Kind("shoe", cost1: 7);
    private readonly ModelPlayer _player = Player(Joystick());
    private readonly ServiceInventory _wallet = TestRun.Spawn(new ServiceInventory());
    private readonly ServiceRewardedOfferDialog _dialog;
    private readonly List<int> _paid = [];
    private readonly Transform _door = Point(0, 0, -12);
    private readonly Transform _post = Point(-6, 0, -10);
    private readonly UnitCell[] _spots;
    private ServiceRobbery _service = null!;

    public RobberyTests()
    {
        _dialog = TestDialog.Create(Currency("gems"));
        // The player starts far from the store, so his auto attack hits nobody until a test moves
        // him. Payments seen before that come from the guard's hits.
        _player.Tf.Position = new Vector3(30, 0, 30);
        _player.SceneObject.AddChild(new SceneObject("Attack").Add(new AutoAttackRobbers()).SceneObject);
        _player.ChannelLoot.AddListener(signal => _paid.Add(signal.Amount));
        _spots = [Spot(8, 0, -6), Spot(-8, 0, -6)];
    }

    public void Dispose() => _run.Dispose();

    /// <summary>
    /// Setting this also runs one frame, so what follows from the change of day or night can be
    /// checked on the next line.
    /// </summary>
    private bool IsDay
    {
        set
        {
            _dayNight.Service.IsDay.Value = value;
            _run.Step();
        }
    }

    /// <summary>
    /// Looks the robber up afresh on each read and gives null when the set is empty. Tests that
    /// need him after he has gone keep him in a local.
    /// </summary>
    private ModelRobber? Robber => ModelRobber.Set.Snapshot().FirstOrDefault();

    [Fact]
    public void A_robbery_comes_on_the_second_night_some_seconds_after_dark_and_holds_the_night_until_its_time_is_up()
    {
        Store(nights: (2, 2), length: (8, 8), charges: 2);
        Station(4, 6);
        IsDay = false;
        Assert.False(_service.IsRobberyNight.Value);
        Assert.NotNull(_service.Guard);
        // The longest start delay is 20 seconds, so 25 seconds without a robber show that the
        // first night is no robbery night.
        _run.Wait(25);
        Assert.Null(Robber);
        IsDay = true;
        Assert.Null(_service.Guard);

        IsDay = false;
        Assert.True(_service.IsRobberyNight.Value);
        // The delay is drawn from 10 to 20 seconds. Nobody may come by 9.9, and the further 10.2
        // seconds reach just past the latest start.
        _run.Wait(9.9);
        Assert.Null(Robber);
        _run.WaitUntil(() => Robber is not null, maxSeconds: 10.2);
        Assert.True(_service.IsRobberyActive.Value && _dayNight.Service.HasRobber.Value);

        var robber = Robber!;
        _run.WaitUntil(() => !_service.IsRobberyActive.Value, maxSeconds: 8.1);
        // The end of the robbery spends one of the two charges and lets go of the night.
        Assert.Equal((1, false), (_service.GuardAvailableTimes.Value, _dayNight.Service.HasRobber.Value));
        _run.WaitUntil(() => !robber.Exists(), maxSeconds: 20);
        // A robbery that took place sets the count of nights back to 0, unlike one that was cut
        // off by daybreak.
        Assert.Equal(0, _service.NightsCount);
        // Thirty seconds outlast the longest delay, so a second robbery in the same night would
        // show here.
        _run.Wait(30);
        Assert.Null(Robber);
    }

    [Fact]
    public void A_robbery_night_that_ends_before_the_robbers_come_makes_the_next_night_one_too()
    {
        Store(nights: (1, 1));
        IsDay = false;
        // Five seconds is less than the shortest delay of 10, so day breaks before any robber has
        // come.
        _run.Wait(5);
        IsDay = true;
        IsDay = false;
        Assert.True(_service.IsRobberyNight.Value);
        // The count goes on to 2, past the 1 that was needed, because no robbery took place to
        // reset it.
        Assert.Equal(2, _service.NightsCount);
    }

    [Fact]
    public void A_window_that_holds_the_clock_at_nightfall_keeps_the_robbers_away_until_it_closes()
    {
        Store(nights: (1, 1));
        var open = new Source<bool>(true);
        // Binds an open window to the clock's tag, which holds the clock for as long as the source
        // is true.
        TestRun.Spawn(new Modules.FocusSystem.BindFocusable { reference = open.DataRef, _tags = [_dayNight.Clock] });
        IsDay = false;
        _run.Wait(25);
        Assert.Null(Robber);

        open.Data.Value = false;
        // The 25 seconds spent under the window do not count towards the delay: at least 10 more
        // must pass after it closes.
        _run.Wait(9.9);
        Assert.Null(Robber);
        _run.WaitUntil(() => Robber is not null, maxSeconds: 10.2);
    }

    [Fact]
    public void Four_hits_of_the_player_fell_a_robber_and_pay_each_hit_and_at_the_last_the_loot_which_ends_the_robbery_at_once()
    {
        // Without charges the guard does not strike, so each payment comes from the player's hits.
        // The bag of 2 fixes the loot.
        Store(charges: 0, maxBag: (2, 2));
        Station(6, 4);
        StartRobbery();
        // He must be full before the fight, or the loot paid at the last hit would depend on how
        // far the theft had got.
        _run.WaitUntil(() => Robber!.IsFull.Value && Robber.IsWandering.Value, maxSeconds: 30);
        var robber = Robber!;
        var left = _service.RemainingRobberyTime.Value;

        _player.Tf.Position = robber.Tf.Position + new Vector3(0.5f, 0, 0);
        // Stopping him keeps him within the player's reach until all four hits have landed.
        robber.Stop();
        _run.WaitUntil(() => !robber.IsStanding, maxSeconds: 5);
        // Each hit pays 25, and the fourth adds the bag: two shoes at 7 make 14.
        Assert.Equal([25, 25, 25, 25 + 14], _paid);
        Assert.False(_service.IsRobberyActive.Value);
        Assert.Equal(0, _service.GuardAvailableTimes.Value);
        // The remaining time stays where the fight left it instead of dropping to zero. The fight
        // may take up to 5 seconds, hence the lower bound.
        Assert.InRange(_service.RemainingRobberyTime.Value, left - 5, left);
        _run.Wait(1.1);
        Assert.False(robber.Exists());
        Assert.False(_player.IsEnemyInRadius.Value);
        Assert.All(_spots, spot => Assert.True(spot.IsEmpty));
    }

    [Theory]
    [InlineData(2, 5)]
    [InlineData(5, 2)]
    public void A_robber_takes_a_share_at_each_station_and_goes_to_another_until_his_bag_is_full(int first, int second)
    {
        // Three per visit cannot fill a bag of 4, so he needs two visits whichever station comes
        // first. The stations hold 7 together, and 3 must be left.
        Store(maxBag: (4, 4), perVisit: (3, 3));
        var (a, b) = (Station(first, -4), Station(second, 4));
        StartRobbery();
        _run.WaitUntil(() => Robber!.IsFull.Value && Robber.IsWandering.Value, maxSeconds: 40);
        Assert.Equal(3, a.Amount.Value + b.Amount.Value);
        Assert.Equal(4, Robber!.StolenItems.Count);
        // Stolen goods stay visible for a moment on the way to the bag, so the check waits for
        // them to be hidden.
        _run.Wait(0.6);
        Assert.All(Robber.StolenItems, item => Assert.False(item.Visible.Value));
    }

    [Fact]
    public void A_robber_goes_back_to_the_station_he_left_when_it_is_the_only_one_with_goods()
    {
        // Filling a bag of 4 at two per visit takes two visits. The other station is empty, so
        // both must be to the same one, which goes from 6 to 2.
        Store(maxBag: (4, 4), perVisit: (2, 2));
        var (full, empty) = (Station(6, -4), Station(0, 4));
        StartRobbery();
        _run.WaitUntil(() => Robber!.IsFull.Value, maxSeconds: 40);
        Assert.Equal((2, 0), (full.Amount.Value, empty.Amount.Value));
    }

    [Fact]
    public void A_robber_whose_time_runs_out_while_stealing_walks_out_with_the_goods_which_are_lost()
    {
        // Bag and visit both allow all nine shoes, so it is the 4 seconds, walk included, that cut
        // the theft short.
        Store(length: (4, 4), maxBag: (9, 9), perVisit: (9, 9));
        var grid = Station(9, 4);
        StartRobbery();
        _run.WaitUntil(() => Robber!.IsStealing.Value, maxSeconds: 20);
        var robber = Robber!;
        _run.WaitUntil(() => !_service.IsRobberyActive.Value, maxSeconds: 5);
        Assert.False(robber.IsStealing.Value);
        var (left, last) = (grid.Amount.Value, robber.Tf.Position);
        _run.WaitUntil(() =>
        {
            // His position is recorded on each frame while he exists, since the place where he
            // vanished has to be compared with the door afterwards.
            last = robber.Exists() ? robber.Tf.Position : last;
            return !robber.Exists();
        }, maxSeconds: 20);
        Assert.InRange(left, 1, 8);
        // The station's amount is the same as when time ran out, so nothing comes back once he is
        // gone.
        Assert.Equal(left, grid.Amount.Value);
        Assert.True(Helper.WithinRadius(last, _door.Position, 0.6f));
    }

    [Fact]
    public void With_no_free_spot_a_full_robber_stays_where_he_is_and_tries_again_and_with_no_way_in_nobody_comes()
    {
        // A bag of 0 makes the robber full from the start, so he skips the stations and looks for
        // a spot to loiter at once.
        Store(maxBag: (0, 0));
        foreach (var spot in _spots)
        {
            spot.SceneObject.IsActive = false;
        }

        StartRobbery();
        var robber = Robber!;
        _run.Wait(3);
        Assert.True(Helper.WithinRadius(robber.Tf.Position, _door.Position, 0.1f));
        // Freeing a spot while he waits shows that he keeps looking and does not give up after the
        // first try.
        _spots[0].SceneObject.IsActive = true;
        _run.WaitUntil(() => _spots[0].Unit == robber.Tf && robber.IsNear(_spots[0].Tf, 0.2f), maxSeconds: 10);

        robber.SceneObject.DestroyNow();
        _run.Step();
        // The door is the one spawn point. With it inactive, a forced start must leave the service
        // idle and the set of robbers empty.
        _door.SceneObject.IsActive = false;
        IsDay = true;
        IsDay = false;
        _service.StartRobbery();
        _run.Step();
        Assert.Equal((false, 0), (_service.IsRobberyActive.Value, ModelRobber.Set.Count));
    }

    [Fact]
    public void A_guard_with_charges_chases_the_robber_strikes_within_reach_pays_the_player_and_goes_back_to_his_post()
    {
        // An empty bag keeps loot out of the payments, so the guard's four hits must pay exactly
        // four times 25.
        Store(charges: 2, maxBag: (0, 0));
        IsDay = false;
        var guard = _service.Guard!;
        _service.StartRobbery();
        _run.WaitUntil(() => !_service.IsRobberyActive.Value, maxSeconds: 20);
        Assert.Equal([25, 25, 25, 25], _paid);
        Assert.Equal(1, _service.GuardAvailableTimes.Value);
        _run.WaitUntil(() => guard.Tf.Position.XZ() == _post.Position.XZ() || Helper.WithinRadius(guard.Tf, _post, 0.1f), maxSeconds: 10);
    }

    [Fact]
    public void A_guard_without_charges_stays_at_his_post_and_his_offer_fills_the_charges_to_three_without_adding()
    {
        Store(charges: 0, maxBag: (0, 0));
        IsDay = false;
        var guard = _service.Guard!;
        _service.StartRobbery();
        _run.Wait(3);
        Assert.True(Helper.WithinRadius(guard.Tf, _post, 0.2f));
        // Health starts at 100 and a hit takes 25, so 4 means that he has not been struck.
        Assert.Equal(4, Robber!.Health.Value / 25);

        var offer = guard.toUnsetParent!.Get<GuardRewardTrigger>()!;
        var bus = new BusRecorder();
        // The offer is accepted by its paid button, so the wallet is filled beforehand in the
        // currency that the dialog asks for.
        _wallet.Receive(_dialog.Instance.paidCost.type, 10, LootTransactionReason.Other);
        TakeOffer(offer);
        Assert.Equal(3, _service.GuardAvailableTimes.Value);
        // From 2 charges the offer must again end at 3. Adding three would give 5.
        _service.GuardAvailableTimes.Value = 2;
        TakeOffer(offer);
        Assert.Equal(3, _service.GuardAvailableTimes.Value);
        Assert.Equal(2, bus.Events.OfType<EventGuardOffer>().Count());
        // The robbery is still running, so the guard's new charges take effect at once and he goes
        // after the robber.
        _run.WaitUntil(() => !Robber.Exists(), maxSeconds: 20);
    }

    [Fact]
    public void The_players_auto_attack_runs_while_robbers_are_in_and_each_hit_strikes_all_within_reach()
    {
        Store(maxBag: (0, 0), robbers: 3);
        _player.Tf.Position = new Vector3(0, 0, 20);
        StartRobbery();
        var robbers = ModelRobber.Set.Snapshot();
        _run.Step(2);
        var attack = _player.SceneObject.GetInChildren<AutoAttackRobbers>()!;
        Assert.True(attack.IsActive!.Value);
        // All three robbers are in, but they are still far from the player, so the attack is
        // active without an enemy in its radius.
        Assert.False(_player.IsEnemyInRadius.Value);
        (robbers[0].Tf.Position, robbers[1].Tf.Position, robbers[2].Tf.Position) = (new(0.6f, 0, 20.6f), new(-0.9f, 5, 20), new(1.01f, 0, 20));
        // Seen from the player at (0, 0, 20), the first robber is about 0.85 away and the second
        // 0.9 on the ground but 5 higher up. Both are hit, so height does not count. The third, at
        // 1.01, is just out of reach. Stopping them holds these distances.
        Array.ForEach(robbers, robber => robber.Stop());
        // Long enough for one hit and too short for a second, so both near robbers go from 100 to
        // 75.
        _run.Wait(0.6);
        Assert.Equal((75f, 75f, 100f), (robbers[0].Health.Value, robbers[1].Health.Value, robbers[2].Health.Value));

        _run.Wait(3.5);
        Assert.Equal((0f, 0f, 100f), (robbers[0].Health.Value, robbers[1].Health.Value, robbers[2].Health.Value));
        Assert.False(_player.IsEnemyInRadius.Value);
        // Two robbers have been felled, so removing the third empties the store, and that must
        // switch the attack off.
        robbers[2].SceneObject.DestroyNow();
        _run.Step();
        Assert.False(attack.IsActive.Value);
    }

    [Fact]
    public void A_service_that_goes_mid_robbery_spends_no_charge_and_hears_no_more_nights()
    {
        Store(charges: 2, maxBag: (0, 0));
        StartRobbery();
        // The service goes first, so that the robber's end comes when it can no longer count it as
        // a finished robbery and spend a charge.
        _service.SceneObject.DestroyNow();
        Robber!.SceneObject.DestroyNow();
        _service.Guard!.SceneObject.DestroyNow();
        _run.Step();
        Assert.Equal(2, PreferencesCharges());
        IsDay = true;
        IsDay = false;
        // The old guard was destroyed above, so a guard found here would mean that the removed
        // service had still answered nightfall.
        Assert.Null(ModelGuard.Container.Resolve(ignoreEmpty: true));
        Assert.False(_dayNight.Service.HasRobber.Value);
    }

    [Fact]
    public void The_display_counts_the_robbery_down_shows_the_guards_charges_at_night_and_a_press_shows_the_robber_for_two_seconds()
    {
        Rig();
        Store(charges: 3, length: (60, 60), maxBag: (0, 0));
        var display = _service.SceneObject.GetInChildren<UiRobberyDisplay>()!;
        _run.Step();
        Assert.False(display.GuardButtonVisible.Value);
        IsDay = false;
        _service.StartRobbery();
        Assert.Equal(("1:00", true, "3/3", true), (display.RemainingTimeLabel.Value, display.RobberButtonVisible.Value,
            display.GuardTimesLabel.Value, display.GuardButtonVisible.Value));
        _run.Wait(4.3);
        // About 55.7 seconds are left, and the label shows 0:55: it rounds down.
        Assert.Equal("0:55", display.RemainingTimeLabel.Value);

        display.RobberClicked.Emit();
        Assert.True(Robber!.viewpoint.IsFocused);
        // The view stays on the robber for two seconds after the press, and 2.1 leaves a little
        // slack.
        _run.Wait(2.1);
        Assert.False(Robber.viewpoint.IsFocused);
        // The guard has charges, so the robbery ends well before its 60 seconds are up.
        _run.WaitUntil(() => !_service.IsRobberyActive.Value, maxSeconds: 20);
        var left = display.RemainingTimeLabel.Value;
        // The label must hold the time at which the robbery ended, so it is read again after two
        // seconds of further play.
        _run.Wait(2);
        Assert.Equal((false, left, "2/3"), (display.RobberButtonVisible.Value, display.RemainingTimeLabel.Value, display.GuardTimesLabel.Value));
        IsDay = true;
        Assert.False(display.GuardButtonVisible.Value);
    }

    /// <summary>
    /// The fallback of -1 tells a key that was not written from a stored count of 0.
    /// </summary>
    private int PreferencesCharges() => _run.Preferences.GetInt("GuardRobbersAvailableCount", -1);

    /// <summary>
    /// Walks the player through one full visit. The frame after entering lets the dialog open
    /// before its button is pressed, the next lets the reward arrive, and the exit closes the visit
    /// so that the method can be called again.
    /// </summary>
    private void TakeOffer(GuardRewardTrigger offer)
    {
        var invoker = _player.SceneObject.GetOrAddComponent<TriggerInvoker>();
        offer.Trigger.Emit(new SignalTrigger(null!, invoker, TriggerState.Enter));
        offer.Trigger.Emit(new SignalTrigger(null!, invoker, TriggerState.Stay));
        _run.Step();
        _dialog.Instance.AcceptHard.Emit();
        _run.Step();
        offer.Trigger.Emit(new SignalTrigger(null!, invoker, TriggerState.Exit));
    }

    /// <summary>Night falls, and the robbers come at once.</summary>
    private void StartRobbery()
    {
        IsDay = false;
        Assert.True(_service.IsRobberyNight.Value);
        // Starts the robbery directly, past the random delay of 10 to 20 seconds. The assertion
        // before it holds because Store makes the first night a robbery night by default.
        _service.StartRobbery();
        _run.Step();
    }

    /// <summary>
    /// Builds the service by day, with charges and daylight set before it joins the scene, so that
    /// it starts from them. Equal bounds, such as (4, 4), turn a random range into a fixed value.
    /// </summary>
    private void Store((int, int)? nights = null, (float, float)? length = null, int charges = 0, (int, int)? maxBag = null,
        (int, int)? perVisit = null, int robbers = 1)
    {
        _run.Preferences.SetInt("GuardRobbersAvailableCount", charges);
        _dayNight.Service.IsDay.Value = true;
        var root = new SceneObject("Robbery");
        root.AddChild(new SceneObject("Display").Add(new UiRobberyDisplay()).SceneObject);
        _service = root.Add(new ServiceRobbery
        {
            serviceCircadian = _dayNight.Service,
            moneyDefinition = Currency("money"),
            nightsCountToRobbery = nights ?? (1, 1),
            robbersCount = robbers,
            randomRobberyStartTime = new(10, 20),
            randomRobberyTime = length is { } time ? new(time.Item1, time.Item2) : new(30, 60),
            robberTemplate = new("Robber", () => RobberTree(maxBag ?? (4, 4), perVisit ?? (2, 3))),
            guardTemplate = new("Guard", GuardTree),
            robberSpawnPoints = [_door],
            robberWanderingPoints = _spots,
            robberThiefPoints = [.. _stations],
            guardSpawnPoints = [_post],
        });
        root.Add(new BlockNightOnRobbery());
        Scenes.LevelRoot.AddChild(root);
        _run.Step();
    }

    private readonly List<StackableBatchCellsPair> _stations = [];

    /// <summary>
    /// Adds a stocked station to the running store. Store must have been called first, because the
    /// new station is handed to its service.
    /// </summary>
    private VMStackableBatchMulti Station(int amount, float x)
    {
        var root = new SceneObject("Station");
        root.Transform.Position = new Vector3(x, 0, 0);
        var grid = root.Add(new VMStackableBatchMulti { allowed = [_shoe] });
        var cell = root.AddChild(new SceneObject("Cell")).Add(new UnitCell());
        cell.Tf.LocalPosition = new Vector3(0, 0, -1);
        Scenes.LevelRoot.AddChild(root);
        grid.Capacity.Value = 10;
        for (var i = 0; i < amount; i++)
        {
            grid.Spawn(root.Transform).Upgrade1.Value = 1;
        }

        _stations.Add(new StackableBatchCellsPair { _instance = grid, _cells = [cell] });
        // The spread makes a new array, so the service does not see later additions to the list.
        // The whole list is therefore handed over again for each station.
        _service.robberThiefPoints = [.. _stations];
        return grid;
    }

    private static UnitCell Spot(float x, float y, float z)
    {
        var spot = TestRun.Spawn(new UnitCell());
        spot.Tf.Position = new Vector3(x, y, z);
        return spot;
    }

    /// <summary>
    /// Builds a robber with a fixed pause of 0.3 seconds between thefts. The navigation binding
    /// passes his target and speed on to the agent, and the child called Coins pays for the damage
    /// he takes.
    /// </summary>
    private static ModelRobber RobberTree((int, int) maxBag, (int, int) perVisit)
    {
        var root = new SceneObject("Robber");
        var bag = root.AddChild(new SceneObject("Bag"));
        var viewpoint = root.AddChild(new SceneObject("Viewpoint")).Add(new DynamicViewpoint { _dynamicTarget = root.Transform });
        var robber = new ModelRobber
        {
            itemsPoint = bag.Transform,
            viewpoint = viewpoint,
            maxStealingAmount = maxBag,
            stealingAmountPerBatch = perVisit,
            stealingCooldown = new(0.3f, 0.3f),
        };
        root.Add(new NavAgent { Speed = 4 });
        root.Add(robber);
        root.Add(new BindNavMeshAgent { reference = robber.Ref(m => m.NavigationTarget), moveSpeedReference = robber.Ref(m => m.MoveSpeed) });
        root.AddChild(new SceneObject("Coins").Add(new DropRobberMoneyOnDamage()).SceneObject);
        return robber;
    }

    private ModelGuard GuardTree()
    {
        var root = new SceneObject("Guard");
        var guard = new ModelGuard();
        var post = root.AddChild(new SceneObject("Post"));
        // The offer hangs on a child of the guard that is also set as toUnsetParent. Tests reach
        // the offer through that field and not by searching below the guard.
        post.Add(new GuardRewardTrigger { windowData = TestDialog.Data("guard"), dialog = _dialog, guard = guard });
        guard.toUnsetParent = post;
        root.Add(new NavAgent { Speed = 6 });
        root.Add(guard);
        root.Add(new BindNavMeshAgent { reference = guard.Ref(m => m.NavigationTarget), moveSpeedReference = guard.Ref(m => m.MoveSpeed) });
        // The guard carries the same attack component as the player, which is why both fell a
        // robber in four hits of 25.
        root.AddChild(new SceneObject("Attack").Add(new AutoAttackRobbers()).SceneObject);
        return guard;
    }
}
