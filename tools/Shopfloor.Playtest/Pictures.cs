using Core.DependencyManagement;
using Modules.Ads;
using Modules.Circadian;
using Modules.FakePlayer;
using Modules.Loot;
using Modules.Player;
using Modules.Progression;
using Modules.PurchasePopup;
using Modules.SceneManagement.SceneManager;
using Modules.SkinSelection;
using Modules.Stacks;
using Modules.Viewpoints;
using Modules.VisualNpc;
using Shopfloor.Content;
using Shopfloor.Platform;
using Tessarine.Runtime;

namespace Shopfloor.Playtest;

/// <summary>The gallery's pictures. Each is set up when its name is asked for, and starts where the one before left off.</summary>
internal sealed class Pictures(Session session)
{
    private readonly Hands _hands = new(session);

    /// <summary>Game seconds that a picture waits at most for its windows to settle.</summary>
    private const double SettleSeconds = 3;

    /// <summary>Lets the windows that are up finish unfolding, as a picture is taken.</summary>
    public void Settle() => _hands.WaitForWindowsToSettle(SettleSeconds);

    public IEnumerable<string> All() =>
        Stores().Concat(Critic()).Concat(Quests()).Concat(Nights()).Concat(Robbery()).Concat(Upkeep()).Concat(Replenisher()).Concat(Vip()).Concat(CleaningBots()).Concat(Looks()).Concat(Windows()).Concat(Story()).Concat(Workers()).Concat(Helper()).Concat(SalesRush()).Concat(Purchases()).Concat(Offers()).Concat(Upgrades()).Concat(LevelUp()).Concat(Ads()).Concat(Pads()).Concat(Money())
            .Concat(Shop())
            .Concat(Floor()).Concat(Moods())
            .Concat(Goods()).Concat(Player()).Concat(NewLevel()).Concat(Skins()).Concat(Goals()).Concat(DailyRewards()).Concat(DailyTasks()).Concat(RateUs())
            .Concat(Characters()).Concat(Store2Quests()).Concat(Map());

    private IEnumerable<string> Stores()
    {
        // Night falls only where a picture asks for it, and offers stand on the floor only in their own.
        session.Catalogue.DayNight.Service.dayDuration = Make.Local(1_000_000);
        foreach (var offer in FloorOffers)
        {
            offer.ReadyTime = float.MaxValue;
        }

        foreach (var pickup in Pickups)
        {
            pickup.ReadyTime = float.MaxValue;
        }

        // Nor do the offers that a hire brings come up by themselves: they are pictured on their own.
        foreach (var offer in new[] { session.Catalogue.Offers.StarterPack, session.Catalogue.Offers.BoosterBox })
        {
            Host.Preferences.SetInt("OfferPerformed_" + offer.ProductDefinition.guid, 1);
        }

        (session.Catalogue.Offers.GiftShown.Value, session.Catalogue.Offers.GiftClaimed.Value) = (true, true);

        session.Wait(1.5);
        yield return "splash";
        var scenes = ServiceSceneManager.Container.Resolve();
        for (var level = Scenes.Count - 2; level >= 0; level--)
        {
            scenes.ChangeLevel(level);
            session.WaitUntilReady();
            yield return $"store{level + 1}";
        }

        // Store 1 last, so that the rest is pictured there.
        foreach (var (number, from) in ((int, Vector3)[])[(3, new Vector3(4, 0, -3)), (2, new Vector3(8, 0, -1)), (1, new Vector3(-8, 0, -1))])
        {
            scenes.ChangeLevel(number - 1);
            session.WaitUntilReady();
            foreach (var picture in Grown(number, from).Concat(Visitors(number))
                .Concat(number switch { 3 => Store3Sights().Concat(LastStoreQuests()), 2 => Store2Rooms(), _ => Store1Machines() }))
            {
                yield return picture;
            }
        }

        foreach (var picture in Couriers())
        {
            yield return picture;
        }

        _hands.WalkTo(new Vector3(-9, 0, -14.2f));
        session.Wait(1);
        yield return "street";

        // Last, as it leaves the store at night: the neighbours' windows lit.
        _hands.WalkTo(new Vector3(-17, 0, -14.2f));
        Nightfall();
        session.Wait(4);
        yield return "street-night";
    }

    /// <summary>
    /// Store 1's refill visitor waiting with its cart by empty showcases and its timer on the screen, its offer, and the refill
    /// once it is paid for.
    /// </summary>
    private IEnumerable<string> Replenisher()
    {
        var service = Modules.ShowcasesRefilling.ServiceShowcasesRefilling.Container.Resolve();
        foreach (var showcase in Scenes.LevelRoot.GetAllInChildren<Modules.Showcases.ComponentStackableShowcase>())
        {
            showcase.Batch.Clear();
        }

        service.firstCooldown = new(0, 0);
        service.ResetTimer();
        _hands.ClearTheScreen();
        session.WaitUntil(() => service.IsAwaiting.Value);
        var visitor = Modules.ShowcasesRefilling.ModelShowcasesReplenisher.Container.Resolve();
        _hands.WalkTo(Navigation.NearestWalkable(visitor.Tf.Position + new Vector3(3, 0, 0)));
        session.Wait(1);
        yield return "replenisher-waiting";

        _hands.WalkTo(Navigation.NearestWalkable(visitor.Tf.Position - visitor.Tf.Forward * 0.9f));
        session.Wait(1);
        yield return "window-replenisher-offer";
        OrvLocator.Resolve<ServiceInventory>().Receive(session.Catalogue.Player.Gems, 5, LootTransactionReason.Other);
        session.Wait(0.2);
        _hands.Press("Pay");
        session.WaitUntil(() => service.IsUsing.Value);
        _hands.Press("ShowRefill");
        session.Wait(1);
        yield return "replenisher-refilling";
    }

    /// <summary>
    /// Store 1's VIP waiting at its spot with its order bubble and its icon on the screen, then its window as the first of
    /// its goods goes over, and once the order is complete.
    /// </summary>
    private IEnumerable<string> Vip()
    {
        var service = Modules.VipCustomers.ServiceVipCustomers.Container.Resolve();
        _hands.ClearTheScreen();
        // One may have come already while the store grew; one on its way out is let go first.
        var customer = service.SpawnedCustomers.FirstOrDefault(vip =>
            vip.StateMachine.CurrentState is Modules.VipCustomers.FollowArrivalPointState or Modules.VipCustomers.AwaitProductsState && !vip.IsClaimed);
        if (customer is null)
        {
            session.WaitUntil(() => !service.HasVipCustomer);
            customer = service.SpawnVipCustomer()!;
        }

        session.WaitUntil(() => customer.IsAwaiting.Value);
        // Close up and from in front, to see the face, the hat and the glasses under the bubble.
        session.Wait(1.2);
        var yaw = customer.Tf.Rotation.ToEuler().Y;
        var front = Scenes.LevelRoot.AddChild(World.Group("Vip close up").At(customer.Tf.Position + new Vector3(0, 0.9f, 0)).Turned((32, yaw + 180, 0)))
            .Add(new Viewpoint { distance = 9 });
        front.Warp();
        session.Wait(0.4);
        yield return "vip-waiting";
        front.SceneObject.Destroy();
        session.Wait(0.3);

        session.Wait(0.5);
        yield return "vip-hud-icon";

        // At night it dozes where it waits, its time held, until the morning. The player stands aside, out of the low view.
        _hands.WalkTo(Navigation.NearestWalkable(customer.Tf.Position + customer.Tf.Right * 3.5f));
        Nightfall();
        session.WaitUntil(() => customer.IsSleeping.Value);
        // Lower than by day, to see under the brim of the nodding head.
        front = Scenes.LevelRoot.AddChild(World.Group("Vip asleep").At(customer.Tf.Position + new Vector3(0, 0.8f, 0)).Turned((16, yaw + 180, 0)))
            .Add(new Viewpoint { distance = 9 });
        front.Warp();
        session.Wait(1.5);
        yield return "vip-asleep";
        front.SceneObject.Destroy();
        Morning();
        session.WaitUntil(() => customer.IsAwaiting.Value && !customer.IsSleeping.Value);

        // The goods are handed to the player in the zone, since showcases on the way would take them.
        var order = customer.RequiredStackable;
        _hands.WalkUntilAWindow(customer.Trigger.Tf.Position);
        var stack = ModelPlayer.Container.Resolve().Stack!;
        stack.Clear();
        for (var count = 0; count < order.RequiredCount.Value + 1; count++)
        {
            var item = order.Stackable.Spawn();
            for (var stage = StackableUpgradeType.Upgrade1; stage <= order.UpgradeType; stage++)
            {
                item.Stage(stage)!.Value = 1;
            }

            stack.Append(item);
        }

        session.Wait(0.3);
        yield return "window-vip-order";
        session.WaitUntil(() => order.IsCompleted.Value);
        session.Wait(0.8);
        yield return "window-vip-complete";
        _hands.Press("VipTakeOne");
        session.Wait(1.5);
        yield return "vip-paid";
        _hands.ClearTheScreen();

        // These pictures take a while of game time: the next ad break is put off, as after a watched ad, so that it and the offer
        // that may follow it cover none of the pictures after them.
        ServiceInterstitial.Container.Resolve().OnRewarded();
    }

    /// <summary>Store 1's two cleaning bots on their pads, then the day's one carrying off a fitting room's garbage under its booster.</summary>
    private IEnumerable<string> CleaningBots()
    {
        var bot = Scenes.LevelRoot.GetAllInChildren<Modules.CleaningBot.VMCleaner>().First(cleaner => cleaner.definition.daytime);
        _hands.ClearTheScreen();
        _hands.WalkTo(Navigation.NearestWalkable(bot.parking.Position + new Vector3(1.5f, 0, -2.5f)));
        session.Wait(1);
        yield return "bot-parked";

        foreach (var room in Scenes.LevelRoot.GetAllInChildren<Modules.Fitting.FittingPlace>().Where(room => room.IsRunning))
        {
            for (var bag = 0; bag < 3; bag++)
            {
                room.DropGarbage(room.Tf);
            }
        }

        bot.definition.AddSeconds(60);
        var view = Scenes.LevelRoot.AddChild(World.Group("Bot view").Turned((46, 0, 0)))
            .Add(new DynamicViewpoint { _dynamicTarget = bot.Tf, distance = 13, speed = 8 });
        view.Focus();
        session.WaitUntil(() => bot.Target is not null && Vector2.Distance(bot.Tf.Position.XZ(), bot.Target.Tf.Position.XZ()) < 1);
        session.Wait(0.3);
        yield return "bot-working";
        view.SceneObject.Destroy();
        session.Wait(1);
    }

    /// <summary>
    /// Store 1's floor gone dirty, its brush cart's offer, the player pushing the cart over a patch under the bar, then its lawn half
    /// grown and overgrown, and the mower out on its own once its offer is taken.
    /// </summary>
    private IEnumerable<string> Upkeep()
    {
        var dirt = Modules.Pollution.ServiceRestaurantCleaning.Container.Resolve();
        var lawn = Modules.Lawn.ServiceLawnMowing.Container.Resolve();
        dirt.PollutionPercentage.Value = 1;
        _hands.ClearTheScreen();
        _hands.WalkTo(new Vector3(-4, 0, -8.5f));
        session.Wait(1);
        yield return "upkeep-dirty-floor";

        var offer = Scenes.LevelRoot.GetInChildren<Modules.Pollution.ModelPollutionCleanerOfferTrigger>()!;
        _hands.WalkTo(Navigation.NearestWalkable(offer.Tf.Position));
        session.Wait(1);
        yield return "window-cleaner-offer";
        _hands.Press("Close");
        session.Wait(0.5);
        _hands.WalkTo(new Vector3(-8.9f, 0, -5.8f));
        _hands.WalkTo(new Vector3(-6.2f, 0, -5.8f));
        session.Wait(0.2);
        yield return "upkeep-cleaning-by-hand";
        _hands.WalkTo(new Vector3(-6.2f, 0, -4.7f));
        _hands.WalkTo(new Vector3(-8.9f, 0, -4.7f));
        _hands.WalkTo(new Vector3(-4.2f, 0, -0.5f));
        _hands.WalkTo(new Vector3(-4.2f, 0, 2.6f));
        session.WaitUntil(() => !ModelPlayer.Container.Resolve().IsHoldingCleaner.Value);

        _hands.WalkTo(new Vector3(-4, 0, -14.6f));
        lawn.PollutionPercentage.Value = 0.5f;
        session.Wait(1.5);
        yield return "upkeep-lawn-growing";
        lawn.PollutionPercentage.Value = 1;
        session.Wait(1.5);
        yield return "upkeep-lawn-overgrown";

        var mowerOffer = Scenes.LevelRoot.GetInChildren<Modules.Lawn.ModelLawnMowingCleanerOfferTrigger>()!;
        _hands.WalkTo(Navigation.NearestWalkable(mowerOffer.Tf.Position));
        session.Wait(1);
        _hands.Press(Texts.FreeThisTime.Key);
        _hands.WalkTo(new Vector3(-1, 0, -15.2f));
        yield return "upkeep-mowing";
        session.WaitUntil(() => !lawn.IsInProgress.Value);
    }

