/*
 * Plays a store's two chores, dirt on the floor and grass on the lawn, from their growth until
 * they are cleared, and checks that the built stores leave room for them. The first two tests
 * raise a node, let PassUntil run until the chore is due and walk into the machine's offer: the
 * cart's is turned down and pushed by hand, the mower's is taken and it works alone. The theory
 * buys everything in a store, then asks Navigation what can be reached and compares the zones'
 * floor rectangles with Footprint and Overlap.
 */
using Modules.Cleaning;
using Modules.Lawn;
using Modules.Player;
using Modules.Pollution;
using Modules.Progression;
using Modules.RewardedOfferDialog;
using Modules.Triggers;
using Shopfloor.Content;
using static Shopfloor.Tests.PlayedGame;

namespace Shopfloor.Tests.Content;

public sealed class UpkeepInStoreTests
{
    [Fact]
    public void Store_1s_floor_gets_dirty_and_a_player_who_turns_the_cart_down_pushes_it_over_the_dirt_until_it_is_wiped_away()
    {
        using var run = TestRun.OfGame().Ready();
        // The order counts: the cart's mat comes first and the mower's second, and the check after
        // the node is raised expects just the first to show.
        var mats = new[]
        {
            Scenes.LevelRoot.GetInChildren<ModelPollutionCleanerOfferTrigger>()!.SceneObject.Find("Shown")!,
            Scenes.LevelRoot.GetInChildren<ModelLawnMowingCleanerOfferTrigger>()!.SceneObject.Find("Shown")!,
        };
        Assert.All(mats, mat => Assert.False(mat.IsActiveInHierarchy));
        var nodes = Assets.Find<ProgressionNode>("Lvl1Sneakers1");
        Reach(nodes, 1);
        run.Wait(1);
        Assert.Equal([true, false], mats.Select(mat => mat.IsActiveInHierarchy));
        run.CloseLooks();
        var dirt = ServiceRestaurantCleaning.Container.Resolve();
        var patches = All<PaintableMeshModel>();
        PassUntil(run, () => dirt.IsPolluted.Value);

        Assert.True(dirt.ArrowVisible.Value);
        // Dirt shows on the unlocked patches alone; a locked one stays hidden however dirty the
        // floor is.
        Assert.All(patches, patch => Assert.Equal(patch.IsUnlocked.Value, patch.Mesh.Visible));
        Assert.Equal(2, patches.Count(patch => patch.Mesh.Visible));
        Assert.All(patches.Where(patch => patch.IsUnlocked.Value).SelectMany(patch => patch.Mesh.Renderers),
            blot => Assert.Equal(0.65f, blot.MaterialAt(0).Color.A, 0.01f));
        // These are off while the floor is dirty and must all be back on at the end of the test.
        Assert.All(dirt.ToDisableOnPolluted, glint => Assert.False(glint.IsActive));

        var cart = dirt.Cleaner;
        // Remembered before the player takes the cart, which must end up back at exactly this
        // place.
        var parking = cart.Tf.Position;
        run.WalkTo(Scenes.LevelRoot.GetInChildren<ModelPollutionCleanerOfferTrigger>()!.Tf.Position);
        run.Wait(0.5);
        Assert.Contains(All<VMRewardedOfferDialog>(), dialog => dialog.Visible.Value && dialog.Title.Value == Texts.BrushCart);
        // Closing the offer is how it is turned down, and that is what puts the cart into the
        // player's hands.
        run.Press("Close");
        var player = ModelPlayer.Container.Resolve();
        Assert.True(player.IsHoldingCleaner.Value);
        Assert.Equal(player.cleanerPoint.SceneObject, cart.SceneObject.Parent);
        // Its hands close on the cart's handle, and let go of it once the floor is clean.
        var body = player.SceneObject.Find("Body")!;
        var hands = new[] { Person.LeftForearm, Person.RightForearm }.Select(arm => body.Find(arm)!.Find("Hand")!.Transform).ToList();
        var grips = player.cleanerPoint.SceneObject.Children.Where(child => child.Name == "Grip").Select(grip => grip.Transform).ToList();
        // Pairs hands and grips by position in their lists, so the grip for the left hand has to
        // come first among the children. The larger distance counts: 0.01 and 0.04 give 0.04,
        // which passes as holding. The transforms are read at each call, so the same function
        // serves before and after the letting go.
        float FromHandle() => hands.Zip(grips, (hand, grip) => Vector3.Distance(hand.Position, grip.Position)).Max();
        run.Wait(0.5);
        Assert.True(FromHandle() < 0.05f, $"{FromHandle()} from the handle");
        Assert.False(dirt.ArrowVisible.Value);
        // Single also demands that exactly one bar is running.
        Assert.True(All<UiCleaningDisplayView>().Single(bar => bar.IsRunning).SceneObject.IsActiveInHierarchy);

        // Back and forth across the patch by the door, pushing the cart ahead.
        var patch = patches.First(patch => patch.IsUnlocked.Value).Tf.Position;
        var left = dirt.CleaningPercentage.Value;
        // Walks the corners of a rectangle 3.2 wide and 1.2 deep: along one long side, across, and
        // back along the other.
        foreach (var (x, z) in new[] { (-1.6f, -0.8f), (1.6f, -0.8f), (1.6f, 0.4f), (-1.6f, 0.4f) })
        {
            run.WalkTo(patch + new Vector3(x, 0, z));
        }

        // If the floor is already clean by now, the cleaning percentage need not stand above where
        // it began.
        Assert.True(dirt.CleaningPercentage.Value > left || dirt.PollutionPercentage.Value == 0);
        run.WaitUntil(() => dirt.PollutionPercentage.Value == 0, maxSeconds: 5);
        run.Wait(1.5);
        Assert.False(player.IsHoldingCleaner.Value);
        // The gap between 0.05 for holding and 0.15 for letting go means that the hands must
        // really have moved.
        Assert.True(FromHandle() > 0.15f, $"{FromHandle()} from the handle");
        Assert.Equal(parking, cart.Tf.Position);
        Assert.All(patches, patch => Assert.False(patch.Mesh.Visible));
        Assert.All(dirt.ToDisableOnPolluted, glint => Assert.True(glint.IsActive));
    }

