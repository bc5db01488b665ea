/*
 * Plays the game through TestRun and checks the choice of looks for stations: trying them on,
 * taking one, keeping it over a restart, and where the look zones lie. The tests that play start a
 * run, raise nodes to build stations, then read models found with All and the graphics on screen.
 * Much of what they assert settles over game time, so the waits are part of the order of steps.
 * The floor test works differently: it builds the scene trees itself and compares collider boxes
 * without playing the levels.
 */
using Modules.Conveyor;
using Modules.Fitting;
using Modules.Progression;
using Modules.Rating;
using Modules.SkinSelection;
using Modules.Stacks;
using Modules.Triggers;
using Modules.Upgrades;
using Shopfloor.Content;
using Shopfloor.Platform;
using static Shopfloor.Tests.PlayedGame;

namespace Shopfloor.Tests.Content;

public sealed class LooksInStoreTests
{
    /// <summary>
    /// Both runs get the same PreferenceStore, and the inner block ends the first run before the
    /// second starts, so what the second run finds can only have come through that store.
    /// </summary>
    [Fact]
    public void A_player_tries_the_three_looks_of_an_upgrader_takes_the_rare_one_for_an_ad_and_still_has_it_after_a_restart()
    {
        var save = new PreferenceStore();
        Catalogue assets = null!;
        using (var run = TestRun.OfGame(save, keep: kept => assets = kept).Ready())
        {
            // The whole opening chain is built at once, yet one window alone may open. Single
            // below fails on none as well as on two.
            foreach (var node in assets.Store1.OpeningChain)
            {
                node.SetProgress(1, rewarded: false);
            }

            run.Wait(0.5);
            var zone = All<ModelSkinSelectionTrigger>().Single(zone => zone.UpgradeWindowVisible.Value);
            // The station is found through its reference to the trigger, so the next check proves
            // that the open window belongs to Sneakers1 and not merely that some window is open.
            var upgrader = All<AStackableUpgrader>().Single(upgrader => upgrader.skinSelectionTrigger == zone);
            Assert.Equal(assets.Store1.Sneakers1, upgrader.node);
            run.Press("Close");
            // LookChosen already stands at 1 after the window is closed, although SkinId is still
            // 0 further down. Closing counts as having dealt with the first offer.
            Assert.Equal((false, 1), (zone.UpgradeWindowVisible.Value, assets.Stores[0].LookChosen.Progress.Value));

            var mark = zone.SceneObject.Find("Mark")!;
            Assert.True(mark.IsActiveInHierarchy);
            // TransformNormal ignores translation, so the length of the transformed X axis is the
            // mark's scale in the world, with the scales of its parents multiplied in. The range
            // guards against a mark that is far too large or too small to see.
            Assert.InRange(Vector3.TransformNormal(Vector3.UnitX, mark.Transform.WorldMatrix).Length(), 0.005f, 0.02f);

            // The window no longer opens by itself, so the player has to stand in the zone before
            // the OpenLooks button can be pressed.
            run.WalkTo(zone.Tf.Position);
            run.Press("OpenLooks");
            Assert.True(zone.UpgradeWindowVisible.Value);

            // No look is chosen yet, so the station shows the first, which the window calls worn; the look tried on is not.
            run.Press("Try2");
            run.Wait(0.4);
            // Trying a look changes only what is displayed. SkinId keeps the choice, and 0 means
            // that none has been made.
            Assert.Equal(0, zone.SkinId.Value);
            Assert.Equal(["Wear2", "Wear3"], ShownWears());
            Assert.Contains(Graphics, placed => placed.Graphic is Label { Text: var text } && text == Texts.Worn.Text
                && placed.Graphic.SceneObject.IsWithin(zone.SceneObject.Parent!.Find("Look1")!));
            var look = zone.SceneObject.Parent!.Find("Look")!;
            // The children of Look are the models in order of look, so look 1 is child 0.
            var (models, glints) = (look.Children, look.Get<ParticleEmitter>()!);
            for (var skin = 1; skin <= 3; skin++)
            {
                run.Press($"Try{skin}");
                run.Wait(0.4);
                // The list of active indices must equal one number: for skin 3 it must be [2]. A
                // model left on from the look before would add a second index and fail.
                Assert.Equal([skin - 1], models.Index().Where(model => model.Item.IsActive).Select(model => model.Index));
                // Only the rare look glints.
                Assert.Equal(skin == 3, glints.IsPlaying);
            }

            // The loop ended on look 3, so that is displayed while the stored choice is still 0.
            // The two values part here and meet again once the look is worn.
            Assert.Equal((3, 0), (upgrader.SkinDisplay.Value, upgrader.SkinId.Value));
            // The rare look is paid for with an ad, which halts the run. The ten seconds let the
            // ad finish before the choice is read.
            run.Press("Wear3");
            Assert.True(run.Run.IsHalted);
            run.Wait(10);
            Assert.Equal((3, false, false), (zone.SkinId.Value, zone.UpgradeWindowVisible.Value, zone.UpgradeButtonVisible.Value));
            run.Wait(0.5);
            Assert.False(mark.IsActiveInHierarchy);
            // The rare look's boost of 0.1 shows up in the second run as a belt speed of 1.1, that
            // is 1 + 0.1.
            Assert.Equal((0.1f, 5), (upgrader.BoostValue(), OrvLocator.Resolve<ServiceRestaurantRating>().CalculateRating()));
            Assert.Equal(1, assets.Stores[0].RareLookTaken.Progress.Value);
        }

        using var again = TestRun.OfGame(save).Ready();
        // This run keeps no Catalogue, so the station is found by the guid of its node.
        var kept = All<AStackableUpgrader>().Single(upgrader => upgrader.node!.guid == "store1.sneakers1");
        // The belt is the one whose first branch holds the kept station, since the boost is read
        // from the branch and not from the station.
        var belt = All<ModelConveyor>().Single(conveyor => conveyor.branches[0].upgraders.Contains(kept)).branches[0];
        Assert.Equal((3, 5, 1.1f), (kept.SkinDisplay.Value, OrvLocator.Resolve<ServiceRestaurantRating>().CalculateRating(), belt.BoostSpeed()));
        Assert.DoesNotContain(All<ModelSkinSelectionTrigger>(), zone => zone.UpgradeWindowVisible.Value);
    }