    /// <summary>
    /// Store 1 from dusk through a player's first night, led by its arrow, to the morning after; then an ordinary night with its list
    /// of tasks, and the mornings that pay it, hot and plain.
    /// </summary>
    private IEnumerable<string> Nights()
    {
        var nights = session.Catalogue.DayNight;
        var cycle = nights.Service;
        var viewpoint = Scenes.LevelRoot.AddChild(World.Group("Nights").At((-7, 0.5f, -3)).Turned((52, 0, 0)))
            .Add(new Viewpoint { distance = 30 });
        viewpoint.Warp();

        // The first day's clock runs from the first sale.
        nights.FirstSale.SetProgress(1, rewarded: false);
        cycle.DayProgress.Value = 0.475f;
        session.Wait(8);
        yield return "night-dusk";

        Nightfall(keepPopup: true);
        session.Wait(0.6);
        yield return "night-popup-first";
        session.Wait(3);
        _hands.Press("Go");
        session.Wait(0.6);
        yield return "night-hint";
        _hands.Press(Texts.GotIt.Key);
        session.Wait(2);
        yield return "night-first-pointer";
        foreach (var point in Scenes.LevelRoot.GetAllInChildren<VMTutorialNightPoint>())
        {
            point.DebugComplete.Emit();
            session.Wait(0.4);
        }

        session.Wait(1);
        yield return "morning-popup-unpaid";
        _hands.Press("Take");

        // A night of a player who knows them by now.
        cycle.dayCounter.Value = 3;
        Nightfall(keepPopup: true);
        session.Wait(3.5);
        yield return "night-popup";
        _hands.Press("Go");
        session.Wait(3);
        yield return "night-tasks";
        Morning(finish: true, take: false);
        yield return "morning-popup-hot";
        _hands.Press("Take");

        cycle.LastRewardCollected.Value = true;
        Nightfall(keepPopup: true);
        Morning(finish: true, take: false);
        yield return "morning-popup-plain";
        _hands.Press("Take");
        viewpoint.SceneObject.Destroy();
        session.Wait(0.5);
    }

    /// <summary>
    /// A night robbery in store 1: the robber at a showcase with the robber button up, the guard at his post with his charges,
    /// the guard and the player fighting the robber, and the guard's offer.
    /// </summary>
    private IEnumerable<string> Robbery()
    {
        var robbery = Modules.Robbery.ServiceRobbery.Container.Resolve();
        robbery.GuardAvailableTimes.Value = 0;
        // This night is made a robbery night, whose robber comes a few seconds after dark and stays long enough for every picture,
        // so that the service starts him and his time runs; one started by hand on an ordinary night would last until he falls.
        var (nights, start, length) = (robbery.nightsCountToRobbery, robbery.randomRobberyStartTime, robbery.randomRobberyTime);
        (robbery.nightsCountToRobbery, robbery.randomRobberyStartTime, robbery.randomRobberyTime) = ((1, 1), new(8, 8), new(90, 90));
        robbery.ResetNightsCounter();
        robbery.UpdateStartRobberyTime();
        Nightfall();
        foreach (var showcase in Scenes.LevelRoot.GetAllInChildren<Modules.Showcases.ComponentStackableShowcase>().Where(showcase => showcase.IsRunning))
        {
            while (!showcase.Batch.IsFull.Value)
            {
                showcase.Batch.Spawn(showcase.Tf);
            }
        }

        session.WaitUntil(() => robbery.IsRobberyActive.Value, maxSeconds: 15);
        (robbery.nightsCountToRobbery, robbery.randomRobberyStartTime, robbery.randomRobberyTime) = (nights, start, length);
        robbery.ResetNightsCounter();
        robbery.UpdateStartRobberyTime();
        var robber = Modules.Robbery.ModelRobber.Set.Snapshot().Single();
        _hands.WalkTo(new Vector3(-9, 0, -8));
        session.WaitUntil(() => robber.IsStealing.Value && robber.StealingProgress.Value > 0.4f, maxSeconds: 40);
        yield return "robbery-robber-stealing";

        // Close by and from behind, his sack, which swells as he fills it.
        var facing = robber.SceneObject.Find("Body")!.Transform.Forward;
        var sack = Scenes.LevelRoot.AddChild(World.Group("Sack view").At(robber.Tf.Position + Vector3.UnitY)
                .Turned((40, MathF.Atan2(facing.X, facing.Z) * 180 / MathF.PI, 0)))
            .Add(new Viewpoint { distance = 5 });
        sack.Warp();
        session.Wait(0.25);
        yield return "robbery-sack-filling";
        sack.SceneObject.Destroy();
        session.Step();

        // The guard waits at his post with his offer until he has charges; taking it sends him after the robber.
        var guard = robbery.Guard!;
        _hands.WalkTo(Navigation.NearestWalkable(guard.SpawnPoint.Position + new Vector3(2.6f, 0, -1.5f)));
        session.Wait(0.5);
        yield return "robbery-guard-post";
        _hands.WalkTo(Navigation.NearestWalkable(guard.SpawnPoint.Position + new Vector3(0.5f, 0, -0.5f)));
        session.Wait(1);
        yield return "window-guard-offer";
        OrvLocator.Resolve<ServiceInventory>().Receive(session.Catalogue.Player.Gems, 5, LootTransactionReason.Other);
        session.Wait(0.2);
        _hands.Press("Pay");

        session.WaitUntil(() => guard.IsAttackPerforming.Value, maxSeconds: 30);
        _hands.WalkTo(Navigation.NearestWalkable(robber.Tf.Position + new Vector3(0.8f, 0, -0.5f)), maxSeconds: 3);
        session.WaitUntil(() => guard.IsAttackPerforming.Value && robber.HealthVisible.Value, maxSeconds: 10);

        // The fight is watched from close by, as a narrow screen that follows the player may leave it out, and with any offer
        // that came up meanwhile closed.
        _hands.ClearTheScreen();
        var fight = Scenes.LevelRoot.AddChild(World.Group("Fight view").At(robber.Tf.Position).Turned((46, 0, 0)))
            .Add(new Viewpoint { distance = 14 });
        fight.Warp();
        session.Wait(0.25);
        yield return "robbery-fight";
        // The player fights on beside the guard, as the robber, his sack full, goes from spot to spot.
        for (var deadline = Time.Real + robbery.RemainingRobberyTime.Value; robbery.IsRobberyActive.Value && Time.Real < deadline;)
        {
            _hands.WalkTo(Navigation.NearestWalkable(robber.Tf.Position), maxSeconds: 1);
        }

        session.WaitUntil(() => !robbery.IsRobberyActive.Value, maxSeconds: 2);
        if (robber.Exists())
        {
            fight.SceneObject.Transform.Position = robber.Tf.Position;
            fight.Warp();
        }

        session.Wait(0.4);
        yield return "robbery-robber-down";
        fight.SceneObject.Destroy();
        _hands.ClearTheScreen();
        Morning();
    }

    /// <summary>Brings the night at once, and closes its popup once it can be closed unless it is to be seen.</summary>
    private void Nightfall(bool keepPopup = false)
    {
        var cycle = session.Catalogue.DayNight.Service;
        var held = cycle.dayDuration;
        cycle.dayDuration = Make.Local(10);
        session.Catalogue.DayNight.FirstSale.SetProgress(1, rewarded: false);
        cycle.DayProgress.Value = 0.499f;
        session.WaitUntil(() => !cycle.IsDay.Value);
        cycle.dayDuration = held;
        if (!keepPopup)
        {
            session.Wait(3.5);
            _hands.ClearTheScreen();
        }
    }

    /// <summary>Ends the night, by doing its tasks or by skipping it, and takes the morning's reward unless told not to.</summary>
    private void Morning(bool finish = false, bool take = true)
    {
        var cycle = session.Catalogue.DayNight.Service;
        if (finish)
        {
            cycle.Instance.PopupNightStartedVisible.Value = false;
            Scenes.LevelRoot.GetAllInChildren<VMNightRoutinePoint>().ForEach(point => point.SetClean());
        }
        else
        {
            cycle.SkipNight();
        }

        session.WaitUntil(() => cycle.IsDay.Value);
        session.Wait(1.5);
        if (take)
        {
            _hands.ClearTheScreen();
        }
    }

    /// <summary>A store with every pad bought, seen from a place on its floor and from high above.</summary>
    private IEnumerable<string> Grown(int number, Vector3 from)
    {
        var nodes = session.Catalogue.Nodes[number - 1];
        for (var raised = true; raised;)
        {
            raised = false;
            foreach (var (node, price) in nodes.Prices.Where(entry => entry.Key.Unlocked.Value))
            {
                var top = price.IsRewarded ? 1 : price.FirstLevel + price.Count;
                raised |= node.Progress.Value < top;
                node.SetProgress(top, rewarded: false);
            }
        }

        session.Wait(2);
        _hands.ClearTheScreen();
        _hands.WalkTo(from);
        session.Wait(3);
        yield return $"store{number}-grown";

        // The cleaning robots are on their way; an ad brings them now.
        if (number == 1)
        {
            yield return "announcement-countdown";
        }

        if (_hands.Press("SkipWait"))
        {
            session.WaitUntil(() => !session.Run.IsHalted);
            session.Wait(0.5);
        }

        // Store 3 is the widest.
        var viewpoint = Scenes.LevelRoot.AddChild(World.Group("Overview").At((0, 0.5f, -1)).Turned((52, 0, 0)))
            .Add(new Viewpoint { distance = number == 3 ? 46 : 40 });
        viewpoint.Warp();
        session.Wait(1);
        yield return $"store{number}-overview";

        // The same with its floor dirty and its lawn grown long.
        var (dirt, lawn) = (Modules.Pollution.ServiceRestaurantCleaning.Container.Resolve(), Modules.Lawn.ServiceLawnMowing.Container.Resolve());
        (dirt.PollutionPercentage.Value, lawn.PollutionPercentage.Value) = (1, 0.99f);
        session.Wait(1.5);
        yield return $"store{number}-upkeep-overview";
        dirt.Restore();
        viewpoint.SceneObject.Destroy();
        session.Wait(0.5);
    }

    /// <summary>
    /// A grown store's ambient people, seen close: sitting on a bench, two who chat, and one who strolls by, with the store's own
    /// people coming and going about them.
    /// </summary>
    private IEnumerable<string> Visitors(int number)
    {
        var ambient = session.Catalogue.Ambient;
        OrvLocator.Resolve<Modules.Happiness.ServiceCustomersHappiness>().GlobalHappiness.Value = 1;
        // One that never comes has logged its error; the others are still worth a look.
        if (Once(ambient.Sit, (SitOnAChairState state) => state.Phase == SitOnAChairState.SittingState.Sitting) is { } sitter)
        {
            session.Wait(1);
            foreach (var picture in Close(sitter.Chair!.Tf.Position, $"store{number}-visitors-sitting"))
            {
                yield return picture;
            }
        }

        if (Once(ambient.Chat, (DialogueState state) => state.Phase == DialogueState.Part.Dialogue) is { } talker)
        {
            session.Wait(0.6);
            foreach (var picture in Close((talker.Npc.Tf.Position + talker.Companion!.Npc.Tf.Position) / 2, $"store{number}-visitors-chatting"))
            {
                yield return picture;
            }
        }

        if (Once(ambient.Stroll, (FollowSplineState state) => !state.IsRouteCompleted && state.Points!.CurrentStep >= 6) is { } walker)
        {
            foreach (var picture in Close(walker.Npc.Tf.Position, $"store{number}-visitors-strolling"))
            {
                yield return picture;
            }
        }
    }

    /// <summary>
    /// Someone doing that as far as it says, asked to come whenever nobody is on the way to do it. A pair who chat at the far end of
    /// store 2 walk for a quarter of a minute each way, and another pair may be on its way out first, so this waits longer than most.
    /// </summary>
    private T? Once<T>(VisualNpcSpawnRequest request, Func<T, bool> isThere) where T : VisualNpcState
    {
        IEnumerable<T> Doing() => Scenes.LevelRoot.GetAllInChildren<ModelVisualNpc>().Where(npc => npc.IsRunning)
            .Select(npc => npc.StateMachine!.CurrentState).OfType<T>();
        var isDoing = session.WaitUntil(() =>
        {
            if (!Doing().Any())
            {
                request.Spawn();
            }

            return Doing().Any(isThere);
        }, maxSeconds: 60);
        return isDoing ? Doing().First(isThere) : null;
    }

    /// <summary>From the floor's side, a little above, so that faces show.</summary>
    private IEnumerable<string> Close(Vector3 at, string name)
    {
        var viewpoint = Scenes.LevelRoot.AddChild(World.Group("Visitors").At(at + new Vector3(0, 0.7f, 0)).Turned((40, 180, 0)))
            .Add(new Viewpoint { distance = 10 });
        viewpoint.Warp();
        session.Wait(0.3);
        yield return name;
        viewpoint.SceneObject.Destroy();
        session.Wait(0.3);
    }

