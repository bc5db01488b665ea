/*
 * Each case starts the game, brings one activity to its middle, leaves the store in one of three
 * ways and checks what comes after. Start sets the activity going, and the theory then notes the
 * old level's components and the day count before leaving. AssertNothingLeft searches schedulers,
 * pools and asset listeners for anything still tied to the old level, and AssertSoundStart checks
 * the state of the new one. Both read statics such as Scenes.LevelRoot and the service containers,
 * so they see whichever level is loaded when they are called.
 */
using System.Collections;
using System.Reflection;
using Modules.BlackFriday;
using Modules.Circadian;
using Modules.Cleaning;
using Modules.FakePlayer;
using Modules.Lawn;
using Modules.LevelsMap;
using Modules.Player;
using Modules.Pollution;
using Modules.Pooling;
using Modules.Progression;
using Modules.RestaurantCritic;
using Modules.Robbery;
using Modules.Showcases;
using Modules.VipCustomers;
using Shopfloor.Content;
using static Shopfloor.Tests.PlayedGame;

namespace Shopfloor.Tests.Content;

/// <summary>
/// Leaving store 1 while something is under way: by reloading it, by quitting and starting again on the save, or by buying the next
/// store and travelling back from it over the map.
/// </summary>
public sealed class LeavingInStoreTests
{
    /// <summary>
    /// Each value needs its own branch in Start: the switch there has no default, so a value
    /// without one would be tested with nothing under way.
    /// </summary>
    public enum Underway { Shift, Brushing, Mowing, FirstNight, Night, Robbery, Rush, Critic, Vip }

    /// <summary>
    /// Reload and Travel stay within one TestRun, while Restart disposes it and opens a second one
    /// on the same preferences.
    /// </summary>
    public enum Leaving { Reload, Restart, Travel }

    /// <summary>
    /// Nine activities times three ways out give 27 cases; a new value in either enum joins by
    /// itself.
    /// </summary>
    public static TheoryData<Underway, Leaving> Cases()
    {
        var cases = new TheoryData<Underway, Leaving>();
        foreach (var underway in Enum.GetValues<Underway>())
        {
            foreach (var leaving in Enum.GetValues<Leaving>())
            {
                cases.Add(underway, leaving);
            }
        }

        return cases;
    }

    [Theory]
    [MemberData(nameof(Cases))]
    public void Leaving_in_the_middle_leaves_nothing_behind_and_the_next_start_is_sound(Underway underway, Leaving leaving)
    {
        // Filled by the keep callback, and again on a restart, so that the checks read the
        // catalogue of the game then running.
        Catalogue assets = null!;
        var first = TestRun.OfGame(keep: kept => assets = kept, remoteJson: """{ "RV_ENABLE": false }""");
        // Follows the game in play: a restart puts the second run here, so the finally block
        // disposes that one.
        var run = first;
        try
        {
            first.Ready();
            Start(first, assets, underway);
            // Taken before leaving, because Scenes.LevelRoot belongs to the new level afterwards.
            var old = Scenes.LevelRoot.GetAllInChildren<Component>();
            // Night and Robbery set this count to 1 in Start; it has to be the same after the
            // store was left.
            var days = assets.DayNight.Service.dayCounter.Value;
            if (leaving is Leaving.Reload or Leaving.Travel)
            {
                if (leaving == Leaving.Travel)
                {
                    TravelAndBack(run, assets);
                }
                else
                {
                    SceneManager.ReloadLevel();
                    run.Ready();
                }

                // Asked only when the run goes on, as a restart ends the whole game and not just
                // its level.
                Assert.All(old, item => Assert.False(item.IsAlive, $"{item} outlived its level."));
            }
            else
            {
                // The first run ends before the second begins, since levels and services are
                // reached through statics that both would share. Its preferences are all that is
                // handed on.
                first.Dispose();
                run = TestRun.OfGame(preferences: first.Preferences, keep: kept => assets = kept, remoteJson: """{ "RV_ENABLE": false }""").Ready();
            }

            run.Wait(1);
            AssertNothingLeft(run);
            AssertSoundStart(assets, underway, days);
            // A routine that reaches back into the old level may fire late, so five more seconds
            // are played before the log is read.
            run.Wait(5);
            var warnings = run.TakeLog(LogLevel.Warning);
            Assert.True(warnings.Count == 0, string.Join("\n", warnings));
        }
        finally
        {
            run.Dispose();
        }
    }