    /// <summary>
    /// Lists the names of the Wear buttons that can be pressed. The worn look has none, so with
    /// look 1 worn the result is Wear2 and Wear3. Sorting makes it independent of drawing order.
    /// </summary>
    private static string[] ShownWears() => [.. Graphics.Where(placed => placed.Graphic.CatchesPointer)
        .Select(placed => placed.Graphic.Name).Where(name => name.StartsWith("Wear", StringComparison.Ordinal)).Order()];

    /// <summary>
    /// Goes through the edge of the rule: all stations but one in look 3 give no crown, the last
    /// one brings it, and taking one back removes it. The crown therefore follows the present looks
    /// and is not a prize that stays.
    /// </summary>
    [Fact]
    public void The_ratings_star_wears_a_crown_while_every_belt_station_is_in_its_rare_look()
    {
        using var run = TestRun.OfGame().Ready();
        var stations = All<StackableUpgraderFloat>();
        stations.ForEach(station => Reach(station.node!, 1));
        // Building stations can open a look window by itself, so any such window is closed before
        // the looks are set directly.
        run.CloseLooks();
        // The crown is found by its binding component, and Single also proves that there is just
        // one. The name check confirms that it is the expected object.
        var crown = All<Core.Bindings.ObjectActive.BindActiveScaleFloatRange>().Single().SceneObject;
        Assert.Equal("FullMarks", crown.Name);

        stations.Skip(1).ToList().ForEach(station => station.SkinId.Value = 3);
        run.Wait(1);
        Assert.False(crown.IsActive);
        stations[0].SkinId.Value = 3;
        run.Wait(1);
        // Being active is not enough, as the binding also scales the object. A scale of one shows
        // that it has grown to full size within the second.
        Assert.Equal((true, Vector3.One), (crown.IsActiveInHierarchy, crown.Transform.LocalScale));
        stations[0].SkinId.Value = 1;
        run.Wait(1);
        Assert.False(crown.IsActive);
    }