    /// <summary>
    /// Grown store 2's two rows of fitting rooms, each along its side wall: coins on every doorstep, garbage left in two rooms and
    /// one room broken.
    /// </summary>
    private IEnumerable<string> Store2Rooms()
    {
        var rooms = Scenes.LevelRoot.GetAllInChildren<Modules.Fitting.FittingPlace>();
        foreach (var room in rooms)
        {
            room._lootableBatch.Append(room.Tf, 24);
        }

        foreach (var side in rooms.GroupBy(room => room.Tf.Position.X > 0))
        {
            var row = side.OrderBy(room => room.Tf.Position.Z).ToList();
            row[1]._garbageBatch.Spawn(row[1].Tf);
            row[3]._garbageBatch.Spawn(row[3].Tf);
            row[2].IsStopped.Value = true;
        }

        session.Wait(2);
        foreach (var (name, x) in new[] { ("sneakers", 14.6f), ("clothes", -14.6f) })
        {
            var viewpoint = Scenes.LevelRoot.AddChild(World.Group("Rooms").At((x, 0.5f, -2.2f)).Turned((46, 0, 0)))
                .Add(new Viewpoint { distance = 13 });
            viewpoint.Warp();
            session.Wait(1);
            yield return $"store2-rooms-{name}";
            viewpoint.SceneObject.Destroy();
        }

        session.Wait(0.5);
    }

    /// <summary>Store 1's wrapping machines by the partition at work for shoppers, seen from the floor in front of them.</summary>
    private IEnumerable<string> Store1Machines()
    {
        var machines = Scenes.LevelRoot.GetAllInChildren<Modules.SelfService.ModelSelfServiceMachine>();
        var sneakers = session.Catalogue.Goods1.Sneakers.Kind;
        foreach (var showcase in Scenes.LevelRoot.GetAllInChildren<Modules.Showcases.ComponentStackableShowcase>()
            .Where(showcase => showcase.Batch.allowed.Contains(sneakers)))
        {
            for (var count = 0; count < 4; count++)
            {
                (showcase.Batch.Spawn(showcase.Tf).Upgrade1.Value, showcase.Batch.Spawn(showcase.Tf).Upgrade2.Value) = (1, 1);
            }
        }

        session.WaitUntil(() => machines.Count(machine => machine.IsUsed.Value) >= 2);
        session.Wait(1.5);
        var viewpoint = Scenes.LevelRoot.AddChild(World.Group("Machines").At(machines[1].Tf.Position + new Vector3(-3, 0.5f, -0.5f))
            .Turned((44, 0, 0))).Add(new Viewpoint { distance = 11 });
        viewpoint.Warp();
        session.Wait(1);
        yield return "store1-machines";
        viewpoint.SceneObject.Destroy();
        session.Wait(0.5);
    }

    /// <summary>
    /// Couriers queueing at store 1's sneaker window and driving off, seen from over their lane, close up, and from where the player
    /// sells at the counter.
    /// </summary>
    private IEnumerable<string> Couriers()
    {
        var window = Scenes.LevelRoot.GetAllInChildren<Modules.Couriers.ModelCashboxCourier>().MinBy(found => found.Tf.Position.X)!;
        bool IsOurs(Modules.Couriers.ModelCourier courier) => courier.Cashbox == window;
        window.batch.Clear();
        var viewpoint = Scenes.LevelRoot.AddChild(World.Group("Lane").At(window.Tf.Position + new Vector3(-2, 0.5f, 1.5f)).Turned((44, 0, 0)))
            .Add(new Viewpoint { distance = 19 });
        viewpoint.Warp();
        session.WaitUntil(() => Modules.Couriers.ModelCourier.Set.Count(courier => IsOurs(courier)
            && courier.fsm.State is Modules.Couriers.SCourierWait or Modules.Couriers.SCourierEnter) >= 3
            && window.Pending is not null);
        session.Wait(6);
        yield return "couriers-queue";

        var close = Scenes.LevelRoot.AddChild(World.Group("Close").At(window.Pending!.Tf.Position + new Vector3(0.5f, 0.6f, 0)).Turned((30, 40, 0)))
            .Add(new Viewpoint { distance = 6 });
        close.Warp();
        session.Wait(0.5);
        yield return "couriers-close";
        close.SceneObject.Destroy();
        viewpoint.SceneObject.Destroy();

        _hands.WalkTo(window.SceneObject.Find("ServeZone")!.Transform.Position);
        for (var box = 0; box < 8; box++)
        {
            window.batch.Spawn(window.Tf).Upgrade1.Value = 1;
        }

        session.WaitUntil(() => window.IsWorking.Value && window.SellCooldown.Value > 0.5f);
        yield return "couriers-selling";
        session.WaitUntil(() => Modules.Couriers.ModelCourier.Set.Any(courier => IsOurs(courier)
            && courier.fsm.State is Modules.Couriers.SCourierLeave && courier.Tf.Position.Z < window.Tf.Position.Z - 1.5f));
        yield return "couriers-leaving";
    }

    /// <summary>Grown store 3 with towels on the shelf and finished goods on show: the spa with its bathers, the carousel, the hats.</summary>
    /// <summary>
    /// Store 3's quest panel on the towels for its first shower, with the arrow over their cupboard; then the grand opening paid on
    /// its pad, Rosa's goodbye on the page that pays, and the end popup.
    /// </summary>
    private IEnumerable<string> LastStoreQuests()
    {
        var assets = session.Catalogue;
        _hands.ClearTheScreen();
        PlayedSteps("store3.quest.towels");
        _hands.WalkTo(new Vector3(9, 0, -2));
        session.Wait(1.5);
        yield return "quest-store3-towels";

        PlayedSteps("store3.quest.opening");
        ServiceInventory.Container.Resolve().Receive(assets.Stores[2].Money, assets.Store3.NewLevel.Progress.Value == 0 ? 70000 : 0,
            LootTransactionReason.Other);
        session.Wait(1);
        var pad = Scenes.LevelRoot.GetAllInChildren<Modules.Upgrades.ModelUpgradeTrigger>().Single(pad => pad.node == assets.Store3.NewLevel);
        var dialog = assets.Story.Dialog;
        bool Shown() => dialog.instance.Value?.Visible.Value == true;

        // An offer may come up while the pad is paid for; it is closed, and the paying goes on.
        for (var tries = 0; tries < 3 && !Shown(); tries++)
        {
            _hands.WalkTo(Navigation.NearestWalkable(pad.Tf.Position));
            session.WaitUntil(() => Shown() || Hands.OpenWindows.Length > 0);
            if (!Shown())
            {
                _hands.ClearTheScreen();
            }
        }

        session.WaitUntil(Shown);
        session.Wait(0.5);
        _hands.Press("StoryNext");
        yield return "dialog-store3-the-end";
        _hands.Press("StoryNext");
        _hands.Press("StoryNext");
        _hands.Press("StoryNext");
        session.Wait(0.6);
        yield return "popup-game-end-store3";
        _hands.Press(Texts.KeepPlaying.Key);
    }

    private IEnumerable<string> Store3Sights()
    {
        foreach (var showcase in Scenes.LevelRoot.GetAllInChildren<Modules.Showcases.ComponentStackableShowcase>())
        {
            var batch = showcase.Batch;
            while (batch.Amount.Value < batch.Capacity.Value && batch.allowed.Length > 0)
            {
                var item = batch.Spawn(showcase.Tf);
                (item.Upgrade1.Value, item.Upgrade2.Value, item.Upgrade3.Value, item.Upgrade4.Value) = (1, 1, 1, 1);
            }
        }

        _hands.WalkTo(new Vector3(16, 0, -8));
        session.Wait(45);
        yield return "store3-spa";
        _hands.WalkTo(new Vector3(1.6f, 0, 1.2f));
        session.Wait(2);
        yield return "store3-carousel";
        _hands.WalkTo(new Vector3(-11, 0, -4));
        session.Wait(2);
        yield return "store3-hats";

        // A shower's looks, tried on from its look spot.
        var zone = Scenes.LevelRoot.GetAllInChildren<ModelSkinSelectionTrigger>().First(zone => zone.saveGuid == "store3.shower3.look");
        _hands.WalkTo(zone.Tf.Position.WithY(0) + new Vector3(0.01f, 0, 0.01f));

        // Until the bubble of the coins picked up on the way has gone.
        session.Wait(2.5);
        _hands.Press("OpenLooks");
        session.Wait(1);
        yield return "window-looks-shower";
        for (var skin = 2; skin <= ModelSkinSelectionTrigger.RareSkin; skin++)
        {
            _hands.Press($"Try{skin}");
            session.Wait(1);
            yield return $"looks-shower-{skin}";
        }

        _hands.ClearTheScreen();
    }

    /// <summary>
    /// In the grown store: the button at an upgrader and at a fitting room, each of their looks tried, the window of one that wears
    /// the second, and the rare one taken.
    /// </summary>
    private IEnumerable<string> Looks()
    {
        foreach (var (station, name) in new[] { ("store1.sneakers2", "upgrader"), ("store1.fittingSneakers1", "room") })
        {
            var zone = Scenes.LevelRoot.GetAllInChildren<ModelSkinSelectionTrigger>().First(zone => zone.saveGuid == station + ".look");
            // An ad may take the stick on the way.
            for (var tries = 0; tries < 3 && !_hands.WalkTo(zone.Tf.Position.WithY(0) + new Vector3(0.01f, 0, 0.01f)); tries++)
            {
                _hands.ClearTheScreen();
            }

            session.Wait(1);
            yield return $"looks-{name}-button";
            _hands.Press("OpenLooks");
            session.Wait(1);
            yield return $"window-looks-{name}";
            for (var skin = 1; skin <= ModelSkinSelectionTrigger.RareSkin; skin++)
            {
                _hands.Press($"Try{skin}");
                session.Wait(1);
                yield return $"looks-{name}-{skin}";
            }

            _hands.Press("Wear2");
            _hands.Press("OpenLooks");
            session.Wait(0.5);
            yield return $"window-looks-{name}-worn";
            _hands.Press($"Wear{ModelSkinSelectionTrigger.RareSkin}");
            _hands.ClearTheScreen();
            session.Wait(1);
            yield return $"looks-{name}-rare-taken";
        }
    }

    private IEnumerable<string> Windows()
    {
        // The look windows, the purchase popup, the popups of the day and night, the story's dialog, the sales rush's and the calendar
        // of daily gifts have pictures of their own; the calendar lays out its cards only when it is opened through its model. The
        // rush's tally closes only by being taken, which it can be only at the end of a rush, and a page of the story only by its
        // quest step.
        foreach (var window in Scenes.LevelRoot.GetAllInChildren<ModalWindow>().Concat(Scenes.KeptRoot.GetAllInChildren<ModalWindow>())
            .Where(window => window.Name is not ("LooksWindow" or "PurchasePopupWindow" or "GoodMorningWindow" or "NightFallsWindow"
                or "PrestigeUpWindow" or "CafeWindow" or "SalesRushWindow" or "RushOverWindow" or "GemGift" or "StoryDialog"
                or "DailyRewardsWindow")))
        {
            window.Visible.Observable!.Value = true;
            session.Wait(0.5);
            yield return $"window-{window.Name.Trim('~', ' ').Replace("Window", "").ToLowerInvariant()}";
            _hands.ClearTheScreen();
        }
    }

    /// <summary>
    /// The new level's celebration: its star turning as it comes in and on the way to the bar, two cards turned, and the single card
    /// of a new store.
    /// </summary>
    private IEnumerable<string> NewLevel()
    {
        var (level, animation) = (session.Catalogue.Player.Level, Modules.NewLevel.UiNewLevelAnimation.Container.Resolve());
        _hands.ClearTheScreen();

        // The pictures before may have raised the level past the one whose cards give skins, which a node never goes back from;
        // the experience goes back first, or the level-up window would come up for the level that it has.
        var experience = session.Catalogue.Experience;
        experience.Total.Progress.Value = experience.Service.levels[PlayerSkinAssets.CardsLevel - 2].requiredExperience;
        level.Progress.Value = PlayerSkinAssets.CardsLevel;
        session.Wait(0.5);
        animation.StartAnimation();

        // Edge on to the camera a quarter of the way through its second turn, under a sparkle that faces the camera throughout.
        session.Wait(1.3);
        yield return "newlevel-star-turning";
        session.Wait(2);
        yield return "newlevel-star";
        session.Wait(6.4);
        yield return "newlevel-two-cards";
        _hands.Press("CollectFirstCard");
        session.WaitUntil(() => !animation.InProgress.Value);
        session.Wait(1);

        level.SetProgress(animation._levels.FindIndex(entry => entry.CafeData is not null), rewarded: false);
        session.Wait(0.5);
        animation.StartAnimation();
        session.Wait(9);
        yield return "newlevel-store-card";
        _hands.Press("CollectCard");
        session.WaitUntil(() => !animation.InProgress.Value);
        session.Wait(1);
    }

