/*
 * Checks the ambient visitors in the real stores, both where they are placed and how they behave.
 * One test is purely spatial: it buys everything in a store, gathers the spots with Spots and
 * measures them against the floor, the doors and the places others need. The rest run the game
 * with happiness pinned by HoldHappiness and the rating set by Reach, since these two decide how
 * many visitors may come. They watch the visitors' states frame by frame, or check what is left
 * when the store is left or has no doors.
 */
using Modules.Boosters;
using Modules.Cells;
using Modules.Circadian;
using Modules.Cleaning;
using Modules.Dispatch;
using Modules.Happiness;
using Modules.Loot;
using Modules.RewardedOfferDialog;
using Modules.Showcases;
using Modules.Stacks;
using Modules.Triggers;
using Modules.Upgrades;
using Modules.VisualNpc;
using Modules.Workers;
using Shopfloor.Content;
using static Shopfloor.Tests.PlayedGame;

namespace Shopfloor.Tests.Content;

/// <summary>The people who come into the real stores only to look about: where they go, what they do there, and how many come.</summary>
public sealed class AmbientPeopleInStoreTests
{
    /// <summary>How near a spot of theirs may come to a place where a shopper waits or a worker stands about.</summary>
    private const float ClearOfOthers = 1;

    /// <summary>
    /// A spot this close to a zone counts as inside it, so that a visitor's body stays out and not
    /// only the centre.
    /// </summary>
    private const float PersonRadius = 0.3f;

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void Every_spot_lies_on_the_floor_of_the_grown_store_within_reach_of_the_doors_and_clear_of_lines_pads_and_one_another(int number)
    {
        Catalogue assets = null!;
        using var run = TestRun.OfGame(keep: kept => assets = kept).Ready();
        GoTo(run, number);
        // The positions are copied before anything is bought, so a pad that a purchase takes away
        // is still kept clear.
        var pads = All<ModelUpgradeTrigger>().Select(pad => pad.Tf.Position).ToList();
        BuyEverything(assets, number);
        run.Wait(3);

        var doors = VisualNpcSpawnPoints.Container.Resolve()._spawnPoints;
        var spots = Spots().ToList();
        // Each waiting line is sampled at eleven points, from 0 to 1 along its spline in steps of
        // 0.1, so both ends are included.
        var others = All<TransformQueue>().SelectMany(line => Enumerable.Range(0, 11).Select(step => line.Spline.PositionAt(step / 10f)))
            .Concat(All<CustomerWaitPoint>().Select(point => point.Tf.Position))
            .Concat(All<WorkerChillPoint>().Concat<Component>(All<WorkerSpawnPoint>()).Select(point => point.Transform.Position))
            .ToList();
        // Where the player comes to stop, to pick up coins, take an offer or do a night's task, and where machines park.
        var stops = All<ModelLootableBatch>().Select(pile => pile.Tf.Position)
            .Concat(All<VMBoosterOfferTrigger>().Select(spot => spot.Tf.Position))
            .Concat(All<VMNightRoutinePoint>().Select(task => task.Tf.Position))
            .Concat(All<AVMRewardedOfferTrigger>().Select(offer => offer.Tf.Position))
            .Concat(All<ICleaner>().Select(cleaner => cleaner.DefaultPosition)).ToList();
        // Where the player stops to hand goods over, pay a pad, mend a station or choose a look.
        var zones = All<BatchInteractionArea>().Select(area => area.SceneObject.Get<Collider>())
            .Concat(All<TriggerArea>().Select(zone => zone.Hitbox))
            .OfType<Collider>().Where(zone => zone.IsRunning).ToList();
        // FindPath needs a list to work with; only its yes or no is used here, so one list serves
        // every call.
        var corners = new List<Vector3>();
        // Faults are gathered rather than asserted one by one, so that a single run names every
        // misplaced spot in the store.
        var faults = new List<string>();
        void Check(bool holds, string fault)
        {
            if (!holds)
            {
                faults.Add(fault);
            }
        }

        foreach (var (kind, at) in spots)
        {
            var where = $"{kind} at {at}";
            Check(Navigation.IsWalkable(at), $"The {where} is off the floor.");
            // Every door has to lead to the spot, not just the nearest one, because the check does
            // not know which door a visitor will use.
            Check(doors.All(door => Navigation.FindPath(door.Tf.Position, at, corners)), $"The {where} cannot be reached.");
            Check(others.All(other => Helper.SqrDistance(other, at) >= ClearOfOthers * ClearOfOthers), $"The {where} is in someone's way.");
            // Points of a stroll route need only be walkable, reachable and out of others' way;
            // the distances below bind the spots of the other kinds.
            if (kind != "stroll")
            {
                Check(pads.All(pad => Helper.SqrDistance(pad, at) >= 0.8f * 0.8f), $"The {where} is on a pad.");
                var zone = zones.Find(zone => Vector3.Distance(zone.ClosestPoint(at), at) < PersonRadius);
                Check(zone is null, $"The {where} is in the zone of {zone?.SceneObject.Path}.");
                // If the nearest stop is at least 1.6 away then all are, and the message can name
                // the one that is too close.
                var nearest = stops.MinBy(stop => Helper.SqrDistance(stop, at));
                Check(Helper.SqrDistance(nearest, at) >= 1.6f * 1.6f, $"The {where} crowds coins, an offer, a night's task or a parked machine at {nearest}.");
                // The list holds the spot itself, which the equal position passes over. Stroll
                // points are left out on this side too, so a route may run close by a seat.
                Check(spots.All(other => other.At == at || other.Kind == "stroll" || Vector3.Distance(other.At, at) >= 0.75f),
                    $"The {where} is too near another spot.");
            }
        }

        // Distinct folds together equal messages, which spots of one kind at the same position
        // would give.
        Assert.True(faults.Count == 0, $"In store {number}:\n" + string.Join("\n", faults.Distinct()));
    }

