using Modules.RewardedOfferDialog;
using Modules.Showcases;
using Modules.ShowcasesRefilling;
using Modules.Triggers;
using Shopfloor.Content;
using static Shopfloor.Tests.PlayedGame;

namespace Shopfloor.Tests.Content;

/// <summary>The refill visitor of store 1, called by empty showcases and paid with an ad as a player does.</summary>
public sealed class ReplenisherInStoreTests
{
    [Fact]
    public void Once_both_products_are_tuned_a_visitor_comes_to_empty_shelves_and_fills_every_one_for_an_ad_then_leaves()
    {
        Catalogue assets = null!;
        using var run = TestRun.OfGame(remoteJson: """{ "RV_ENABLE": false }""", keep: kept => assets = kept).Ready();
        var nodes = assets.Store1;
        Reach(nodes.ShowcaseSneakers1, 1);
        Reach(nodes.Sneakers4, 1);
        run.CloseLooks();
        Assert.Null(ServiceShowcasesRefilling.Container.Resolve(ignoreEmpty: true));

        // The clothes' goods would come in untuned and sell for nothing, so nobody comes until they too are tuned.
        Reach(nodes.Cloth4, 1);
        run.CloseLooks();
        var service = ServiceShowcasesRefilling.Container.Resolve();
        Assert.Equal(0f, service.FillPercent.Value);
        run.Step(910, frameSeconds: 0.1);
        Assert.True(service.HasReplenisher.Value);

        var visitor = ModelShowcasesReplenisher.Container.Resolve();
        run.WaitUntil(() => service.IsAwaiting.Value, maxSeconds: 20);
        Assert.Contains("0:", string.Join(" ", ShownTexts));
        var clock = service.AwaitingTime.Value;
        run.WalkTo(visitor.Tf.Position - visitor.Tf.Forward * 0.9f);
        run.Wait(0.5);
        var dialog = All<VMRewardedOfferDialog>().Single(model => model.Visible.Value);
        Assert.Equal((Replenishers.PlacementId, false), (dialog.PlacementId, dialog.Free.Value));

        // While the player stays after the dialog has opened, the offer's time stands still.
        var held = service.AwaitingTime.Value;
        run.Wait(1);
        Assert.Equal(held, service.AwaitingTime.Value);
        Assert.True(held < clock);

        run.Press(Texts.WatchAd);
        Assert.True(service.IsWorking.Value);
        var showcases = All<ComponentStackableShowcase>().Where(showcase => showcase.IsRunning && showcase.Batch.Capacity.Value > 0).ToList();
        run.WaitUntil(() => service.IsCompleted.Value, maxSeconds: 60);
        Assert.All(showcases, showcase => Assert.True(showcase.Batch.IsFull.Value));
        run.WaitUntil(() => !service.HasReplenisher.Value, maxSeconds: 40);
        Assert.False(visitor.Exists());
    }

    /// <summary>
    /// Its ring opens the offer under a player who stands still, so a visitor who came to wait on a pad or another zone would open
    /// it over whatever the player was doing there, a purchase and the windows that follow it included.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void In_a_grown_store_the_visitor_waits_with_its_ring_clear_of_every_pad_and_zone(int store)
    {
        Catalogue assets = null!;
        using var run = TestRun.OfGame(remoteJson: """{ "RV_ENABLE": false }""", keep: kept => assets = kept).Ready();
        GoTo(run, store);
        BuyEverything(assets, store);
        run.Wait(1);
        run.CloseLooks();
        var service = ServiceShowcasesRefilling.Container.Resolve();
        run.WaitUntil(() => service.IsAwaiting.Value, maxSeconds: 150);

        var visitor = ModelShowcasesReplenisher.Container.Resolve();
        var ring = visitor.SceneObject.GetInChildren<TriggerArea>()!.Hitbox!.Bounds;
        var zones = All<ITriggerArea>().Where(zone => zone.Hitbox is { IsRunning: true } hitbox && hitbox.Bounds != ring)
            .Select(zone => zone.Hitbox!.Bounds);
        var overlapping = zones.Where(zone => ring.Min.X < zone.Max.X && zone.Min.X < ring.Max.X && ring.Min.Z < zone.Max.Z && zone.Min.Z < ring.Max.Z);
        Assert.True(!overlapping.Any(), $"The ring at {ring.Center} overlaps {string.Join(", ", overlapping)}");
    }
}
