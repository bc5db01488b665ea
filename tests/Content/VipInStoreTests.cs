using Modules.Loot;
using Modules.Player;
using Modules.Stacks;
using Modules.VipCustomers;
using Shopfloor.Content;
using static Shopfloor.Tests.PlayedGame;

namespace Shopfloor.Tests.Content;

/// <summary>Store 1's VIPs, served with the carried stack and claimed in their window with the pointer, as a player does.</summary>
public sealed class VipInStoreTests
{
    [Fact]
    public void A_vip_comes_once_the_store_has_grown_takes_only_its_order_and_pays_it_once_at_x1_even_when_a_late_ad_answers()
    {
        Catalogue assets = null!;
        using var run = TestRun.OfGame(keep: kept => assets = kept).Ready();
        run.Step(250, frameSeconds: 0.1);
        var service = ServiceVipCustomers.Container.Resolve();
        Assert.False(service.HasVipCustomer);

        Reach(assets.Store1.BuyZone, 1);
        run.CloseLooks();

        // The first VIP ever is shown as it walks in from the door.
        run.WaitUntil(() => service.HasVipCustomer, maxSeconds: 40);
        run.Wait(2);
        var camera = OrvLocator.Resolve<Modules.Viewpoints.ServiceViewpointHandler>().Camera;
        var seen = camera.WorldToViewport(service.LastCustomer.Value!.Tf.Position).XY();
        Assert.True(Vector2.Distance(seen, new Vector2(0.5f)) < 0.3f, $"The first VIP is at {seen} on the screen.");

        var customer = Arrive(run, service);
        var order = customer.RequiredStackable;
        var icon = UIVipCustomerIconModel.Container.Resolve();
        Assert.True(icon.Visible.Value);
        Assert.Same(customer, icon.Customer.Value);
        Assert.Contains($"x{order.RequiredCount.Value}", ShownTexts);
        Assert.Contains(icon.AwaitingTimeText.Value!, ShownTexts);
        Assert.Matches(@"^0:[0-3]\d$", icon.AwaitingTimeText.Value);

        // In the zone, a matching item short of the order's stage stays with the player, and so does one more than was ordered.
        var window = UiVipCustomerWindowModel.Container.Resolve();
        WalkIn(run, customer);
        Assert.Equal(0, order.SpentCount.Value);
        var stack = OrvLocator.Resolve<ModelPlayer>().Stack!;
        stack.Clear();
        var unfinished = Carry(stack, order.Stackable, StackableUpgradeType.Upgrade1 - 1);
        for (var count = 0; count <= order.RequiredCount.Value; count++)
        {
            Carry(stack, order.Stackable, order.UpgradeType);
        }

        run.WaitUntil(() => order.IsCompleted.Value, maxSeconds: 3);
        run.Wait(0.5);
        Assert.Equal(order.RequiredCount.Value, order.SpentCount.Value);
        Assert.Equal(2, stack.Items.Count);
        Assert.Contains(unfinished, stack.Items);
        Assert.False(icon.Visible.Value);
        Assert.True(window.IsCompleted.Value);

        // The ad is asked for but answers only after the x1 claim has paid: it pays nothing more.
        var ads = RecordedAds.Spawn();
        run.Press("VipTakeAd");
        var (request, placement) = Assert.Single(ads.Requests);
        Assert.Equal(VipAssets.PlacementId, placement);
        Assert.True(window.Visible.Value);
        run.Press("VipTakeOne");
        Assert.False(window.Visible.Value);
        var pile = customer.CellContainer.LootableBatch;
        run.Wait(0.7);
        Assert.Equal(order.MoneyReward, pile.Amount.Value);
        request!("impression");
        run.Wait(0.7);
        Assert.Equal(order.MoneyReward, pile.Amount.Value);
        run.WaitUntil(() => !customer.Exists(), maxSeconds: 40);
        Assert.False(service.HasVipCustomer);
        Assert.DoesNotContain(run.TakeLog(LogLevel.Warning), line => line.Contains("Vip", StringComparison.Ordinal));
    }