    /// <summary>
    /// Each branch ends by asserting, or waiting for, a visible sign of its activity; without that,
    /// a case could pass because nothing had begun.
    /// </summary>
    private static void Start(TestRun run, Catalogue assets, Underway underway)
    {
        switch (underway)
        {
            case Underway.Shift:
                Reach(assets.Store1.Conveyor1, 1);
                Reach(assets.Workers1.Hire, 1);
                run.CloseLooks();
                run.Press(Texts.TakeWorker);
                var zone = All<HelperPlayerTrigger>().Single();
                // Walking into the zone is what opens the helper window, as the next assertion
                // confirms.
                run.WalkAlong(zone.Tf.Position);
                Assert.True(All<UiHelperPlayerWindowModel>().Single().Visible.Value);
                run.Click(All<UiHelperPlayerDisplay>()[1].SceneObject.Find("TakeHelper")!);
                run.Wait(3);
                Assert.True(zone.service.CurrentHelper.Value.Exists());
                break;
            case Underway.Brushing:
                Reach(Assets.Find<ProgressionNode>("Lvl1Sneakers1"), 1);
                run.CloseLooks();
                var dirt = ServiceRestaurantCleaning.Container.Resolve();
                PassUntil(run, () => dirt.IsPolluted.Value);
                run.WalkTo(Scenes.LevelRoot.GetInChildren<ModelPollutionCleanerOfferTrigger>()!.Tf.Position);
                run.Wait(0.5);
                run.Press("Close");
                Assert.True(ModelPlayer.Container.Resolve().IsHoldingCleaner.Value);
                // The player ends up away from the offer with the cleaner in hand, which gives the
                // later check on IsHoldingCleaner something to find.
                run.WalkTo(PlayerPosition + new Vector3(1.5f, 0, 0));
                break;
            case Underway.Mowing:
                Reach(Assets.Find<ProgressionNode>("Lvl1Sneakers2"), 1);
                run.CloseLooks();
                var lawn = ServiceLawnMowing.Container.Resolve();
                PassUntil(run, () => lawn.IsPolluted.Value);
                run.WalkTo(new Vector3(-9, 0, -14.6f));
                run.WalkTo(Scenes.LevelRoot.GetInChildren<ModelLawnMowingCleanerOfferTrigger>()!.Tf.Position);
                run.Wait(0.5);
                run.Press(Texts.FreeThisTime);
                // Cleaning alone is not enough. The cleaner must be more than 1 from its default
                // position, so that the later check, which allows less than 0.5, would notice one
                // that stayed out.
                run.WaitUntil(() => lawn.Cleaner.IsCleaning.Value && Vector3.Distance(lawn.Cleaner.Tf.Position, lawn.Cleaner.DefaultPosition) > 1, maxSeconds: 10);
                break;
            case Underway.FirstNight:
                var firstNight = assets.DayNight.Service;
                assets.DayNight.FirstSale.SetProgress(1, rewarded: false);
                // Just short of nightfall, so that the running clock brings on the night and its
                // own start-up code runs.
                firstNight.DayProgress.Value = 0.499f;
                run.WaitUntil(() => firstNight.IsFirstNightInProgress.Value, maxSeconds: 5);
                run.Wait(1);
                Assert.Contains(All<VMTutorialNightPoint>(), point => point.Active.Value);
                break;
            case Underway.Night:
                var night = assets.DayNight.Service;
                // A count above 0 makes this an ordinary night, as IsFirstNight is expected to
                // hold only at 0.
                night.dayCounter.Value = 1;
                night.DayProgress.Value = 0.499f;
                // Darkness alone does not end the wait: some routine entry must have pending
                // items, which are what the new start has to have emptied.
                run.WaitUntil(() => !night.IsDay.Value && night.nightRoutineSetup.Exists(entry => entry.PendingItems.Count > 0), maxSeconds: 5);
                run.Wait(1);
                // Either the popup or the routine layout will do, whichever the night has reached
                // after a second.
                Assert.True(night.Instance.PopupNightStartedVisible.Value || night.Instance.nightRoutineLayout.Visible.Value);
                break;
            case Underway.Robbery:
                Reach(assets.Store1.ShowcaseSneakers1, 1);
                run.CloseLooks();
                var shelf = All<ComponentStackableShowcase>().Single(showcase => showcase.SceneObject.IsActiveInHierarchy).Batch;
                // Goods for the robber to take; the wait below for an Amount above 0 depends on
                // them.
                shelf.Spawn(shelf.Tf);
                shelf.Spawn(shelf.Tf);
                var dark = assets.DayNight.Service;
                // The guard gets two charges here, and the same two are expected after leaving.
                // The other cases set none and expect 0.
                var robbery = ServiceRobbery.Container.Resolve();
                (dark.dayCounter.Value, robbery.GuardAvailableTimes.Value) = (1, 2);
                dark.DayProgress.Value = 0.499f;
                run.WaitUntil(() => !dark.IsDay.Value && robbery.Guard is not null, maxSeconds: 5);
                // Both ends of the random time are pinned at 600 before the robbery is started by
                // hand, so that a second one does not interfere: Single below needs exactly one
                // robber.
                robbery.randomRobberyTime = new(600, 600);
                robbery.StartRobbery();
                // Untouchable, so that the robbery is still on when the store is left, however long the way out takes.
                var robber = ModelRobber.Set.Snapshot().Single();
                robber.Health.IgnoreDamage = true;
                run.WaitUntil(() => robber.Amount.Value > 0, maxSeconds: 30);
                Assert.True(dark.HasRobber.Value);
                break;
            case Underway.Critic:
                Reach(assets.Store1.Warehouse1, 1);
                Reach(assets.Store1.Warehouse2, 1);
                Reach(assets.Critic.Stores[0].Unlocked, 0);
                run.CloseLooks();
                var critics = ServiceRestaurantCritic.Container.Resolve();
                Assert.True(critics.TrySpawnCritic());
                var critic = critics.CurrentCritic.Value!;
                run.WaitUntil(() => critic.CanGetProducts.Value, maxSeconds: 40);
                // One product is put on the critic's stack by hand. Without it, the later check
                // that these stacks are empty would have nothing of this visit to find.
                critic.CellContainer.CustomerStack.Append(assets.Goods1.First.Kind.Spawn());
                run.Wait(0.5);
                Assert.True(UiCriticTimerModel.Container.Resolve().Visible.Value);
                break;
            case Underway.Vip:
                Reach(assets.Store1.BuyZone, 1);
                run.CloseLooks();
                var vips = ServiceVipCustomers.Container.Resolve();
                // Both ends of the delay become 1, so that a customer comes within the 60 seconds
                // allowed.
                vips._settings._spawnDelay = (1, 1);
                run.WaitUntil(() => vips.LastCustomer.Value?.IsAwaiting.Value == true, maxSeconds: 60);
                var vip = vips.LastCustomer.Value!;
                vip.Trigger.MoveStackableToCustomer(vip.RequiredStackable.Stackable.Spawn());
                run.Wait(0.5);
                Assert.True(UIVipCustomerIconModel.Container.Resolve().Visible.Value);
                break;
            case Underway.Rush:
                var rush = assets.SalesRush.Service;
                (rush.prepareDuration, rush.eventDuration) = (1, 2);
                Reach(assets.Store1.Cashier1, 1);
                run.CloseLooks();
                run.Press("StartRush");
                run.Press(Texts.LetsGo);
                // The store is left between the end of the sale and its result: time is up, yet
                // IsRunning still holds.
                run.WaitUntil(() => rush.Message.Value == "Time's up!", maxSeconds: 5);
                Assert.True(rush.IsRunning.Value);
                break;
        }
    }