    [Fact]
    public void Each_fitting_room_and_upgrader_of_store_1_has_its_own_kept_look_zone_with_three_looks_and_only_the_first_built_opens_by_itself()
    {
        Catalogue assets = null!;
        using var run = TestRun.OfGame(keep: kept => assets = kept).Ready();
        var zones = All<ModelSkinSelectionTrigger>();
        // Upgraders hold their node themselves, while a fitting room is tied to its node through
        // the unlock condition of its look zone.
        var stations = All<AStackableUpgrader>().Select(upgrader => upgrader.node!)
            .Concat(All<CustomerRoom>().Select(room => room.SelectionTrigger!.unlockCondition.node!)).ToList();
        // A fixed count keeps the comparisons below from passing on empty or shortened lists.
        Assert.Equal(16, stations.Count);
        // Both lists are sorted because they are gathered in different orders. Each station must
        // have a zone saved under its guid plus ".look", so store1.sneakers1 is kept as
        // store1.sneakers1.look, and a guid used twice would fail.
        Assert.Equal(stations.Select(node => node.guid + ".look").Order(), zones.Select(zone => zone.saveGuid).Order());
        Assert.All(zones, zone => Assert.Equal(3, zone.SceneObject.Parent!.Find("Look")!.Children.Count));
        // Same compares the object and not its value: the room must share the zone's SkinId, so
        // that a choice made in the zone reaches the room without copying.
        Assert.All(All<CustomerRoom>(), room => Assert.Same(room.SelectionTrigger!.SkinId, room.SkinId));
        Assert.All(zones, zone => Assert.False(zone.IsUnlocked));

        // The first station bought opens its window by itself; once a look has been chosen in the store, the next ones wait to be asked.
        foreach (var node in assets.Store1.OpeningChain)
        {
            node.SetProgress(1, rewarded: false);
        }

        run.Wait(0.5);
        // Assert.Single fails if a second zone has opened its window as well, though the whole
        // chain was built together.
        Assert.Same(assets.Store1.Sneakers1, Assert.Single(zones, zone => zone.UpgradeWindowVisible.Value).unlockCondition.node);
        run.Press("Close");
        Reach(assets.Store1.Sneakers2, 1);
        run.Wait(0.5);
        Assert.DoesNotContain(zones, zone => zone.UpgradeWindowVisible.Value);
    }

    [Fact]
    public void Each_shower_of_store_3_has_its_own_kept_look_zone_whose_window_opens_once_it_is_built_and_tries_each_look_on()
    {
        var save = new PreferenceStore();
        // Stores are counted from 0 in the save, so 2 starts the game in store 3.
        save.SetInt("Current", 2);
        Catalogue assets = null!;
        using var run = TestRun.OfGame(save, keep: kept => assets = kept).Ready();
        var showers = All<ShowerPlace>();
        Assert.Equal(5, showers.Count);
        var zones = showers.Select(shower => shower.SceneObject.Get<CustomerRoom>()!.SelectionTrigger!).ToList();
        // Neither list is sorted, since the zones were taken from the showers one by one. Equality
        // therefore pairs each shower with its own zone.
        Assert.Equal(showers.Select(shower => shower.SceneObject.GetInParents<VMNodeProvider>()!.node!.guid + ".look"), zones.Select(zone => zone.saveGuid));

        Reach(assets.Store3.Shower1, 1);
        run.Wait(0.5);
        var zone = Assert.Single(zones, zone => zone.UpgradeWindowVisible.Value);
        Assert.Same(assets.Store3.Shower1, zone.unlockCondition.node);

        // It opened by itself, so it waits its turn behind the store's welcome and the windows of the stations built before it.
        bool Shown() => Graphics.Exists(placed => placed.Graphic.Name == "Try1" && placed.Graphic.SceneObject.IsWithin(zone.SceneObject));
        // The model already says the window is visible, but its Try1 button is not drawn yet.
        // Shown looks at the screen and so tells waiting from showing.
        Assert.False(Shown());
        // Each round closes the other visible windows and waits for the next to come up. Rounds 0
        // to 12 are allowed, so a window that never gets its turn fails the test instead of
        // looping for ever.
        for (var closed = 0; !Shown(); closed++)
        {
            Assert.InRange(closed, 0, 12);
            // The zone's own window is left out, as it is already marked visible and closing it
            // would end the very thing waited for.
            foreach (var window in All<ModalWindow>().Where(window => window.Visible.Observable?.Value == true && !window.SceneObject.IsWithin(zone.SceneObject)))
            {
                run.Click(window.CloseButton);
            }

            run.Wait(0.6);
        }

        run.Wait(0.5);
        var models = zone.SceneObject.Parent!.Find("Look")!.Children;
        for (var skin = 1; skin <= 3; skin++)
        {
            run.Press($"Try{skin}");
            run.Wait(0.4);
            Assert.Equal([skin - 1], models.Index().Where(model => model.Item.IsActive).Select(model => model.Index));
        }

        // Look 2 needs no ad here: the choice and the closing are checked at once, without a wait.
        run.Press("Wear2");
        Assert.Equal((2, false), (zone.SkinId.Value, zone.UpgradeWindowVisible.Value));
        // The default of 0 differs from the expected 2, so a key that was never written fails the
        // check.
        Assert.Equal(2, save.GetInt("skin_" + zone.saveGuid, 0));
    }