    [Fact]
    public void Store_1s_lawn_grows_back_and_the_mower_whose_offer_is_taken_mows_it_alone_then_parks_when_its_booster_ends()
    {
        using var run = TestRun.OfGame().Ready();
        Reach(Assets.Find<ProgressionNode>("Lvl1Sneakers2"), 1);
        run.CloseLooks();
        var lawn = ServiceLawnMowing.Container.Resolve();
        PassUntil(run, () => lawn.PollutionPercentage.Value >= 0.5f);
        // Half of the blades may show, give or take one, which leaves room for rounding and for
        // the last long frame: of 41 blades, between 19 and 21.
        Assert.InRange(lawn.GrassEntities.Count(grass => grass.Visible.Value), lawn.GrassEntities.Count / 2 - 1, lawn.GrassEntities.Count / 2 + 1);
        PassUntil(run, () => lawn.IsPolluted.Value);

        var mower = lawn.Cleaner;
        var parking = mower.Tf.Position;
        run.WalkTo(new Vector3(-9, 0, -14.6f));
        run.WalkTo(Scenes.LevelRoot.GetInChildren<ModelLawnMowingCleanerOfferTrigger>()!.Tf.Position);
        run.Wait(0.5);
        run.Press(Texts.FreeThisTime);
        // Taking the offer starts the work without the player, whose hands must stay free.
        Assert.True(lawn.IsInProgress.Value);
        Assert.False(ModelPlayer.Container.Resolve().IsHoldingCleaner.Value);

        run.WaitUntil(() => lawn.PollutionPercentage.Value == 0, maxSeconds: 40);
        run.Wait(1);
        Assert.All(lawn.GrassEntities, grass => Assert.False(grass.Visible.Value));
        // With nothing left to mow the machine is still at work with its cutter off, as it is the
        // booster's end that stops it and not the lawn being done.
        Assert.True(mower.IsCleaning.Value);
        Assert.False(mower.GrassCutter.SceneObject.IsActive);

        run.WaitUntil(() => !mower.IsCleaning.Value, maxSeconds: 70);
        // The end of the work comes first and the way back after it; the trigger being enabled
        // again is taken as the sign that the mower has parked.
        run.WaitUntil(() => mower.IsTriggerEnabled.Value, maxSeconds: 20);
        Assert.True(Vector3.Distance(parking, mower.Tf.Position) < 0.5f);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void In_each_built_store_the_machines_park_on_the_floor_their_patrols_and_offers_can_be_reached_and_most_dirt_and_grass_walked_on(int number)
    {
        Catalogue assets = null!;
        using var run = TestRun.OfGame(keep: catalogue => assets = catalogue).Ready();
        // Stores are numbered from one and levels from zero, so store 2 is level 1. Ready is
        // called again because the level has changed, and the purchases below need the new one.
        SceneManager.ChangeLevel(number - 1);
        run.Ready();
        BuyEverything(assets, number);
        run.Wait(2);

        var dirt = ServiceRestaurantCleaning.Container.Resolve();
        var lawn = ServiceLawnMowing.Container.Resolve();
        foreach (var service in new IServiceCleaning[] { dirt, lawn })
        {
            var cleaner = service.GetCleaner();
            Assert.True(Navigation.IsWalkable(cleaner.DefaultPosition));
            Assert.NotNull(cleaner.BoosterDefinition.circadianSystem);
            Assert.True(cleaner.BoosterDefinition.launchCounter!.Unlocked.Value);
        }

        // Paths are sought from where the player stands once everything is built, to each pad and
        // to both machines' offers.
        var start = PlayerPosition;
        var places = All<ProgressionPoint>().Select(point => point.Tf.Position)
            .Concat(All<ACleanerTrigger<ServiceRestaurantCleaning, PollutionCleanerModel>>().Select(offer => offer.Tf.Position))
            .Concat(All<ACleanerTrigger<ServiceLawnMowing, LawnCleanerModel>>().Select(offer => offer.Tf.Position));
        // The empty list takes the corners of the path, which are not needed; only whether a path
        // exists counts.
        Assert.All(places, place => Assert.True(Navigation.FindPath(start, place, []), $"Nothing leads to {place}."));

        // A player who stops on a pad or at a station must not be offered a machine too.
        var zones = All<Component>().Where(component => component is ITriggerArea && component.SceneObject.Get<BoxCollider>() is not null)
            .Select(component => (component.SceneObject, Box: Footprint(component.SceneObject))).ToList();
        var offers = zones.Where(zone => zone.SceneObject.GetInParents<ICleanerOfferTrigger>() is not null).ToList();
        // One offer for the cart and one for the mower. The count also keeps the loop below from
        // passing with nothing to compare.
        Assert.Equal(2, offers.Count);
        foreach (var offer in offers)
        {
            Assert.All(zones.Where(zone => zone.SceneObject != offer.SceneObject), other => Assert.False(Overlap(offer.Box, other.Box),
                $"{other.SceneObject.Path} overlaps the offer at {offer.Box.Center}."));
        }

        // More than three quarters of the blots must lie where one can walk: of 40, at least 31.
        // For the grass below, more than half of each bed is enough.
        Assert.All(All<PaintableMeshModel>(), patch =>
            Assert.True(patch.Mesh.Renderers.Count(blot => Navigation.IsWalkable(blot.Transform.Position)) > patch.Mesh.Total / 4 * 3,
                $"Too much of {patch.Tf.Position} is out of reach."));
        Assert.All(lawn.Lawns, bed =>
            Assert.True(bed.Points.Count(grass => Navigation.IsWalkable(grass.Tf.Position)) > bed.Points.Count / 2));
    }

    /// <summary>The rectangle that a zone covers on the floor, however it is turned.</summary>
    private static (Vector2 Center, Vector2 Half) Footprint(SceneObject zone)
    {
        // Turns the box's two half sides with the zone and adds up their absolute parts, which
        // gives the upright rectangle around it. Halves of 2 and 1 become 1 and 2 after a quarter
        // turn, and about 2.12 each at 45 degrees, so a slanted zone counts as larger than it is.
        // The collider's own centre is taken to the world, as it may stand off the object's
        // origin.
        var box = zone.Get<BoxCollider>()!;
        var half = box.Size * zone.Transform.LossyScale / 2;
        var (x, z) = (zone.Transform.Rotation.Rotate(Vector3.UnitX * half.X), zone.Transform.Rotation.Rotate(Vector3.UnitZ * half.Z));
        return (zone.Transform.ToWorld(box.Center).XZ(), new Vector2(MathF.Abs(x.X) + MathF.Abs(z.X), MathF.Abs(x.Z) + MathF.Abs(z.Z)));
    }

    /// <summary>
    /// Rectangles overlap when their centres are closer than the sum of their halves on both axes;
    /// Y holds the world's Z here. Touching edges do not count: centres 3 apart with halves of 1
    /// and 2 give 3 &lt; 3, which is false.
    /// </summary>
    private static bool Overlap((Vector2 Center, Vector2 Half) one, (Vector2 Center, Vector2 Half) other) =>
        MathF.Abs(one.Center.X - other.Center.X) < one.Half.X + other.Half.X && MathF.Abs(one.Center.Y - other.Center.Y) < one.Half.Y + other.Half.Y;

    /// <summary>Lets game time pass quickly, in long frames, as pollution takes minutes.</summary>
    private static void PassUntil(TestRun run, Func<bool> condition)
    {
        // At most 1200 frames of 0.25 seconds, five minutes of game time. The condition is asked
        // before each frame, so one that already holds takes no time, and once more after the
        // loop, which may have ended at its limit; it must therefore change nothing itself.
        for (var frame = 0; frame < 1200 && !condition(); frame++)
        {
            run.Step(1, 0.25);
        }

        Assert.True(condition());
    }
}