    /// <summary>Buys store 2 as it stands, waits for its reveal and arrival, and travels back from its map to store 1.</summary>
    private static void TravelAndBack(TestRun run, Catalogue assets)
    {
        Reach(assets.Store1.NewLevel, 1);
        // Ready can still be true for store 1, so the wait also asks for Store2 under the level
        // root before it takes the switch as made.
        run.WaitUntil(() => SceneManager.Ready.Value && Scenes.LevelRoot.Find("Store2") is not null, maxSeconds: 40);
        run.ReadStory();
        LevelsMapModel.Container.Resolve().Show();
        run.Wait(1.5);
        // Labels follow the order of the stores, so index 0 is the first one.
        run.Click(UiShowCafeData.Container.Resolve().Labels[0].SceneObject.Find("Unlocked")!);
        run.Wait(0.5);
        run.Press("Travel");
        run.WaitUntil(() => SceneManager.Ready.Value && Scenes.LevelRoot.Find("Store1") is not null, maxSeconds: 30);
    }

    /// <summary>
    /// All cases share the same expectations except for what has to survive: the day count, the
    /// guard's two charges after Robbery, and the cooldowns after Critic and Shift.
    /// </summary>
    private static void AssertSoundStart(Catalogue assets, Underway underway, int days)
    {
        // The clock stands early in a day that was never started, and nothing of the night is left up.
        var clock = assets.DayNight.Service;
        Assert.True(clock.IsDay.Value);
        // The night cases leave with the clock at 0.499 or later, so a clock carried over
        // unchanged would fall outside this range.
        Assert.InRange(clock.DayProgress.Value, 0.1f, 0.4f);
        Assert.Equal(days, clock.dayCounter.Value);
        // With a count of 0 the first night is still to come, even where it had already begun
        // before leaving; with 1, as after Night, it is over.
        Assert.Equal(days == 0, clock.IsFirstNight.Value);
        Assert.False(clock.IsFirstNightInProgress.Value);
        var layout = clock.Instance;
        Assert.Equal((false, false, false), (layout.PopupNightStartedVisible.Value, layout.PopupNightDismissVisible.Value, layout.nightRoutineLayout.Visible.Value));
        Assert.All(clock.nightRoutineSetup, entry => Assert.Empty(entry.PendingItems));
        Assert.DoesNotContain(All<VMNightRoutinePoint>(), point => point.Active.Value);

        // The nights towards a robbery are counted afresh with each level, and so after a restart; only the guard's charges are kept.
        Assert.Equal(0, ServiceRobbery.Container.Resolve().NightsCount);
        // It is day here, as asserted above, so skipping the night must not add to the count.
        clock.SkipNight();
        Assert.Equal(days, clock.dayCounter.Value);

        // Robbers and the guard go with their night, which holds no later one open; a robbery left mid-way spends no charge.
        Assert.False(clock.HasRobber.Value);
        Assert.Empty(ModelRobber.Set);
        // An empty container is the expected outcome, hence ignoreEmpty, which gives null to
        // assert on.
        Assert.Null(ModelGuard.Container.Resolve(ignoreEmpty: true));
        Assert.Equal(underway == Underway.Robbery ? 2 : 0, ServiceRobbery.Container.Resolve().GuardAvailableTimes.Value);

        var player = ModelPlayer.Container.Resolve();
        Assert.False(player.IsHoldingCleaner.Value);
        foreach (var service in new IServiceCleaning[] { ServiceRestaurantCleaning.Container.Resolve(), ServiceLawnMowing.Container.Resolve() })
        {
            var cleaner = service.GetCleaner();
            var body = (Component)cleaner;
            // A cleaner that is being carried hangs under the player's cleanerPoint, so its parent
            // tells whether the new player still has it.
            Assert.NotEqual(player.cleanerPoint.SceneObject, body.SceneObject.Parent);
            // A cleaner at work may be anywhere, so only an idle one is held to its parking place.
            if (!cleaner.IsCleaning.Value)
            {
                Assert.True(Vector3.Distance(cleaner.DefaultPosition, body.Transform.Position) < 0.5f, $"{body.Name} is away from its parking place.");
            }
        }

        // A rush is dropped with its level: the tills sell at their own pace, and no result is waiting to open.
        var rush = assets.SalesRush.Service;
        Assert.True(rush.IsIdle.Value);
        Assert.False(rush.IsRunning.Value || rush.Instance.DialogResultVisible.Value);
        // The bus is reached statically and not through the level, so a run that stayed subscribed
        // would still be listed here.
        Assert.DoesNotContain(OrvBus.Listeners, listener => listener is SBlackFridayRun);

        // No visitor is left, nor its table's goods, its pointer or its countdown; a critic's visit is neither paid nor given back.
        Assert.Empty(All<CriticModel>());
        // Unlike critics, VIP customers may be present in the new level; those that are must not
        // have been served anything.
        Assert.All(All<VipCustomerModel>(), vip => Assert.Equal(0, vip.RequiredStackable.SpentCount.Value));
        Assert.All(All<CriticCell>(), table => Assert.True(table.CustomerStack.Empty));
        Assert.DoesNotContain(All<CriticCell>(), table => Modules.Pointers.PointerDefinition.Pointers.ContainsKey(table.UIWorldPoint));
        var critics = ServiceRestaurantCritic.Container.Resolve();
        Assert.Equal((false, false), (critics.InProgress.Value, critics.IsMissionCompleted.Value));
        Assert.False(UiCriticTimerModel.Container.Resolve().Visible.Value);
        // The visit that was broken off still counts for the cooldown, while in the other cases no
        // critic was sent and none runs.
        Assert.Equal(underway == Underway.Critic, assets.Critic.Stores[0].Cooldown.InCooldown.Value);
        // The same 1 is expected after Critic as after the rest, so the unfinished visit has not
        // raised it.
        Assert.Equal(1, assets.Critic.Stores[0].Cafe.PrestigeNode.Progress.Value);

        var helper = ServiceHelperPlayer.Container.Resolve();
        Assert.False(helper.CurrentHelper.Value.Exists());
        Assert.Empty(All<HelperPlayerModel>());
        // As with the critic, the helper is gone but the cooldown from hiring it stays.
        Assert.Equal(underway == Underway.Shift, assets.Helpers.Stores[0].Cooldown.InCooldown.Value);
    }