    [Fact]
    public void Once_the_first_belt_station_works_they_sit_on_free_seats_only_chat_in_pairs_stroll_stand_and_go_again()
    {
        Catalogue assets = null!;
        using var run = TestRun.OfGame(keep: kept => assets = kept).Ready();
        var service = ServiceVisualNpc.Container.Resolve();
        // 300 frames of a thirtieth are ten seconds, in which nobody may come because no station
        // works yet.
        run.Step(300, frameSeconds: 1 / 30.0);
        Assert.Equal(0, service.CurrentCount.Value);

        HoldHappiness(1);
        Reach(assets.Store1.Sneakers1, 1);
        Reach(assets.Stores[0].Rating, 24);
        var chairs = VisualNpcChairPoints.Container.Resolve()._components;
        // One unlocked seat is filled by hand with something that is no visitor, so that the loop
        // can show that visitors respect a seat held by others.
        var taken = chairs.First(chair => chair.IsUnlocked);
        taken.Cell.Attach(TestWorld.Point(0, 0, 0));

        var (seated, chatted, strolled, stood, gone) = (new HashSet<VisualNpcChairPoint>(), 0, 0, 0, 0);
        var seen = new HashSet<ModelVisualNpc>();
        // 4500 frames, or 150 seconds of play, give each kind of visit time to happen and visitors
        // time to leave.
        for (var frame = 0; frame < 30 * 150; frame++)
        {
            run.Step(1, frameSeconds: 1 / 30.0);
            var people = All<ModelVisualNpc>().Where(npc => npc.IsRunning).ToList();
            // Departures are counted before the set is pruned. The other way round the count would
            // stay 0, and without the pruning one departure would be counted again in every later
            // frame.
            gone += seen.Count(npc => !npc.IsRunning);
            seen.RemoveWhere(npc => !npc.IsRunning);
            seen.UnionWith(people);
            Assert.Equal(people.Count, service.CurrentCount.Value);
            // The limit is asked anew each frame; with this happiness and rating it is 8, as the
            // last row of the table in the next test shows.
            Assert.InRange(people.Count, 0, service.GetMaxNpcCount());

            var sitters = people.Select(npc => npc.StateMachine!.CurrentState).OfType<SitOnAChairState>().ToList();
            Assert.DoesNotContain(sitters, sitter => sitter.Chair == taken);
            // No phase is asked for here, unlike below, so two visitors may not share a seat at
            // any point of the sitting state.
            Assert.Equal(sitters.Count, sitters.Select(sitter => sitter.Chair).Distinct().Count());
            // A seat counts only once its visitor is in the sitting phase and the visible body is
            // within 0.05 of the sitting point, so being on the way is not enough.
            seated.UnionWith(sitters.Where(sitter => sitter.Phase == SitOnAChairState.SittingState.Sitting
                && Vector3.Distance(sitter.Npc.View.Position, sitter.Chair!.SittingPoint.Tf.Position) < 0.05f).Select(sitter => sitter.Chair!));

            var talkers = people.Select(npc => npc.StateMachine!.CurrentState).OfType<DialogueState>()
                .Where(talker => talker.Phase == DialogueState.Part.Dialogue).ToList();
            // Both partners must be in the talking part, less than 1.6 apart, and the talker must
            // face the other: a positive dot product means less than 90 degrees off. A pair that
            // meets this adds two in every frame, so only being above zero says something.
            chatted += talkers.Count(talker => talker.Companion!.Phase == DialogueState.Part.Dialogue
                && Vector3.Distance(talker.Npc.Tf.Position, talker.Companion.Npc.Tf.Position) < 1.6f
                && Vector3.Dot(talker.Npc.View.Forward, talker.Companion.Npc.Tf.Position - talker.Npc.Tf.Position) > 0);
            // A stroll counts once the route is done and the walker is heading back to where it
            // started.
            strolled += people.Select(npc => npc.StateMachine!.CurrentState).OfType<FollowSplineState>()
                .Count(walker => walker.IsRouteCompleted && walker.Npc.Destination.Value == walker.StartPosition);
            stood += people.Select(npc => npc.StateMachine!.CurrentState).OfType<StayInPointNpcState>()
                .Count(stander => stander.Phase == StayInPointNpcState.StayingState.Staying);
        }

        // The sets must match exactly: each unlocked seat was used at least once in the run, and
        // the one filled by hand was not.
        Assert.True(seated.SetEquals(chairs.Where(chair => chair.IsUnlocked && chair != taken)), $"{seated.Count} seats were sat on.");
        Assert.True(chatted > 0 && strolled > 0 && stood > 0 && gone > 3, $"{chatted} {strolled} {stood} {gone}");
    }