    /// <summary>
    /// The skins window trying a hat on, then with a beanie bought for gems and an apron for an ad, trying another apron on, and the
    /// shopkeeper wearing what was bought in store 1.
    /// </summary>
    private IEnumerable<string> Skins()
    {
        var (assets, wallet) = (session.Catalogue, OrvLocator.Resolve<ServiceInventory>());
        assets.Player.Level.SetProgress(6, rewarded: false);
        wallet.Receive(assets.Player.Gems, 100, LootTransactionReason.Other);
        session.Wait(0.5);
        _hands.ClearTheScreen();
        _hands.Press(Texts.Skins.Key);
        var cards = Scenes.LevelRoot.GetAllInChildren<Modules.PlayerSkins.VMPlayerSkinCard>();
        Modules.PlayerSkins.VMPlayerSkinCard Card(int index) => cards.Single(card => card.SkinDefinition == assets.Skins.Pieces[index].Skin);
        Card(3).BtnPreview.Emit();
        session.Wait(0.8);
        yield return "skins-trying-on";

        Card(2).BtnPurchaseHard.Emit();
        Card(6).BtnPurchaseAds.Emit();
        session.WaitUntil(() => !session.Run.IsHalted);
        session.Wait(0.8);
        yield return "skins-bought";

        // An outfit not owned, tried on over the denim apron that is worn.
        Card(9).BtnPreview.Emit();
        session.Wait(0.8);
        yield return "skins-trying-an-outfit";
        _hands.ClearTheScreen();

        // Inside by the door, where no lamp post of the street stands between the camera and the shopkeeper; seen from in front,
        // a little to one side, whichever way they last walked.
        _hands.WalkTo(Navigation.NearestWalkable(new Vector3(-9, 0, -5.5f)));
        var facing = ModelPlayer.Container.Resolve().SceneObject.Find("Body")!.Transform.Forward;
        var yaw = MathF.Atan2(-facing.X, -facing.Z) * 180 / MathF.PI + 25;
        var stage = World.Group("Skins view").At(Hands.PlayerPosition + new Vector3(0, 0.9f, 0)).Turned((24, yaw, 0));
        Scenes.LevelRoot.AddChild(stage.With(new Viewpoint { distance = 6 }));
        stage.Get<Viewpoint>()!.Warp();
        session.Wait(1);
        yield return "skins-worn";
        stage.Destroy();
        session.Wait(0.5);
    }

    /// <summary>The goals window with the first goal ready to collect.</summary>
    private IEnumerable<string> Goals()
    {
        var assets = session.Catalogue;
        assets.Achievements.Steps.SetProgress(assets.Achievements.All[0].requiredProgress, rewarded: false);
        session.Wait(0.5);
        _hands.Press(Texts.Goals.Key);
        session.Wait(0.6);
        yield return "goals-ready";
        _hands.ClearTheScreen();
    }

    /// <summary>
    /// The calendar of daily gifts on the install day, with nothing to claim yet; on the day after, with a gift ready; the money of
    /// the day's card flying to its counter; and the calendar once the card is claimed.
    /// </summary>
    private IEnumerable<string> DailyRewards()
    {
        var assets = session.Catalogue;
        assets.Player.Level.SetProgress(Math.Max(assets.Player.Level.Progress.Value, 3), rewarded: false);
        _hands.ClearTheScreen();
        _hands.Press(Texts.DailyRewards.Key);
        session.Wait(0.6);
        yield return "daily-rewards-install-day";
        _hands.ClearTheScreen();

        // Two days claimed, each of its first group, which its card goes on showing.
        assets.DailyRewards.CompletedDays.Value = 2;
        assets.DailyRewards.CompletedDaysInCycle.Value = 2;
        for (var card = 0; card < 2; card++)
        {
            Host.Preferences.SetInt($"VMDailyRewardCard_{card}_last_claimed", 0);
        }

        session.Clock.Now += TimeSpan.FromDays(1);
        _hands.ClearTheScreen();
        var scenes = ServiceSceneManager.Container.Resolve();
        scenes.ChangeLevel(scenes.Current.Value);
        session.WaitUntilReady();

        // The calendar opens in its turn, after the camera has shown the current quest.
        session.WaitUntil(() => Scenes.LevelRoot.GetAllInChildren<Modules.DailyRewards.VMDailyRewards>().Any(calendar => calendar.Visible.Value));
        session.Wait(0.6);
        yield return "daily-rewards";

        _hands.Press(Texts.Claim.Key);
        session.Wait(0.45);
        yield return "daily-rewards-particles";
        session.Wait(0.6);
        _hands.Press(Texts.DailyRewards.Key);
        session.Wait(0.6);
        yield return "daily-rewards-claimed";
        _hands.ClearTheScreen();
    }

    /// <summary>The day's tasks with one ready to claim and one claimed.</summary>
    private IEnumerable<string> DailyTasks()
    {
        var service = session.Catalogue.DailyTasks.Service;
        _hands.ClearTheScreen();
        _hands.Press(Texts.DailyTasks.Key);
        var cards = service.Instance.Cards;
        cards[0].Definition!.CmdCheatComplete.Emit();
        cards[1].Definition!.CmdCheatComplete.Emit();
        session.Wait(0.2);
        cards[1].CmdClaim.Emit();
        cards[2].Definition!.PendingAmount.Value = cards[2].Definition!.TotalAmount / 2;
        session.Wait(0.6);
        yield return "daily-tasks";
        _hands.ClearTheScreen();
    }

    /// <summary>The question for a rating with four stars chosen, and the thanks after it.</summary>
    private IEnumerable<string> RateUs()
    {
        var rateUs = session.Catalogue.Retention.RateUs;
        rateUs.Instance.Visible.Value = true;
        session.Wait(0.6);
        yield return "rate-us";

        _hands.Press("Star4");
        session.Wait(2.5);
        yield return "rate-us-thanks";
        _hands.ClearTheScreen();
    }

    /// <summary>Store 1's crew: the choice of a star worker at the first hire, the crew and packers at work, and their cards.</summary>
    /// <summary>
    /// A page of the story as it is typed and once it is whole, one whose button pays a reward, the popup that announces a new
    /// kind of station, the end of the game, and a hint that a player is shown once.
    /// </summary>
    private IEnumerable<string> Story()
    {
        var (story, popups) = (session.Catalogue.Story, session.Catalogue.ContentPopups);
        _hands.ClearTheScreen();
        var welcome = Step("gallery.story.welcome", story.ArrivingInStore1[0]);
        session.Wait(1.6);
        yield return "dialog-typing";
        _hands.Press("StoryNext");
        yield return "dialog-page";
        _hands.Press("StoryNext");
        var thanks = Step("gallery.story.thanks", story.TheEnd[0]);
        session.Wait(0.5);
        _hands.Press("StoryNext");
        yield return "dialog-reward";
        _hands.ClearTheScreen();
        welcome.Destroy();
        thanks.Destroy();

        popups.NewContent.Show(new() { icon = Icons.FittingRoom, label = Texts.NewFittingRooms.Text });
        session.Wait(0.6);
        yield return "popup-new-content";
        _hands.ClearTheScreen();

        var endNode = Node("gallery.story.end");
        var end = Scenes.LevelRoot.AddChild(popups.GameEnd(endNode));
        var step = World.Group("gallery.story.endStep").With(
            ContentPopupAssets.GameEndStep(endNode, end.GetInChildren<Modules.ContentPopups.GameEndPopup>()!, Node("gallery.story.lastPad", 1), 1));
        Scenes.LevelRoot.AddChild(step);
        session.Wait(0.6);
        yield return "popup-game-end";
        _hands.ClearTheScreen();
        end.Destroy();
        step.Destroy();

        session.Catalogue.Onboarding.SalesRushIntro.Call();
        session.Wait(0.6);
        yield return "popup-once-sales-rush";
        _hands.ClearTheScreen();

        SceneObject Step(string guid, Modules.StoryDialogs.StoryDialogData page) =>
            Scenes.LevelRoot.AddChild(World.Group(guid).With(story.Step(Node(guid), page)));

        static ProgressionNode Node(string guid, int initialStep = 0)
        {
            var node = Make.Node(guid, initialStep);
            Assets.EnableNew();
            return node;
        }
    }

    private IEnumerable<string> Workers()
    {
        var (assets, staff) = (session.Catalogue, session.Catalogue.Workers1);
        staff.Hire.SetProgress(1, rewarded: false);
        session.WaitUntil(() => assets.Workers.SelectionWindow.instance.Value?.Visible.Value == true);
        session.Wait(0.6);
        yield return "window-workerselection";
        _hands.Press(Texts.TakeWorker.Key);
        staff.Hire.SetProgress(staff.Crew.Count, rewarded: false);
        foreach (var packer in staff.Operators)
        {
            packer.Definition.unlockNode!.SetProgress(1, rewarded: false);
        }

        foreach (var row in staff.Cards.Take(2).SelectMany(card => card.Rows))
        {
            row.Node.SetProgress(2, rewarded: false);
        }

        ServiceInventory.Container.Resolve().Receive(assets.Stores[0].Money, 3000, LootTransactionReason.Other);
        var viewpoint = Scenes.LevelRoot.AddChild(World.Group("Crew").At((-8, 0.5f, 2)).Turned((50, 0, 0)))
            .Add(new Viewpoint { distance = 24 });
        viewpoint.Warp();
        session.Wait(30);
        yield return "workers-on-the-floor";

        // A night that a robber holds: whoever was carrying dozes off where they stand.
        var cycle = assets.DayNight.Service;
        cycle.HasRobber.Value = true;
        Nightfall();
        session.WaitUntil(() => staff.Crew.Count(worker => worker.Worker!.IsSleeping.Value) >= 2);
        session.Wait(1.5);
        yield return "workers-asleep";
        cycle.HasRobber.Value = false;
        Morning();
        viewpoint.SceneObject.Destroy();
        var bench = Scenes.LevelRoot.AddChild(World.Group("Packer").At((-15.5f, 0.5f, -8.6f)).Turned((48, 0, 0)))
            .Add(new Viewpoint { distance = 11 });
        bench.Warp();
        session.Wait(2);
        yield return "workers-packer";
        bench.SceneObject.Destroy();
        session.Wait(0.5);
        _hands.Press(Texts.Workers.Key);
        session.Wait(0.4);
        yield return "window-workers-hired";
        _hands.ClearTheScreen();
    }

    /// <summary>Store 1's super worker offered, confirmed on the store's sheet, and at work at once.</summary>
    private IEnumerable<string> Purchases()
    {
        var offer = session.Catalogue.Purchases.SuperWorkers[0];
        _ = UiPurchasesPopup.Container.Resolve().Show(offer.Popup.Data);
        session.Wait(0.5);
        yield return "purchase-popup";
        _hands.Press("Buy");
        yield return "purchase-sheet";
        _hands.Press(Texts.ConfirmPurchase.Key);
        session.Wait(6);
        var viewpoint = Scenes.LevelRoot.AddChild(World.Group("SuperWorker").At(offer.Worker.Worker!.Tf.Position + new Vector3(0, 0.5f, 0))
            .Turned((50, 0, 0))).Add(new Viewpoint { distance = 12 });
        viewpoint.Warp();
        session.Wait(0.5);
        yield return "purchase-super-worker";
        viewpoint.SceneObject.Destroy();
        _hands.ClearTheScreen();

        var booster = session.Catalogue.Purchases.EndlessBoosters[1].Booster.Booster;
        booster.AddSeconds(1);
        session.WaitUntil(() => UiPurchasesPopup.Container.Resolve().Visible.Value);
        session.Wait(0.5);
        yield return "purchase-popup-booster";
        _hands.ClearTheScreen();
    }

    /// <summary>
    /// The shop: its button once the player has reached its level, each section, a free card cooling after its claims, the burst
    /// of coins that flies to the counter as the shop closes after a trade, and the coin packs drawn for store 2.
    /// </summary>
    private IEnumerable<string> Shop()
    {
        var (assets, shop) = (session.Catalogue, Modules.Shop.UiShopWindow.Container.Resolve());
        session.WaitUntilReady();
        _hands.ClearTheScreen();
        Reach(assets.Player.Level, ShopWindow.OpensAtLevel);
        _hands.ClearTheScreen();
        ServiceInventory.Container.Resolve().Receive(assets.Player.Gems, 120, LootTransactionReason.Other);
        session.Wait(1);
        yield return "hud-shop-button";

        // Most of the buttons by now are folded into the tray.
        _hands.ClearTheScreen();
        if (!_hands.Press(Texts.More.Key))
        {
            Log.Error("The tray's button is not there to be pressed.");
        }

        yield return "hud-tray";
        _hands.Press(Texts.More.Key);
        _hands.Press(Texts.Shop.Key);
        session.Wait(0.4);
        yield return "window-shop-offers";
        foreach (var (tag, name) in new[] { (assets.Shop.GemsTag, "gems"), (assets.Shop.MoneyTag, "coins"), (assets.Shop.FreeTag, "free") })
        {
            shop.Open(tag);
            session.Wait(0.5);
            yield return $"window-shop-{name}";
        }

        for (var claim = 0; claim < 3; claim++)
        {
            _hands.Press("ClaimFree");
            session.WaitUntil(() => !session.Run.IsHalted);
            if (!shop.Visible.Value)
            {
                _hands.Press(Texts.Shop.Key);
                shop.Open(assets.Shop.FreeTag);
            }
        }

        session.Wait(1.5);
        yield return "window-shop-free-cooling";
        var trade = shop.InstantiatedContent.First(cell => cell.ShopCardModel is Modules.Shop.LootForLootCardModel).ShopCardModel;
        Modules.SceneUtilities.ScrollRectUtils.SetScrollPosition(shop.ScrollView!, trade.Transform, forceUpdateCanvases: true, offsetY: -120);
        session.Wait(0.4);
        _hands.Press("Trade");
        session.Wait(0.3);
        yield return "shop-particles-burst";
        session.Wait(0.45);
        yield return "shop-particles-flying";
        session.Wait(1);
        _hands.ClearTheScreen();

        ServiceSceneManager.Container.Resolve().ChangeLevel(1);
        session.WaitUntilReady();
        _hands.ClearTheScreen();
        shop.Open(assets.Shop.MoneyTag);
        session.Wait(0.5);
        yield return "window-shop-coins-store2";
        _hands.ClearTheScreen();
        ServiceSceneManager.Container.Resolve().ChangeLevel(0);
        session.WaitUntilReady();
        _hands.ClearTheScreen();
    }