    /// <summary>Nothing of a level that has gone is still waited on, pooled, or listened for by a run-long asset.</summary>
    private static void AssertNothingLeft(TestRun run)
    {
        // A waiting owner is in order if it is marked to outlive levels or is still alive; any
        // other is a routine kept by something that was destroyed.
        Assert.All(Scheduler.Owners, owner => Assert.True(owner.OutlivesLevel || IsInLevel(owner), $"{owner} still has a routine waiting."));

        foreach (var (name, items) in Pools())
        {
            // An item that is in the pool twice could be handed to two users at once.
            Assert.True(items.Distinct().Count() == items.Count, $"An item is twice in the pool of {name}.");
            Assert.All(items, item => Assert.True(item.Exists() && item.SceneObject.IsAlive, $"The pool of {name} keeps a dead item."));
        }

        // Compared by reference, so that equal but distinct objects are both searched. The set is
        // shared by all assets, so an object held by several is searched once, under the path that
        // reached it first.
        var seen = new HashSet<object>(ReferenceEqualityComparer.Instance);
        foreach (var asset in Assets.All)
        {
            foreach (var (where, target) in Listeners(asset, asset.Name, seen, depth: 0))
            {
                // Listeners yields as it goes, so the search ends at the first one found.
                Assert.Fail($"{where} still calls {target}, which went with its level.");
            }
        }

        run.Step();
    }