    [Fact]
    public void A_vip_claimed_for_gems_pays_three_times_its_order_and_one_left_waiting_goes_unpaid_and_leaves_nothing()
    {
        Catalogue assets = null!;
        using var run = TestRun.OfGame(keep: kept => assets = kept).Ready();
        var customer = FirstVip(run, assets, out var service);
        var order = customer.RequiredStackable;
        // Short of gems, the claim opens the shop and leaves the order as it was.
        var (wallet, gems, price) = (OrvLocator.Resolve<ServiceInventory>(), assets.Player.Gems, assets.Vip.ClaimPrice.price.amount);
        wallet.TryPay([new LootEntry(gems, wallet.GetAmount(gems))]);
        WalkIn(run, customer);
        HoldOrder(customer);

        run.WaitUntil(() => order.IsCompleted.Value, maxSeconds: 3);
        run.Wait(0.4);
        run.Press("VipTakeGems");
        Assert.False(order.IsClaimed);
        var shop = Modules.Shop.UiShopWindow.Container.Resolve();
        Assert.True(shop.Visible.Value);
        shop.CloseWindow();
        run.Wait(0.5);

        wallet.Receive(gems, price + 1, LootTransactionReason.Other);
        run.Press("VipTakeGems");
        run.Wait(0.7);
        Assert.Equal(1, wallet.GetAmount(gems));
        var pile = customer.CellContainer.LootableBatch;
        Assert.Equal(3 * order.MoneyReward, pile.Amount.Value);
        run.WaitUntil(() => !customer.Exists(), maxSeconds: 40);

        // The next one is not served: its time runs out, it goes without paying, and its spot is free again.
        service._settings._spawnDelay = (1, 1);
        var unserved = Arrive(run, service);
        var before = pile.Amount.Value;
        run.WaitUntil(() => !unserved.Exists(), maxSeconds: 60);
        Assert.Equal(before, pile.Amount.Value);
        Assert.True(unserved.CellContainer.Cell.IsEmpty);
    }

    [Fact]
    public void A_waiting_vip_sleeps_at_night_with_its_countdown_held_and_its_looks_take_turns_and_a_tap_on_its_icon_shows_it()
    {
        Catalogue assets = null!;
        using var run = TestRun.OfGame(keep: kept => assets = kept).Ready();
        var icon = UIVipCustomerIconModel.Container.Resolve();
        icon.Clicked.Emit();
        run.Step();
        var customer = FirstVip(run, assets, out var service);

        // A tap turns the camera to the VIP, and back a few seconds later.
        run.Press("ShowVip");
        Assert.True(customer.Viewpoint.IsFocused);
        run.Wait(icon.ViewpointDuration + 0.2);
        Assert.False(customer.Viewpoint.IsFocused);

        assets.DayNight.Service.DayProgress.Value = Modules.Circadian.ServiceCircadianSystem.NightProgress;
        run.Wait(0.5);
        var held = customer.AwaitingLastTime.Value;
        run.Wait(3);
        Assert.Equal((true, false, false), (customer.IsSleeping.Value, customer.UIVisible.Value, icon.Visible.Value));
        Assert.Equal(held, customer.AwaitingLastTime.Value);
        Assert.IsType<AwaitProductsState>(customer.StateMachine.CurrentState);

        // Each look comes once before any comes again.
        var looks = new List<Sprite> { customer.Icon };
        for (var visit = 1; visit < 6; visit++)
        {
            var vip = service.LastCustomer.Value!;
            vip.SceneObject.DestroyNow();
            service.Unregister(vip);
            looks.Add(service.SpawnVipCustomer()!.Icon);
            run.Step();
        }

        Assert.Equal(3, looks.Take(3).Distinct().Count());
        Assert.Equal(3, looks.Skip(3).Distinct().Count());
    }