    private static void Reach(ProgressionNode node, int level)
    {
        if (node.parent is { } parent)
        {
            Reach(parent, node.parentStep);
        }

        node.SetProgress(level, rewarded: false);
    }

    private IEnumerable<Modules.StoreOffers.ModelStoreOfferDefinition> FloorOffers =>
        [.. session.Catalogue.Offers.WorldBoosters, .. session.Catalogue.Offers.WorldSuperWorkers];

    private IEnumerable<Modules.RewardedPickups.RewardedOfferDefinition> Pickups =>
        [.. session.Catalogue.Pickups.Sacks, .. session.Catalogue.Pickups.Boosters];

    /// <summary>
    /// Store 1's store offers, their reminders on the screen, the no-ads offer and its button, the gift of gems, an offer
    /// standing on the floor with the popup it opens, and a sack of coins and a booster lying there with their dialogs.
    /// </summary>
    private IEnumerable<string> Offers()
    {
        var (assets, popup) = (session.Catalogue, UiPurchasesPopup.Container.Resolve());
        _hands.ClearTheScreen();
        foreach (var (offer, name) in new[] { (assets.Offers.StarterPack, "starter-pack"), (assets.Offers.BoosterBox, "booster-box"), (assets.Offers.GemDeal, "gem-deal") })
        {
            _ = Modules.StoreOffers.StoreOffersUtil.ShowOffer(offer);
            session.Wait(0.6);
            yield return $"window-offer-{name}";
            _hands.Press("Close");
        }

        session.Wait(0.5);
        yield return "offer-reminders";

        _ = popup.Show(assets.Purchases.NoAds.Popup.Data);
        session.Wait(0.6);
        yield return "window-no-ads";
        _hands.ClearTheScreen();
        assets.Offers.NoAdsOffers.Upgrade(rewarded: false);
        session.Wait(0.5);
        yield return "no-ads-button";

        // The grown store 1 is past the hire that brings the gift, so it comes again as at a first time.
        (assets.Offers.GiftShown.Value, assets.Offers.GiftClaimed.Value) = (false, false);
        ServiceSceneManager.Container.Resolve().ChangeLevel(0);
        session.WaitUntilReady();
        session.WaitUntil(() => Scenes.LevelRoot.GetAllInChildren<Modules.HardCurrencyPopup.VMHardCurrencyPopup>().Exists(gift => gift.Visible.Value));
        session.Wait(0.6);
        yield return "window-gift";
        _hands.Press(Texts.ClaimGift.Key);
        session.Wait(1);
        yield return "gift-claimed";

        foreach (var offer in FloorOffers)
        {
            offer.ReadyTime = 0;
        }

        session.WaitUntil(() => Modules.StoreOffers.ModelStoreOfferAbstract.Set.Count > 0);
        var placed = Modules.StoreOffers.ModelStoreOfferAbstract.Set.Snapshot()[0];
        _hands.WalkTo(Navigation.NearestWalkable(placed.Tf.Position + new Vector3(3.4f, 0, -1.5f)));
        session.Wait(1);
        yield return "floor-offer";
        if (!_hands.WalkUntilAWindow(placed.Tf.Position))
        {
            Log.Error("The offer on the floor opened no popup.");
        }

        session.Wait(0.6);
        yield return "floor-offer-popup";
        _hands.ClearTheScreen();
        foreach (var offer in FloorOffers)
        {
            offer.ReadyTime = float.MaxValue;
        }

        placed.RemoveOffer();
        foreach (var (pickup, name) in new[] { (assets.Pickups.Sacks[0], "money"), (assets.Pickups.Boosters[1], "booster") })
        {
            pickup.ReadyTime = 0;
            session.WaitUntil(() => Modules.RewardedPickups.ModelRewardedOfferAbstract.Offers.Count > 0);
            var lying = Modules.RewardedPickups.ModelRewardedOfferAbstract.Offers.Snapshot()[0];
            pickup.ReadyTime = float.MaxValue;
            _hands.WalkTo(Navigation.NearestWalkable(lying.Tf.Position + new Vector3(3.4f, 0, -1.5f)));
            session.Wait(1);
            yield return $"floor-pickup-{name}";
            if (!_hands.WalkUntilAWindow(lying.Tf.Position))
            {
                Log.Error("The pickup on the floor opened no dialog.");
            }

            session.Wait(0.6);
            yield return $"floor-pickup-{name}-dialog";
            _hands.ClearTheScreen();
            lying.RemoveOffer();
        }
    }

    /// <summary>Store 1's helper: its mat, the window of candidates, one at work, and the mat counting down once it has gone.</summary>
    private IEnumerable<string> Helper()
    {
        var zone = Scenes.LevelRoot.GetAllInChildren<HelperPlayerTrigger>().Single();
        var at = zone.Tf.Position;
        _hands.ClearTheScreen();
        _hands.WalkTo(Navigation.NearestWalkable(at + new Vector3(2.2f, 0, -2.4f)));
        session.Wait(1);
        yield return "helper-zone";
        if (!_hands.WalkUntilAWindow(at))
        {
            Log.Error("The helper's window did not open on its mat.");
        }

        session.Wait(0.8);
        yield return "window-helper";
        zone.service.workDuration = (15, 15);
        _hands.Press("TakeHelper");
        session.WaitUntil(() => !session.Run.IsHalted);
        _hands.WalkTo(Navigation.NearestWalkable(at + new Vector3(0, 0, -2.6f)));
        var helper = zone.service.CurrentHelper.Value!;
        session.WaitUntil(() => helper.IsHolding.Value || helper.IsSleeping.Value);
        var viewpoint = Scenes.LevelRoot.AddChild(World.Group("Helper at work").At(helper.Tf.Position).Turned((50, 0, 0)))
            .Add(new Viewpoint { distance = 12 });
        viewpoint.Focus();
        session.Wait(1.5);
        yield return "helper-at-work";
        viewpoint.SceneObject.Destroy();
        session.WaitUntil(() => !helper.Exists());
        session.Wait(1.5);
        yield return "helper-cooling";

        // Then the super worker is offered.
        session.WaitUntil(() => UiPurchasesPopup.Container.Resolve().Visible.Value);
        session.Wait(0.5);
        yield return "helper-super-worker-offer";
        _hands.ClearTheScreen();
    }

    /// <summary>
    /// Store 1's sales rush: its start dialog from the button on the left, the introduction of the first, its countdown at the top
    /// while the tills sell at once, the tally with its swinging bonus, and the wait for the next with the gems that skip it.
    /// </summary>
    private IEnumerable<string> SalesRush()
    {
        var rush = session.Catalogue.SalesRush.Service;
        session.Catalogue.Store1.Cashier1.SetProgress(Math.Max(1, session.Catalogue.Store1.Cashier1.Progress.Value), rewarded: false);
        _hands.ClearTheScreen();
        _hands.Press(Texts.Rush.Key);
        session.Wait(0.5);
        yield return "rush-start";
        (rush.prepareDuration, rush.eventDuration) = (4, 12);
        _hands.Press("StartRush");
        session.Wait(0.5);
        if (rush.tutorialPopup!.Instance.Visible.Value)
        {
            yield return "rush-intro";
            _hands.Press(Texts.LetsGo.Key);
        }

        session.Wait(1);
        yield return "rush-countdown";
        session.WaitUntil(() => rush.IsRunning.Value);
        session.Wait(4);
        yield return "rush-running";
        session.WaitUntil(() => rush.Instance.DialogResultVisible.Value);
        session.Wait(1.2);
        yield return "rush-result";
        _hands.Press("RushTake");
        _hands.Press(Texts.Rush.Key);
        session.Wait(0.5);
        yield return "rush-cooldown";
        _hands.ClearTheScreen();
    }

    /// <summary>A rewarded pad on the pavement, stood on until its ad plays and builds its till, then the banner and an interstitial.</summary>
    private IEnumerable<string> Ads()
    {
        var assets = session.Catalogue;
        var (at, node) = (Navigation.NearestWalkable(new Vector3(-14, 0, -14.5f)), Make.Node("gallery.advert"));
        Assets.EnableNew();
        var stage = Scenes.LevelRoot.AddChild(World.Group("AdStage",
            Content.Pads.Rewarded(assets, node, Icons.Gift),
            World.Still(FurnitureModels.Till, Palette.Mint).Turned(180).BuiltBy(assets, node).At((0, 1.2f))).At(at));
        _hands.WalkTo(at);
        session.WaitUntil(() => session.Platform.Ads.Current is { Kind: AdKind.Rewarded });
        session.Wait(1);
        yield return "ad-rewarded";
        session.WaitUntil(() => !session.Run.IsHalted);
        session.Wait(0.4);
        yield return "ad-reward-paid";
        stage.Destroy();
        _hands.WalkTo(Navigation.NearestWalkable(at + new Vector3(-2, 0, 0)));

        Host.Publisher.Banner.Show();
        var interstitial = ServiceInterstitial.Container.Resolve();
        interstitial.activator.Value = true;
        interstitial.Forward();
        session.WaitUntil(() => interstitial.TimerActive.Value < 3, maxSeconds: AdAssets.AfterForwardSeconds + 5);
        yield return "ad-countdown-and-banner";
        session.WaitUntil(() => session.Platform.Ads.Current is { Kind: AdKind.Interstitial, Progress: > 0.6f });
        yield return "ad-interstitial";
        _hands.ClearTheScreen();
        Host.Publisher.Banner.Hide();
    }

    /// <summary>The upgrades window of a store in which the cards are open and a few can be paid, before and after a purchase.</summary>
    /// <summary>
    /// Store 1's quest panel with its price and the arrow over the till's pad, then the income step's hint to sell more while the
    /// wallet is short, and the hands that lead through the upgrades window to the income card: over the button, the tab and the card.
    /// </summary>
    private IEnumerable<string> Quests()
    {
        var (assets, wallet) = (session.Catalogue, ServiceInventory.Container.Resolve());
        _hands.ClearTheScreen();
        PlayedSteps("store1.quest.till");
        wallet.Receive(assets.Stores[0].Money, 40, LootTransactionReason.Other);
        _hands.WalkTo(Navigation.NearestWalkable(new Vector3(-6, 0, -9)));
        session.Wait(1);
        yield return "quest-panel-arrow";

        foreach (var node in assets.Store1.OpeningChain.Append(assets.Store1.Sneakers2))
        {
            node.SetProgress(1, rewarded: false);
        }

        PlayedSteps("store1.quest.income");
        var money = assets.Stores[0].Money;
        wallet.TryPay([new LootEntry(money, wallet.GetAmount(money))]);
        _hands.ClearTheScreen();
        session.Wait(1.5);
        yield return "quest-hint-short";

        wallet.Receive(money, 500, LootTransactionReason.Other);
        _hands.ClearTheScreen();
        session.Wait(1);
        yield return "quest-pointer-button";
        _hands.Press(Texts.Upgrades.Key);
        session.Wait(0.6);
        yield return "quest-pointer-tab";
        _hands.Click(_hands.Controls().FindAll(control => control.Name == "UpgradeTab")[1]);
        session.Wait(0.6);
        yield return "quest-pointer-card";
        _hands.ClearTheScreen();
    }

    /// <summary>
    /// Harbour Walk's quest panel at its lesson on the map, with the hand over the map button and then over Peach Street's label,
    /// and the new level that its chain celebrates, with its two cards turned. It leaves store 1 up again.
    /// </summary>
    private IEnumerable<string> Store2Quests()
    {
        var (assets, scenes) = (session.Catalogue, ServiceSceneManager.Container.Resolve());
        _hands.ClearTheScreen();
        scenes.ChangeLevel(1);
        session.WaitUntilReady();
        _hands.ClearTheScreen();
        assets.Player.Level.SetProgress(IncomeAssets.MapButtonLevel, rewarded: false);
        PlayedSteps("store2.quest.map");
        session.Wait(1.5);
        yield return "quest-store2-map-button";
        _hands.Press(Texts.Map.Key);
        session.Wait(2.5);
        yield return "quest-store2-map";
        _hands.ClearTheScreen();

        var animation = Modules.NewLevel.UiNewLevelAnimation.Container.Resolve();
        PlayedSteps("store2.quest.celebrate");
        session.WaitUntil(() => animation.InProgress.Value);
        session.Wait(9.8);
        yield return "newlevel-store2-cards";
        _hands.Press("CollectFirstCard");
        session.WaitUntil(() => !animation.InProgress.Value);
        session.Wait(1);
        scenes.ChangeLevel(0);
        session.WaitUntilReady();
        _hands.ClearTheScreen();
    }