    /// <summary>
    /// Being alive is all that is asked, not a place under the level root. A component also needs a
    /// living scene object, and both of these arms must precede the general one to be reached.
    /// </summary>
    private static bool IsInLevel(EngineObject owner) => owner switch
    {
        Component component => component.IsAlive && component.SceneObject.IsAlive,
        SceneObject item => item.IsAlive,
        _ => owner.IsAlive,
    };

    /// <summary>The idle copies of every template pool, found by their kind.</summary>
    private static IEnumerable<(string Name, List<Component> Items)> Pools()
    {
        // Only closed, concrete component types are kept, because a static field cannot be read
        // from a generic type whose parameters are still open.
        var kinds = new[] { typeof(ModelPlayer).Assembly, typeof(Catalogue).Assembly }.SelectMany(assembly => assembly.GetTypes())
            .Where(type => type.IsSubclassOf(typeof(Component)) && !type.IsAbstract && !type.ContainsGenericParameters);
        foreach (var kind in kinds)
        {
            // Each kind has a TemplatePool type of its own with its own static Pools, so there is
            // no single list to read and every candidate is tried.
            var poolType = typeof(TemplatePool<>).MakeGenericType(kind);
            var pools = (IDictionary)poolType.GetField("Pools", BindingFlags.NonPublic | BindingFlags.Static)!.GetValue(null)!;
            foreach (DictionaryEntry entry in pools)
            {
                // Both private fields are found by name: after a rename GetField returns null and
                // this fails only when the test runs.
                var idle = (IEnumerable)poolType.GetField("_pool", BindingFlags.NonPublic | BindingFlags.Instance)!.GetValue(entry.Value)!;
                // Copied to a list, so the caller can count and compare the items without reading
                // the live pool again.
                yield return (((Template)entry.Key).Name, [.. idle.Cast<Component>()]);
            }
        }
    }