    [Fact]
    public void How_many_may_come_follows_the_happiness_and_a_rising_rating()
    {
        Catalogue assets = null!;
        using var run = TestRun.OfGame(keep: kept => assets = kept).Ready();
        var service = ServiceVisualNpc.Container.Resolve();
        Reach(assets.Store1.Sneakers1, 1);
        // At rating 24 the rows fit a full number of 8 times the happiness, rounded up and at
        // least 1: 0.5 gives 4, 0.51 gives 4.08 and so 5, and 0 gives 1.
        foreach (var (rating, happiness, most) in new[] { (0, 1f, 3), (6, 1f, 4), (12, 0.5f, 3), (24, 0.5f, 4), (24, 0.51f, 5), (24, 0f, 1), (24, 1f, 8) })
        {
            Reach(assets.Stores[0].Rating, rating);
            HoldHappiness(happiness);
            run.Step();
            Assert.Equal(most, service.GetMaxNpcCount());
        }
    }

    [Fact]
    public void Leaving_the_store_with_people_about_takes_them_all_and_the_next_store_starts_with_none()
    {
        Catalogue assets = null!;
        using var run = TestRun.OfGame(keep: kept => assets = kept).Ready();
        HoldHappiness(1);
        Reach(assets.Store1.Sneakers1, 1);
        Reach(assets.Stores[0].Rating, 24);
        // At least three visitors must be about before leaving, or the empty store afterwards
        // would prove nothing.
        run.WaitUntil(() => All<ModelVisualNpc>().Count(npc => npc.IsRunning) >= 3, maxSeconds: 60);

        GoTo(run, 2);
        Assert.Empty(All<ModelVisualNpc>());
        Assert.Equal(0, ServiceVisualNpc.Container.Resolve().CurrentCount.Value);
        // The points are resolved after the move, so these are the seats of the second store, and
        // none may be held by a visitor from the first.
        Assert.All(VisualNpcChairPoints.Container.Resolve()._components, chair => Assert.True(chair.Cell.IsEmpty));
    }

    [Fact]
    public void With_no_door_open_an_attempt_brings_nobody_and_the_store_goes_on()
    {
        Catalogue assets = null!;
        using var run = TestRun.OfGame(keep: kept => assets = kept).Ready();
        HoldHappiness(1);
        Reach(assets.Store1.Sneakers1, 1);
        // This empties the list that the spawn points themselves hold, so an attempt finds no door
        // to start from.
        VisualNpcSpawnPoints.Container.Resolve()._spawnPoints.Clear();
        // Called directly, so that an attempt to chat and one to sit are sure to be made; the 900
        // frames after them are 30 seconds of play.
        assets.Ambient.Chat.Spawn();
        assets.Ambient.Sit.Spawn();
        run.Step(30 * 30, frameSeconds: 1 / 30.0);
        Assert.Empty(All<ModelVisualNpc>());
        // An attempt that fails must not leave a seat reserved, or nobody could sit there later.
        Assert.All(VisualNpcChairPoints.Container.Resolve()._components, chair => Assert.True(chair.Cell.IsEmpty));
    }

    /// <summary>Keeps the customers' happiness where it is put, whatever they feel.</summary>
    private static void HoldHappiness(float happiness)
    {
        var service = OrvLocator.Resolve<ServiceCustomersHappiness>();
        service._globalHappinessEnabled = false;
        service.GlobalHappiness.Value = happiness;
    }

    /// <summary>
    /// Yields lazily, so the caller copies the result once the store has grown. Locked seats are
    /// included, and the kind matters: "stroll" is the name by which the checks above excuse a
    /// point.
    /// </summary>
    private static IEnumerable<(string Kind, Vector3 At)> Spots()
    {
        foreach (var door in VisualNpcSpawnPoints.Container.Resolve()._spawnPoints)
        {
            yield return ("door", door.Tf.Position);
        }

        foreach (var stand in VisualNpcIdlePoints.Container.Resolve()._components)
        {
            yield return ("stand", stand.Tf.Position);
        }

        foreach (var chair in VisualNpcChairPoints.Container.Resolve()._components)
        {
            yield return ("seat", chair.Tf.Position);
        }

        foreach (var chat in DialogueNpcPoints.Container.Resolve()._components)
        {
            yield return ("chat", chat.Cell.Tf.Position);
            yield return ("chat partner", chat.SecondCell.Tf.Position);
        }

        foreach (var route in FollowSplineNpcSplines.Container.Resolve()._components)
        {
            // The route is cut with the constant that FollowSplineState itself offers, so that the
            // checks follow if the number of waypoints changes.
            var points = new SplinePoints(route.Spline, FollowSplineState.Waypoints);
            points.Init();
            for (var index = 0; index < points.Count; index++)
            {
                yield return ("stroll", points.GetPoint(index));
            }
        }
    }
}