    /// <summary>Marks every step of the chain before this one done, as if they had been played.</summary>
    private static void PlayedSteps(string step)
    {
        var before = new List<ProgressionNode>();
        for (var node = Assets.Find<ProgressionNode>(step).parent; node is not null; node = node.parent)
        {
            before.Insert(0, node);
        }

        before.ForEach(node => node.SetProgress(1, rewarded: false));
    }

    private IEnumerable<string> Upgrades()
    {
        var assets = session.Catalogue;
        foreach (var node in assets.Store1.OpeningChain)
        {
            node.SetProgress(1, rewarded: false);
        }

        ServiceInventory.Container.Resolve().Receive(assets.Stores[0].Money, 700, LootTransactionReason.Other);
        session.Wait(1);
        yield return "upgrades-button";
        _hands.Press(Texts.Upgrades.Key);
        yield return "window-upgrades-you";
        _hands.Click(_hands.Controls().FindAll(control => control.Name == "UpgradeTab")[^1]);
        session.Wait(0.4);
        yield return "window-upgrades-staff";
        _hands.Click(_hands.Controls().FindAll(control => control.Name == "UpgradeTab")[0]);
        session.Wait(0.4);
        _hands.Press("Buy");

        // The upgrade's experience brings up a new level, whose window is pictured over the upgrades once it has unfolded. Its bonus
        // is then taken for an ad, which leaves the next level's offer plain, so that the level-up's own pictures start from a clear
        // screen.
        session.WaitUntil(() => session.Catalogue.Experience.LevelUp.instance.Value?.DismissVisible.Value == true);
        yield return "window-upgrades-shows-the-upgrade";
        _hands.Press("Accept");
        session.WaitUntil(() => !session.Run.IsHalted);
        _hands.ClearTheScreen();
    }

    /// <summary>Stars flying into the experience bar, and the level-up window as it unfolds, plain and then hot.</summary>
    private IEnumerable<string> LevelUp()
    {
        var experience = session.Catalogue.Experience.Service;
        session.Wait(2.5);
        experience.AddExperience(12);
        session.Wait(0.6);
        yield return "experience-stars";
        experience.AddExperience(40);
        session.WaitUntil(() => session.Catalogue.Experience.LevelUp.instance.Value?.Visible.Value == true);
        session.Wait(2.2);
        yield return "window-levelup-star";
        session.WaitUntil(() => session.Catalogue.Experience.LevelUp.instance.Value?.DismissVisible.Value == true);
        yield return "window-levelup-rewards";
        session.Wait(3);
        _hands.Press("Dismiss");
        session.Wait(1);
        yield return "experience-bar";

        // Dismissing the bonus makes the next level's offer the sweeping one.
        experience.AddExperience(40);
        session.WaitUntil(() => session.Catalogue.Experience.LevelUp.instance.Value?.Visible.Value == true);
        session.Wait(9.5);
        yield return "window-levelup-hot";
        _hands.Press("Dismiss");
        session.WaitUntil(() => session.Catalogue.Experience.LevelUp.instance.Value?.Visible.Value == false);
    }

    /// <summary>
    /// The map from store 1, with the next store's lot for sale; its reveal once bought, with the marker; and from store 2, the labels
    /// of both stores and the window of the first, whose income has piled up for an hour. Last, as it leaves store 1.
    /// </summary>
    /// <summary>Store 1's critic called from the café's window, seated with its order, served, judged and celebrated over the map.</summary>
    private IEnumerable<string> Critic()
    {
        var (assets, map) = (session.Catalogue, Modules.LevelsMap.LevelsMapModel.Container.Resolve());
        var critic = assets.Critic.Stores[0];
        critic.Unlocked.parent!.SetProgress(Math.Max(1, critic.Unlocked.parent.Progress.Value), rewarded: false);
        critic.Cooldown.Reset.Emit();
        _hands.ClearTheScreen();
        map.Show();
        session.Wait(1.5);
        _hands.Click(Modules.LevelsMap.UiShowCafeData.Container.Resolve().Labels[0].SceneObject.Find("Unlocked")!);
        session.Wait(0.8);
        yield return "window-cafe-critic";
        _hands.Press("CallCritic");
        var service = Modules.RestaurantCritic.ServiceRestaurantCritic.Container.Resolve();
        session.WaitUntil(() => service.CurrentCritic.Value?.CanGetProducts.Value == true);
        var table = service.CurrentCritic.Value!.CellContainer.Tf.Position;
        // Beside the table, out of the view of it and clear of the cleaning bots' offer spots in front of it.
        _hands.WalkTo(table + new Vector3(-2.4f, 0, -0.4f));
        var close = Scenes.LevelRoot.AddChild(World.Group("Critic view").At(table + new Vector3(0, 0.5f, -0.5f)).Turned((46, 0, 0)))
            .Add(new Viewpoint { distance = 12 });
        close.Warp();
        session.Wait(1.5);
        yield return "critic-at-table";
        close.SceneObject.Destroy();
        var timer = Scenes.LevelRoot.Find("CriticTimer")!;
        yield return "critic-timer";
        _hands.Click(timer);
        session.Wait(0.8);
        yield return "window-critic-order";
        _hands.Press("Close");
        session.Wait(0.5);

        // Served as fast as can be, order after order.
        var visiting = service.CurrentCritic.Value!;
        while (visiting.Exists() && service.InProgress.Value)
        {
            if (visiting.CanGetProducts.Value && visiting.CurrentOrder.Value is { } order)
            {
                foreach (var line in order.ProductsData)
                {
                    line.RequiredCount.Value = 0;
                }
            }

            session.Wait(0.3);
        }

        session.Wait(0.8);
        yield return "window-critic-result";
        _hands.Press("ClaimCritic");
        session.WaitUntil(() => Modules.RestaurantCritic.UiCriticRewardWindowModel.Container.Resolve().Visible.Value);
        session.Wait(1);
        yield return "window-critic-reward";
        _hands.Press("CriticRewardDone");
        session.Wait(0.5);
        _hands.ClearTheScreen();
    }

    private IEnumerable<string> Map()
    {
        var (assets, map) = (session.Catalogue, Modules.LevelsMap.LevelsMapModel.Container.Resolve());
        _hands.ClearTheScreen();
        // The next store goes on sale once this one's last station is built; here the lot shows its sale board at once.
        assets.Store1.NewLevel.parent!.Progress.Value = 1;
        map.Show();
        session.Wait(1.5);
        yield return "map-browse";
        _hands.Press("Close");
        session.Wait(1.2);

        assets.Store1.NewLevel.Upgrade(rewarded: false);
        session.Wait(3.1);
        yield return "map-reveal";
        session.Wait(1.4);
        yield return "map-reveal-marker";
        session.WaitUntil(() => Modules.NewCafePopup.UiNewCafePopupModel.Container.Resolve().Visible.Value);
        session.Wait(2.4);
        yield return "map-new-store-card";
        session.WaitUntil(() => ServiceSceneManager.Container.Resolve().Current.Value == 1 && ServiceSceneManager.Container.Resolve().Ready.Value
            && Scenes.LevelRoot.Find("Store2") is not null);
        _hands.ClearTheScreen();

        session.Clock.Advance(3600);
        Modules.LevelsMap.LevelsMapModel.Container.Resolve().Show();
        session.Wait(1.5);
        yield return "map-two-stores";
        var label = Modules.LevelsMap.UiShowCafeData.Container.Resolve().Labels[0];
        _hands.Click(label.SceneObject.Find("Unlocked")!);
        session.Wait(0.8);
        yield return "map-cafe-window";
        _hands.Press("Travel");
        session.WaitUntil(() => ServiceSceneManager.Container.Resolve().Current.Value == 0 && ServiceSceneManager.Container.Resolve().Ready.Value);
        yield return "map-travelled";
        foreach (var picture in IncomeOnMap())
        {
            yield return picture;
        }
    }

    /// <summary>The map button, a pile waiting in the store played, a prestige step bought for it, and the pile taken.</summary>
    private IEnumerable<string> IncomeOnMap()
    {
        var money = session.Catalogue.Stores[0].Money;
        _hands.ClearTheScreen();
        session.Wait(1);
        yield return "hud-map-button";
        _hands.Press(Texts.Map.Key);
        session.Wait(1.5);
        var label = Modules.LevelsMap.UiShowCafeData.Container.Resolve().Labels[0];
        _hands.Click(label.SceneObject.Find("Selected") ?? label.SceneObject);
        session.Wait(0.8);
        _hands.Press("Close");
        session.Clock.Advance(1500);
        _hands.Click(label.SceneObject.Find("Selected") ?? label.SceneObject);
        session.Wait(0.8);
        yield return "map-income-waiting";

        ServiceInventory.Container.Resolve().Receive(money, 2000, LootTransactionReason.Other);
        _hands.Press("BuyPrestige");
        session.Wait(1.3);
        yield return "map-prestige-counting";
        session.Wait(2);
        yield return "map-prestige-up";
        _hands.Press(Texts.Great.Key);
        _hands.Press("CollectIncome");
        session.Wait(0.6);
        yield return "map-income-collected";
        _hands.ClearTheScreen();
        _hands.Press("Close");
        session.Wait(1.5);
    }

    /// <summary>Pads of both kinds on the road, and a station that a pad builds, while the player pays into one.</summary>
    private IEnumerable<string> Pads()
    {
        var assets = session.Catalogue;
        var (money, stand, watch) = (assets.Stores[0].Money, Make.Node("gallery.stand"), Make.Node("gallery.watch"));
        var built = Make.Node("gallery.built");
        built.parent = stand;
        Assets.EnableNew();
        var stage = World.Group("PadStage",
            Content.Pads.Paid(assets, stand, Icons.Store, gems: 5, new NodeLevelInfo(new PriceEntry(money, 900))).At((-1.5f, 0)),
            Content.Pads.Rewarded(assets, watch, Icons.Gift).At((1.5f, 0)),
            World.Still(FurnitureModels.Till, Palette.Blue).Turned(180).BuiltBy(assets, built, level: 0).At((5, 0.5f)));
        Scenes.LevelRoot.AddChild(stage.At((0, -13.5f)));
        ServiceInventory.Container.Resolve().Receive(money, 500, LootTransactionReason.Other);
        ServiceInventory.Container.Resolve().Receive(assets.Player.Gems, 20, LootTransactionReason.Other);
        _hands.WalkTo(new Vector3(-1.5f, 0, -13.5f));
        session.Wait(1.2);
        yield return "pads-paying";
        session.Wait(2);
        yield return "pads-buy-now";
        _hands.Press(Texts.BuyNow.Key);
        session.Wait(1);
        yield return "pads-bought";
        stage.Destroy();
    }

    /// <summary>
    /// A coin pile that the player empties, the store's speed offer spot with its two dialogs, the running booster's card and the
    /// icon on its mat, and the three boosters' mats running side by side.
    /// </summary>
    private IEnumerable<string> Money()
    {
        var assets = session.Catalogue;
        var pile = CoinPile.Build(assets.Stores[0], assets.Boosters.Income.Booster);
        Assets.EnableNew();
        var start = Hands.PlayerPosition;
        var stage = World.Group("MoneyStage", pile.SceneObject.At((2, 0)));
        Scenes.LevelRoot.AddChild(stage.At(start));
        var spot = Scenes.LevelRoot.GetAllInChildren<Modules.Boosters.VMBoosterOfferTrigger>()
            .First(offer => offer.booster == assets.Boosters.Speed.Booster);
        pile.Append(pile.Tf, 420);
        session.Wait(5);
        yield return "money-pile";
        _hands.WalkTo(start + new Vector3(2, 0, 0));
        session.Wait(0.3);
        yield return "money-looted";
        session.Wait(1.2);
        yield return "money-bubble";

        _hands.WalkTo(Navigation.NearestWalkable(spot.Tf.Position));
        session.Wait(0.8);
        yield return "window-rewardedoffer";
        _hands.Press(Texts.FreeThisTime.Key);
        session.Wait(1.2);
        yield return "booster-running";
        _hands.WalkTo(Navigation.NearestWalkable(spot.Tf.Position + new Vector3(1.5f, 0, 1.8f)));
        session.Wait(0.5);
        yield return "booster-running-mat";

        // At night the booster's time stands still.
        Nightfall();
        session.Wait(4);
        yield return "booster-frozen-at-night";
        Morning();
        assets.OfferDialogs.Extra.Show(assets.Boosters.Income.Extra(), _ => { });
        session.Wait(0.6);
        yield return "window-superoffer";
        _hands.ClearTheScreen();

        // Beside the speed booster, the two others run, each spot in its own colour. Their time is set without a launch, so that
        // no later offer of theirs changes.
        var others = new[] { assets.Boosters.Income.Booster, assets.Boosters.Stack.Booster };
        foreach (var booster in others)
        {
            (booster.TotalSeconds.Value, booster.CurrentSeconds.Value) = (30, 30);
        }

        session.Wait(1.2);
        yield return "boosters-running-mats";
        foreach (var booster in others)
        {
            (booster.CurrentSeconds.Value, booster.Progress.Value) = (0, 0);
        }

        session.Wait(0.5);
        stage.Destroy();
    }