    /// <summary>Each listener of an observable held by this object, or by the plain objects it holds, that calls into a dead object.</summary>
    private static IEnumerable<(string Where, string Target)> Listeners(object holder, string where, HashSet<object> seen, int depth)
    {
        // The set ends cycles and the depth bounds the search: an asset is at 0, and plain objects
        // are searched down to 3. Depth is tested first, so an object that is too deep is not
        // marked and can still be searched through a shorter path.
        if (depth > 3 || !seen.Add(holder))
        {
            yield break;
        }

        // Reflection does not return the private fields of base types, so each type up the chain
        // is asked for its own. DeclaredOnly keeps inherited fields from coming up twice.
        for (var type = holder.GetType(); type is not null && type != typeof(object); type = type.BaseType)
        {
            foreach (var field in type.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly))
            {
                if (field.FieldType.IsValueType || field.FieldType == typeof(string) || field.GetValue(holder) is not { } value)
                {
                    continue;
                }

                if (value is Delegate calls)
                {
                    // One delegate field can hold many subscribers, and each has its own target.
                    foreach (var call in calls.GetInvocationList())
                    {
                        // For a lambda with captured variables the target is a closure object,
                        // whose type name contains '<'; Dead then looks through its fields for a
                        // captured object that has died. A static method has no target and gives
                        // null.
                        if (Dead(call.Target) is { } dead)
                        {
                            yield return ($"{where}.{field.Name}", $"{call.Method.Name} of {dead}");
                        }
                    }
                }
                else if (value is not EngineObject and not Delegate and not Type and not IEnumerable)
                {
                    // Only plain objects are followed, with the path growing by a field name at
                    // each step; engine objects and collections are not entered.
                    foreach (var found in Listeners(value, $"{where}.{field.Name}", seen, depth + 1))
                    {
                        yield return found;
                    }
                }
            }
        }
    }

    /// <summary>The dead engine object that a listener's target is, or that its closure holds.</summary>
    private static EngineObject? Dead(object? target) => target switch
    {
        null => null,
        EngineObject engine => IsInLevel(engine) || engine.OutlivesLevel ? null : engine,
        _ when target.GetType().Name.Contains('<') => target.GetType()
            .GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic)
            .Select(field => field.GetValue(target)).OfType<EngineObject>().FirstOrDefault(held => !held.OutlivesLevel && !IsInLevel(held)),
        _ => null,
    };

    /// <summary>Lets game time pass quickly, in long frames, as pollution takes minutes.</summary>
    private static void PassUntil(TestRun run, Func<bool> condition)
    {
        // At most 1200 frames of 0.25 seconds, which is 300 seconds of game time.
        for (var frame = 0; frame < 1200 && !condition(); frame++)
        {
            run.Step(1, 0.25);
        }

        // The loop also ends when its frames run out, so the condition is asked once more.
        Assert.True(condition());
    }
}