    [Fact]
    public void Closing_the_window_on_a_complete_order_claims_it_at_x1_and_by_night_the_zone_opens_nothing_pays_nothing_and_no_vip_comes()
    {
        Catalogue assets = null!;
        using var run = TestRun.OfGame(keep: kept => assets = kept).Ready();
        var customer = FirstVip(run, assets, out var service);
        var order = customer.RequiredStackable;
        var window = UiVipCustomerWindowModel.Container.Resolve();
        WalkIn(run, customer);
        HoldOrder(customer);

        run.WaitUntil(() => order.IsCompleted.Value, maxSeconds: 3);
        run.Wait(0.4);
        var pile = customer.CellContainer.LootableBatch;
        var before = pile.Amount.Value;
        run.Press("Close");
        run.Wait(0.7);
        Assert.False(window.Visible.Value);
        Assert.True(order.IsClaimed);
        Assert.Equal(before + order.MoneyReward, pile.Amount.Value);
        run.WaitUntil(() => !customer.Exists(), maxSeconds: 40);

        // By night a VIP's zone opens no window, and stepping out of it pays nothing for an order not handed over.
        (service._settings._spawnDelay, service._settings._awaitingDuration) = ((3, 3), (600, 600));
        run.Hold(Key.S, 2);
        var next = Arrive(run, service);
        Assert.False(window.Visible.Value);
        var cycle = assets.DayNight.Service;
        cycle.dayCounter.Value = 3;
        cycle.DayProgress.Value = 0.4999f;
        run.WaitUntil(() => !cycle.IsDay.Value && next.IsSleeping.Value, maxSeconds: 30);
        run.Wait(3.5);
        run.Press("Go");
        run.Wait(0.5);
        before = pile.Amount.Value;
        WalkTowards(run, next.Trigger.Tf.Position);
        run.Wait(0.5);
        Assert.False(cycle.IsDay.Value || window.Visible.Value);
        run.Hold(Key.S, 1.5);
        run.Wait(0.7);
        Assert.Equal((false, before), (next.RequiredStackable.IsClaimed, pile.Amount.Value));
        Assert.True(next.IsAwaiting.Value);

        // Nor does the service's timer run while it is dark: nobody new comes.
        next.SceneObject.DestroyNow();
        service.Unregister(next);
        run.Step();
        var held = service.Timer;
        run.Wait(5);
        Assert.Equal((held, false), (service.Timer, service.HasVipCustomer));
    }

    private static void WalkTowards(TestRun run, Vector3 goal)
    {
        var corners = new List<Vector3>();
        Assert.True(Navigation.FindPath(PlayerPosition, goal, corners));
        corners.ForEach(run.WalkTo);
    }

    /// <summary>Opens the clothes zone, after which VIPs come, and waits for the first to stand on its mark.</summary>
    private static VipCustomerModel FirstVip(TestRun run, Catalogue assets, out ServiceVipCustomers service)
    {
        Reach(assets.Store1.BuyZone, 1);
        run.CloseLooks();
        service = ServiceVipCustomers.Container.Resolve();
        return Arrive(run, service);
    }

    private static VipCustomerModel Arrive(TestRun run, ServiceVipCustomers service)
    {
        run.WaitUntil(() => service.HasVipCustomer, maxSeconds: 40);
        var customer = service.LastCustomer.Value!;
        run.WaitUntil(() => customer.IsAwaiting.Value, maxSeconds: 40);
        run.Wait(0.5);
        return customer;
    }

    /// <summary>
    /// Walks the stick's way to the VIP's zone, along the path round the furniture, until its window opens: stepping in stops the walk.
    /// </summary>
    private static void WalkIn(TestRun run, VipCustomerModel customer)
    {
        var (zone, window) = (customer.Trigger.Tf.Position, UiVipCustomerWindowModel.Container.Resolve());
        var corners = new List<Vector3>();
        Assert.True(Navigation.FindPath(PlayerPosition, zone, corners));
        foreach (var corner in corners)
        {
            for (var step = 0; step < 200 && !window.Visible.Value && Vector2.Distance(PlayerPosition.XZ(), corner.XZ()) > 0.3f; step++)
            {
                // Both keys at once where the way is slanted, so that the walk rounds corners as the path does.
                var way = corner - PlayerPosition;
                Key[] keys = [.. new[] { (way.X, Key.D, Key.A), (way.Z, Key.W, Key.S) }
                    .Where(axis => MathF.Abs(axis.Item1) > 0.15f).Select(axis => axis.Item1 > 0 ? axis.Item2 : axis.Item3)];
                Array.ForEach(keys, key => Input.PostKey(key, isDown: true));
                run.Wait(0.05);
                Array.ForEach(keys, key => Input.PostKey(key, isDown: false));
                run.Step();
            }
        }

        Assert.True(window.Visible.Value);
    }

    /// <summary>Puts in the player's empty hands just what the customer asks for, finished to the stage it wants.</summary>
    private static void HoldOrder(VipCustomerModel customer)
    {
        var (stack, order) = (OrvLocator.Resolve<ModelPlayer>().Stack!, customer.RequiredStackable);
        stack.Clear();
        for (var count = 0; count < order.RequiredCount.Value; count++)
        {
            Carry(stack, order.Stackable, order.UpgradeType);
        }
    }

    private static VMStackable Carry(VMStack stack, StackableDefinition kind, StackableUpgradeType done)
    {
        var item = kind.Spawn();
        for (var stage = StackableUpgradeType.Upgrade1; stage <= done; stage++)
        {
            item.Stage(stage)!.Value = 1;
        }

        stack.Append(item);
        return item;
    }
}