    /// <summary>
    /// Beyond the street on a floor of its own, with the camera close: a belt at work under its four stations, shoppers queueing at
    /// a showcase and carrying their goods to a till, and the till's cashier first awake, then asleep.
    /// </summary>
    private IEnumerable<string> Floor()
    {
        var assets = session.Catalogue;
        var storeLine = OrvLocator.Resolve<Modules.Dispatch.CustomerDispatcherShowcaseWaitPoints>(ignoreEmpty: true);
        var sneaker = GallerySneaker();
        var (open, belt, cashier) = (Make.Node("gallery.open", initialStep: 1), Make.Node("gallery.belt", initialStep: 3), Make.Node("gallery.cashier"));
        ProgressionNode[] upgraders = [.. Enumerable.Range(1, 4).Select(stage => Make.Node($"gallery.upgrader{stage}", initialStep: 1))];
        var template = Shoppers.Template(assets, "GalleryShopper", new ShopperPlan
        {
            Orders = [sneaker],
            Clothes = [new Outfit(sneaker, GoodsModels.SneakerWorn, OutfitPlace.Feet)],
        });
        var pool = Shoppers.Pool(assets, template, open, [5], seconds: 1.2f, noise: 0);
        Assets.EnableNew();

        var conveyor = Conveyors.Build(assets, assets.Stores[0], new ConveyorPlan { Node = belt, Goods = [sneaker], Upgraders = upgraders });
        var showcase = World.Group("Showcase",
                World.Still(FurnitureModels.Table, Palette.Pink).Turned(180),
                World.Group("Wait point").At((0, 0, -1.3f)).With(new Modules.Showcases.CustomerWaitPoint()))
            .With(
                new Modules.Stacks.VMStackableBatchMulti { allowed = [sneaker], table = (3, 2), offset1 = new(0, 0, 0.5f), offset2 = new(0.7f, 0, 0) },
                new Modules.Showcases.ComponentStackableShowcase { capacityTable = new ProgressionTable<int>(open, 6) });
        var till = Tills.Build(assets, assets.Stores[0], new TillPlan { Sells = [sneaker], Cashier = cashier, Queue = [(0, 0, -2.4f), (-3, 0, -2.4f)] });
        var stage = World.Group("FloorStage",
            assets.DayNight.Initializer(),
            Shoppers.Orderable(sneaker, open),
            Shoppers.ShowcaseQueue((0, 0, 0), (0, 0, -3), (3, 0, -3)).At((-2, 0, -1.9f)),
            showcase.At((-2, 0, 0)),
            till.At((4.5f, 0, 0)),
            conveyor.At((-7, 0, 4.2f)),
            Shoppers.Walkway(5, 1.4f, assets.DayNight.Service.Ref(m => m.IsDay)).At((-4.5f, 0, -5.5f)),
            Shoppers.WalkwayRunner(),
            World.Group("Door", Shoppers.SpawnPoint(pool), Shoppers.ExitPoint().At((-1, 0, 0))).At((-8, 0, -5.5f)));
        stage.Add(new NavFloor { Size = new Vector2(24, 16), Center = new Vector2(0, 0.5f) });
        var viewpoint = stage.AddChild(World.Group("Viewpoint").At((0, 0.5f, -0.5f)).Turned((46, 0, 0)))
            .Add(new Viewpoint { distance = 16 });
        Scenes.LevelRoot.AddChild(stage.At((0, -40)));
        var batch = showcase.Get<Modules.Stacks.VMStackableBatchMulti>()!;
        var input = conveyor.Get<Modules.Conveyor.ModelConveyor>()!.src;
        for (var count = 0; count < 6; count++)
        {
            batch.Spawn(showcase.Transform);
            var raw = sneaker.Spawn();
            raw.Tf.Position = input.Transform.Position;
            input.Append(raw);
        }

        Scenes.LevelRoot.Find("Hud")!.IsActive = false;
        viewpoint.Warp();
        session.Wait(9);

        // The belt's stations were bought as the stage was set, and each offered its looks.
        _hands.ClearTheScreen();
        yield return "floor-shoppers-and-belt";
        cashier.SetProgress(1, rewarded: false);
        session.Wait(3);
        yield return "floor-cashier-awake";
        till.Get<Modules.Cashbox.ModelCashbox>()!.cashierActiveTime = new Core.Utils.FloatRange(0, 0);
        cashier.SetProgress(2, rewarded: false);
        session.Wait(2);
        yield return "floor-cashier-asleep";

        // As though each had changed into a pair off the shelf, dyed so far: a pair dyed through is trimmed in gold.
        float[] dyes = [0.35f, 0.7f, 1];
        foreach (var (shopper, index) in pool.Current.OfType<Modules.Customers.VMCustomerShop>().Select((shopper, index) => (shopper, index)))
        {
            shopper.Upgrade1.Value = dyes[index % dyes.Length];
        }

        viewpoint.distance = 8;
        viewpoint.Warp();
        session.Wait(0.6);
        yield return "floor-shoppers-dressed";
        foreach (var shopper in pool.Current.OfType<Modules.Customers.VMCustomerShop>())
        {
            shopper.TuningRewarded.Value = true;
        }

        session.Wait(0.6);
        yield return "floor-shoppers-premium";
        Scenes.LevelRoot.Find("Hud")!.IsActive = true;
        foreach (var shopper in pool.Current.ToList())
        {
            shopper.Remove();
        }

        stage.Destroy();
        if (storeLine.Exists())
        {
            OrvLocator.Single<Modules.Dispatch.CustomerDispatcherShowcaseWaitPoints>().Attach(storeLine);
        }
    }

    /// <summary>
    /// Shoppers who arrived one after another at an empty showcase, each face a little sourer than the last, with the store's
    /// happiness bar; then the thanks of those served, the bar after they had waited, and the rating counting up as a belt station is
    /// bought.
    /// </summary>
    private IEnumerable<string> Moods()
    {
        var assets = session.Catalogue;
        var storeLine = OrvLocator.Resolve<Modules.Dispatch.CustomerDispatcherShowcaseWaitPoints>(ignoreEmpty: true);
        var sneaker = GallerySneaker();
        var (open, cashier) = (Make.Node("gallery.moods", initialStep: 1), Make.Node("gallery.moods.cashier", initialStep: 3));
        var template = Shoppers.Template(assets, "GalleryMoodyShopper", new ShopperPlan
        {
            Orders = [sneaker],
            Clothes = [new Outfit(sneaker, GoodsModels.SneakerWorn, OutfitPlace.Feet)],
        });
        var pool = Shoppers.Pool(assets, template, open, [3], seconds: 6, noise: 0);
        Assets.EnableNew();

        // The store's own shoppers would join the stage's line, which is the only one while it stands, and block it from afar.
        var doors = Scenes.LevelRoot.GetAllInChildren<Modules.Customers.CustomerSpawnPoint>();
        doors.ForEach(door => door.Enabled = false);
        Scenes.LevelRoot.GetAllInChildren<Modules.Customers.ACustomer>().Where(shopper => shopper.IsRunning).ToList()
            .ForEach(shopper => shopper.Remove());

        var showcase = Showcases.Build(assets, new ShowcasePlan { Node = open, Goods = [sneaker], Color = Palette.Blue });
        var till = Tills.Build(assets, assets.Stores[0], new TillPlan { Sells = [sneaker], Cashier = cashier, Queue = [(0, 0, -2.4f), (-3, 0, -2.4f)] });
        var stage = World.Group("MoodStage",
            assets.DayNight.Initializer(),
            Shoppers.Orderable(sneaker, open),
            Shoppers.ShowcaseQueue((0, 0, 0), (0, 0, -3), (3, 0, -3)).At((-3.5f, 0, -1.9f)),
            showcase.At((-2, 0, 1)),
            till.At((4.5f, 0, 0)),
            Cells.Bench(3, Palette.Orange, open).At((-6, 4.5f)),
            World.Group("Door", Shoppers.SpawnPoint(pool), Shoppers.ExitPoint().At((-1, 0, 0))).At((-8, 0, -5.5f)));
        stage.Add(new NavFloor { Size = new Vector2(24, 16), Center = new Vector2(0, 0.5f) });
        var viewpoint = stage.AddChild(World.Group("Viewpoint").At((0, 0.5f, 0)).Turned((46, 0, 0)))
            .Add(new Viewpoint { distance = 14 });
        Scenes.LevelRoot.AddChild(stage.At((0, -62)));
        viewpoint.Warp();

        var waiting = new List<Modules.Happiness.CustomerHappinessModel>();
        session.WaitUntil(() => pool.Current.Count == 3);
        session.Wait(60);
        foreach (var mood in pool.Current.Select(shopper => shopper.SceneObject.Get<Modules.Happiness.CustomerHappinessModel>()!))
        {
            mood.BlockVisibleTime.Value = 0;
            mood.ShowHappiness(6, 0, smile: null);
            waiting.Add(mood);
        }

        session.Wait(0.8);
        yield return "moods-souring";

        var batch = showcase.GetInChildren<Modules.Stacks.VMStackableBatchMulti>()!;
        for (var count = 0; count < 3; count++)
        {
            batch.Spawn(showcase.Transform).Upgrade1.Value = 1;
        }

        session.WaitUntil(() => waiting.Any(mood => mood.Smile.Value == Faces.Thanks && mood.Visible.Value));
        session.Wait(0.5);
        yield return "moods-thanks";

        foreach (var shopper in pool.Current.ToList())
        {
            shopper.Remove();
        }

        stage.Destroy();
        if (storeLine.Exists())
        {
            OrvLocator.Single<Modules.Dispatch.CustomerDispatcherShowcaseWaitPoints>().Attach(storeLine);
        }

        doors.ForEach(door => door.Enabled = true);
        session.Wait(0.5);
        foreach (var picture in Rating())
        {
            yield return picture;
        }
    }

    /// <summary>
    /// The happiness bar and the rating counter, a moment after a belt station is bought, as the counter counts up; then the counter
    /// crowned for full marks.
    /// </summary>
    private IEnumerable<string> Rating()
    {
        var upgrader = Scenes.LevelRoot.GetAllInChildren<Modules.Conveyor.StackableUpgraderFloat>().First(station => station.IsBought);
        upgrader.SkinId.Value = 3;
        session.Wait(0.15);
        yield return "hud-happiness-and-rating";
        upgrader.SkinId.Value = 0;

        // Every belt station of the grown store in its rare look gives it full marks, which the counter crowns.
        var stations = Scenes.LevelRoot.GetAllInChildren<Modules.Conveyor.StackableUpgraderFloat>().FindAll(station => station.IsBought);
        var worn = stations.ConvertAll(station => station.SkinId.Value);
        stations.ForEach(station => station.SkinId.Value = 3);
        session.Wait(1.5);
        yield return "hud-rating-full-marks";
        for (var index = 0; index < stations.Count; index++)
        {
            stations[index].SkinId.Value = worn[index];
        }
    }

    private static ProgressionNode Locked(string guid)
    {
        var node = Make.Node(guid);
        node.parent = Make.Node(guid + ".lock", initialStep: -1);
        return node;
    }

    private static Modules.Stacks.StackableDefinition GallerySneaker()
    {
        var tunable = new Modules.Tuning.TunableDefinition
        {
            guid = "gallery.sneaker.tuning",
            tableTuning = new ProgressionTable<Modules.Tuning.TuningLevel>(Locked("gallery.sneaker.tuningLevel")),
        };
        var palette = new Modules.SceneUtilities.GradientPalette { items = [.. Palette.Accents.Select(color => Gradient.Through(color))] };
        return new Modules.Stacks.StackableDefinition
        {
            guid = "gallery.sneaker",
            icon = Icons.Sneaker,
            template = new("GallerySneaker", () => World.Moving(GoodsModels.Sneaker, Palette.Pink)
                .Add(new Modules.Stacks.VMStackable { palette = palette, tunable = tunable, cost1 = 5, cost2 = 5, cost3 = 5, cost4 = 5 })),
        };
    }

    /// <summary>
    /// Store 1's goods at every stage, folded and boxed, then the stations they pass through, with a carried pile, and the
    /// prices window.
    /// </summary>
    private IEnumerable<string> Goods()
    {
        var (assets, goods) = (session.Catalogue, session.Catalogue.Goods1);
        _hands.WalkTo(new Vector3(1, 0, -10.4f));
        var rows = World.Group("GoodsRows");
        Scenes.LevelRoot.AddChild(rows.At((3, -18.2f)));
        StackableDefinition[] kinds = [goods.Sneakers.Kind, goods.Shirts.Kind, goods.Shirts.Kind, goods.SneakerBoxes, goods.GiftBags, goods.Garbage];
        var items = new List<VMStackable>();
        for (var row = 0; row < kinds.Length; row++)
        {
            for (var stage = 0; stage <= 4; stage++)
            {
                var item = kinds[row].Spawn();
                (item.Upgrade1.Value, item.Upgrade2.Value, item.Upgrade3.Value, item.Upgrade4.Value) =
                    (stage >= 1 ? 1 : 0, stage >= 2 ? 1 : 0, stage >= 3 ? 1 : 0, stage >= 4 ? 1 : 0);
                item.IsFold.Value = row == 2;
                item.Skin.Value = (row + stage) % item.palette.items.Length;
                item.Tf.Position = rows.Transform.Position + new Vector3((stage - 2) * 0.9f, 0, 1.3f - row * 0.65f);
                item.Tf.Rotation = Rotations.Euler(0, -20, 0);
                items.Add(item);
            }
        }

        var viewpoint = rows.AddChild(World.Group("Viewpoint").At((0, 0.3f, 0)).Turned((50, 0, 0))).Add(new Viewpoint { distance = 5.5f });
        viewpoint.Warp();
        session.Wait(1);
        yield return "goods-stages";
        goods.Sneakers.Tunable.RewardedSelected.Value = true;
        session.Step();
        yield return "goods-premium";
        goods.Sneakers.Tunable.RewardedSelected.Value = false;
        items.ForEach(item => item.Remove());
        rows.Destroy();

        foreach (var picture in Stations(assets, goods).Concat(Machines(assets, goods)))
        {
            yield return picture;
        }
    }