    [Fact]
    public void In_every_store_a_look_zone_lies_clear_of_every_other_place_to_stand_but_the_pad_of_its_own_station()
    {
        using var run = TestRun.OfGame().Ready();
        var overlaps = new List<string>();
        foreach (var tree in Scenes.All.Select(scene => scene.Build()))
        {
            var zones = tree.GetAllInChildren<ModelSkinSelectionTrigger>();
            // One object may carry more than one of the three components, so Distinct keeps it
            // from being reported twice.
            var places = tree.GetAllInChildren<Component>()
                .Where(component => component is TriggerArea or TriggerAreaCommand or BatchInteractionArea)
                .Select(component => component.SceneObject)
                .Distinct()
                .Select(place => (place, Box: Box(place)))
                .ToList();
            foreach (var zone in zones)
            {
                var station = zone.unlockCondition.node;
                var own = zone.SceneObject.GetInChildren<TriggerArea>()!.SceneObject;
                var box = Box(own);
                // Two places are passed over: the zone's own area, and a pad that sells the same
                // station, because pad and zone are not in use at the same time.
                overlaps.AddRange(places
                    .Where(other => other.place != own && Overlap(box, other.Box) && !Sells(other.place, station))
                    .Select(other => $"{zone.saveGuid} overlaps {other.place.Path}"));
            }
        }

        // Overlaps from all scenes are collected first, so a failure names each clash at once and
        // not just the first.
        Assert.True(overlaps.Count == 0, string.Join("\n", overlaps));
    }

    /// <summary>Where a zone of a level that has not woken lies.</summary>
    private static Bounds Box(SceneObject place) =>
        place.Get<BoxCollider>() is { } box ? new Bounds(box.Center, box.Size / 2).Transformed(place.Transform.WorldMatrix) : Bounds.Nothing;

    /// <summary>
    /// Compares on the floor only and ignores height. The distance between centres must be less
    /// than the sum of the half sizes on both axes: half widths of 1 and 1 with centres 2 apart
    /// only touch, which is no overlap.
    /// </summary>
    private static bool Overlap(Bounds a, Bounds b) =>
        MathF.Abs(a.Center.X - b.Center.X) < a.Extents.X + b.Extents.X && MathF.Abs(a.Center.Z - b.Center.Z) < a.Extents.Z + b.Extents.Z;

    /// <summary>A pad shows only while its node has a level to sell, and the zone only once the station is bought.</summary>
    private static bool Sells(SceneObject place, ProgressionNode? station) =>
        place.GetInParents<ModelUpgradeTrigger>()?.node == station || place.GetInParents<ModelUpgradeTriggerRewarded>()?.node == station;
}