    /// <summary>
    /// One machine of each kind and a fourth, side by side: the first broken, the next two working and done, the last taking the
    /// player's goods; then the player mending the broken one.
    /// </summary>
    private IEnumerable<string> Machines(Catalogue assets, StoreGoods goods)
    {
        var fees = Make.Node("gallery.machines", initialStep: 1);
        Assets.EnableNew();
        StackableDefinition[] sneakers = [goods.Sneakers.Kind];
        var fee = new ProgressionTable<int>(fees, 0, 8);
        (SelfMachinePlan Plan, float X)[] plans =
        [
            (new SelfMachinePlan { Takes = sneakers, Makes = goods.GiftBags, Fee = fee }, 4.8f),
            (new SelfMachinePlan { Type = Modules.SelfService.SelfMachineType.Washing, Takes = sneakers, Fee = fee }, -1.6f),
            (new SelfMachinePlan { Type = Modules.SelfService.SelfMachineType.Ironing, Takes = sneakers, Fee = fee }, 1.6f),
            (new SelfMachinePlan { Takes = sneakers, Makes = goods.GiftBags, Fee = fee }, -4.8f),
        ];
        var built = plans.Select(entry => SelfMachines.Build(assets, assets.Stores[0], entry.Plan).At((entry.X, 0))).ToList();
        var stage = World.Group("MachineStage", built);
        stage.Add(new NavFloor { Size = new Vector2(16, 8), Center = new Vector2(0, -1) });
        Scenes.LevelRoot.AddChild(stage.At((0, -56)));
        var machines = built.Select(machine => machine.Get<Modules.SelfService.ModelSelfServiceMachine>()!).ToList();
        var viewpoint = stage.AddChild(World.Group("Viewpoint").At((0, 0.7f, -0.8f)).Turned((48, 0, 0))).Add(new Viewpoint { distance = 9 });
        viewpoint.Warp();
        assets.DayNight.Service.IsDay.Value = true;

        machines[2].IsUsed.Value = true;
        machines[2].StartService();
        machines[3].IsStopped.Value = true;
        var player = ModelPlayer.Container.Resolve();
        var back = player.Tf.Position;
        Scenes.LevelRoot.Find("Hud")!.IsActive = false;
        player.ResolveOrAdd<NavAgent>().Warp(machines[0].CustomerPoint.Position + new Vector3(1.2f, 0, -1.5f));
        _hands.WalkTo(machines[0].CustomerPoint.Position + new Vector3(1.2f, 0, 0.3f));
        foreach (var item in Enumerable.Range(0, 3).Select(_ => goods.Sneakers.Kind.Spawn()))
        {
            (item.Upgrade1.Value, item.Upgrade2.Value) = (1, 1);
            item.Init(player.Tf);
            player.Stack!.Append(item);
        }

        session.Wait(3);
        machines[1].IsUsed.Value = true;
        machines[1].StartService();
        session.Wait(1.5);
        machines[0].IsUsed.Value = true;
        machines[0].LoadStack(player.Stack!, 0.3f, 0.1f);
        session.Wait(0.28);
        yield return "machines-loading-working-done-broken";

        _hands.WalkTo(machines[3].CustomerPoint.Position);
        session.Wait(1.6);
        yield return "machines-repairing";
        session.WaitUntil(() => !machines[3].IsStopped.Value);
        session.Wait(0.5);
        yield return "machines-repaired";
        Scenes.LevelRoot.Find("Hud")!.IsActive = true;
        player.ResolveOrAdd<NavAgent>().Warp(back);
        stage.Destroy();
        session.Wait(0.5);
    }

    private IEnumerable<string> Stations(Catalogue assets, StoreGoods goods)
    {
        var built = Make.Node("gallery.stations");
        Assets.EnableNew();
        built.SetProgress(2, rewarded: false);
        StackableDefinition[] sneakers = [goods.Sneakers.Kind];
        var stage = World.Group("StationStage",
            Warehouses.Build(assets, new WarehousePlan { Node = built, Goods = sneakers, TruckNode = built }).At((-6, 0)),
            Showcases.Build(assets, new ShowcasePlan { Node = built, Goods = sneakers, Color = Palette.Blue }).At((-1.5f, 0.5f)),
            Recyclers.Build(assets, [.. goods.All]).At((1.8f, 0.5f)),
            Converters.Build(assets, new ConverterPlan { Node = built, Input = sneakers, Output = [goods.SneakerBoxes] }).At((5.5f, 0.5f)),
            TuningWindow.Place(goods));
        Scenes.LevelRoot.AddChild(stage.At((0, -14)));
        var viewpoint = stage.AddChild(World.Group("Viewpoint").At((0, 0.5f, 0)).Turned((50, 0, 0))).Add(new Viewpoint { distance = 13 });
        viewpoint.Warp();
        session.Wait(0.5);
        var player = Modules.Player.ModelPlayer.Container.Resolve();
        var pile = player.Stack!;
        foreach (var item in Enumerable.Range(0, 3).Select(_ => goods.Sneakers.Kind.Spawn()))
        {
            (item.Upgrade1.Value, item.Upgrade2.Value, item.Upgrade3.Value, item.Upgrade4.Value) = (1, 1, 1, 1);
            item.Init(player.Tf);
            pile.Append(item);
        }

        var showcase = stage.GetInChildren<Modules.Showcases.ComponentStackableShowcase>()!;
        for (var i = 0; i < 6; i++)
        {
            var item = showcase.Batch.Spawn(player.Tf);
            (item.Upgrade1.Value, item.Upgrade2.Value, item.Upgrade3.Value) = (1, i % 2, 1);
        }

        var converter = stage.GetInChildren<Modules.Showcases.ModelStackableConverterUpgraded>()!;
        for (var i = 0; i < 3; i++)
        {
            converter.source.Spawn(player.Tf).Upgrade1.Value = 1;
        }

        assets.DayNight.Service.IsDay.Value = true;
        session.Wait(19);
        yield return "goods-stations";

        // From behind the truck, whose back door has swung up.
        var truck = stage.GetInChildren<Modules.Sources.ModelDeliveryCar>()!;
        session.WaitUntil(() => !truck.TruckOpen.Value, 20);
        session.WaitUntil(() => truck.TruckOpen.Value, 40);
        truck.car.SceneObject.AddChild(World.Group("Viewpoint").At((0, 1.2f, 0)).Turned((30, 180, 0))).Add(new Viewpoint { distance = 11 }).Warp();
        session.Wait(1);
        yield return "goods-truck-open";

        viewpoint.Warp();

        goods.Window.Window!.Visible.Value = true;
        session.Wait(0.6);
        yield return "window-tuning";
        _hands.ClearTheScreen();
        stage.Destroy();
        session.Wait(0.5);
    }

    /// <summary>The player carrying goods through a curtain and riding on under the speed booster, with the camera close.</summary>
    private IEnumerable<string> Player()
    {
        // Away from the door, where shoppers come and go, and on foot, whatever an earlier picture started.
        var speed = session.Catalogue.Boosters.Speed.Booster;
        speed.AddSeconds(0);

        // A booster whose run ends may offer itself for good.
        session.Wait(0.5);
        _hands.ClearTheScreen();
        _hands.WalkTo(new Vector3(7, 0, -14.5f));
        var stack = ModelPlayer.Container.Resolve().Stack!;
        var goods = session.Catalogue.Goods1;
        foreach (var kind in (StackableDefinition[])[goods.Sneakers.Kind, goods.Sneakers.Kind, goods.Shirts.Kind, goods.Shirts.Kind])
        {
            stack.Append(kind.Spawn());
        }

        var doorway = Hands.PlayerPosition + new Vector3(2, 0, 0);
        var curtain = Curtain.Build(1.6f, 2.2f, Palette.Lilac).At(doorway).Turned(90);
        var viewpoint = curtain.AddChild(World.Group("Viewpoint").At((0, 0.9f, 0)).Turned((28, 180, 0)))
            .Add(new Viewpoint { distance = 5.5f });
        Scenes.LevelRoot.AddChild(curtain);
        viewpoint.Warp();

        // The camera looks back along the way, so the player walks towards it.
        Input.PostKey(Key.S, isDown: true);
        session.WaitUntil(() => Hands.PlayerPosition.X > doorway.X - 0.15f);
        yield return "player-curtain";

        // From the road, where the player will be once boosted.
        speed.AddSeconds(10);
        var side = World.Group("Viewpoint").At(doorway + new Vector3(4, 0.9f, 0)).Turned((24, 0, 0));
        Scenes.LevelRoot.AddChild(side.With(new Viewpoint { distance = 5 }));
        side.Get<Viewpoint>()!.Warp();
        Input.PostKey(Key.S, isDown: false);
        Input.PostKey(Key.D, isDown: true);
        session.Wait(0.4);
        yield return "player-riding";

        // The booster's other look, riding on with empty hands, which hold the scooter's bar, towards a camera further along.
        var look = speed.Skin.Value;
        speed.Skin.Value = 1 - look;
        stack.Clear();
        var further = World.Group("Viewpoint").At(Hands.PlayerPosition + new Vector3(3.5f, 0.9f, 0)).Turned((24, 0, 0));
        Scenes.LevelRoot.AddChild(further.With(new Viewpoint { distance = 5 }));
        further.Get<Viewpoint>()!.Warp();
        session.Wait(0.35);
        yield return "player-riding-other-look";
        Input.PostKey(Key.D, isDown: false);
        speed.Skin.Value = look;

        // Off the board, a pile too tall for the arms' usual hold is hugged high.
        speed.AddSeconds(0);
        session.Wait(0.5);
        _hands.ClearTheScreen();
        var close = World.Group("Viewpoint").At(Hands.PlayerPosition + new Vector3(0, 0.9f, 0)).Turned((24, 0, 0));
        Scenes.LevelRoot.AddChild(close.With(new Viewpoint { distance = 5 }));
        close.Get<Viewpoint>()!.Warp();
        for (var item = 0; item < PersonAnimations.TallPile; item++)
        {
            stack.Append(goods.Shirts.Kind.Spawn());
        }

        session.Wait(1);
        yield return "player-tall-pile";

        // While the pile booster runs, the shirt shines.
        var pile = session.Catalogue.Boosters.Stack.Booster;
        pile.AddSeconds(30);
        session.Wait(0.5);
        yield return "player-pile-booster";
        pile.AddSeconds(0);
        session.Step();
        further.Destroy();
        close.Destroy();
        session.Step();
        speed.AddSeconds(0);
        curtain.Destroy();
        side.Destroy();
        stack.Clear();
    }

    /// <summary>Lined up on the road, with the camera close.</summary>
    private IEnumerable<string> Characters()
    {
        _hands.WalkTo(new Vector3(1, 0, -2.9f));
        PersonLook[] looks = [PersonLook.Shopkeeper, .. Enumerable.Range(0, 11).Select(PersonLook.Visitor)];
        var stage = World.Group("Stage", looks.Select((look, index) =>
            Person.Body(look, PersonAnimations.Visitor).At((index % 6 * 1.2f - 3, index / 6 * 2.2f)).Turned(index < 6 ? 180 : 150)));
        var viewpoint = stage.AddChild(World.Group("Viewpoint").At((0, 0.9f, 0.8f)).Turned((32, 0, 0)))
            .Add(new Viewpoint { distance = 8.6f * MathF.Max(Screen.Height / (float)Screen.Width, 0.7f) });
        // On the far pavement, with the parked cars across the road behind.
        Scenes.LevelRoot.AddChild(stage.At((2.75f, -24.6f)));
        Scenes.LevelRoot.Find("Hud")!.IsActive = false;
        viewpoint.Warp();
        session.Wait(1);
        yield return "characters";

        // Who comes by night, beside the shopkeeper and a shopper, so that they can be told apart.
        stage.Destroy();
        var night = World.Group("Night stage",
            Person.Body(PersonLook.Shopkeeper, PersonAnimations.Visitor).Scaled(1.1f).At((-1.8f, 0)).Turned(180),
            RobberyFigures.RobberBody().At((-0.6f, 0)).Turned(200),
            RobberyFigures.GuardBody().At((0.6f, 0)).Turned(160),
            Person.Body(PersonLook.Visitor(3), PersonAnimations.Visitor).At((1.8f, 0)).Turned(180));
        var close = night.AddChild(World.Group("Viewpoint").At((0, 0.9f, 0.8f)).Turned((32, 0, 0)))
            .Add(new Viewpoint { distance = 6.4f * MathF.Max(Screen.Height / (float)Screen.Width, 0.7f) });
        Scenes.LevelRoot.AddChild(night.At((2.75f, -24.6f)));
        close.Warp();
        session.Wait(1);
        yield return "robbery-characters";
    }
}
