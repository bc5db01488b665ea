/*
 * Starts a game for each test, finds a prop in the live scene by its component, causes the thing
 * it answers to, and compares its state before and after. The opening story or looks are dismissed
 * early on. The cause is player input, a node raised with Reach, or the day clock. The run is then
 * advanced far enough to see the change, for some props once midway and once at its end.
 */
using Core.Bindings.Materials;
using Core.Bindings.ObjectActive;
using Modules.Cashbox;
using Modules.Feedback;
using Modules.Player;
using Modules.SceneUtilities;
using Modules.Viewpoints;
using Shopfloor.Content;
using static Shopfloor.Tests.PlayedGame;

namespace Shopfloor.Tests.Content;

/// <summary>The little things in and around a store that answer the player or the hour: cones on the pavement, the bell on each till, the street lamps, the walkway by the door, the rope across the partition.</summary>
public sealed class PropsInStoreTests
{
    [Fact]
    public void A_cone_by_the_crossing_flies_off_when_the_player_runs_into_it_and_is_gone_a_few_seconds_later_while_the_other_stands()
    {
        using var run = TestRun.OfGame().Ready();
        run.ReadStory();
        // Sorted by X, so the cone to be hit is the one with the smaller X whatever order the
        // scene lists them in.
        var cones = All<Knockable>().OrderBy(cone => cone.Transform.Position.X).ToList();
        Assert.Equal(2, cones.Count);
        var (hit, other) = (cones[0].SceneObject, cones[1].SceneObject);
        var (start, stands) = (hit.Transform.Position, other.Transform.Position);

        // Out of the door and along the kerb, into the cone.
        OrvLocator.Resolve<ModelPlayer>().ResolveOrAdd<NavAgent>().Warp(start + new Vector3(2.5f, 0, 0));
        // The player starts 2.5 units to the +X side and walks back towards the cone. At 5 units a
        // second, 0.8 seconds would cover about 4, enough to reach it.
        run.Hold(Key.A, 0.8);
        run.Wait(0.3);
        Assert.True(hit.IsAlive);
        Assert.True(Vector3.Distance(start, hit.Transform.Position) > 0.5f, "The cone stayed where it stood.");
        // A struck cone loses its Knockable while the object itself lives on for a while, so being
        // hit and being gone are checked apart.
        Assert.Null(hit.Get<Knockable>());

        run.Wait(5);
        Assert.False(hit.IsAlive);
        Assert.True(other.IsAlive);
        Assert.Equal(stands, other.Transform.Position);
        Assert.NotNull(other.Get<Knockable>());
    }

    [Fact]
    public void The_street_lamps_are_pale_by_day_and_lit_from_dusk_until_dawn_with_a_pool_of_light_at_their_feet_and_the_neighbours_windows_lit_with_them()
    {
        Catalogue assets = null!;
        using var run = TestRun.OfGame(keep: kept => assets = kept).Ready();
        Reach(assets.Store1.ShowcaseSneakers1, 1);
        run.CloseLooks();
        var lamps = All<BindMaterialGradientFloat>().Select(lamp => lamp.SceneObject.Get<MeshRenderer>()!).ToList();
        var pools = lamps.SelectMany(lamp => lamp.SceneObject.Find("Light pool")!.GetAllInChildren<SpriteRenderer>()).ToList();
        Assert.True(lamps.Count > 3, $"{lamps.Count} lamps");
        // Alpha is left out, so the lamps are compared by colour alone.
        static Vector3 Rgb(Color color) => new(color.R, color.G, color.B);
        void AllShow(Color color) => Assert.All(lamps, lamp => Approximately.Equal(Rgb(color), Rgb(lamp.Materials[0].Color)));
        AllShow(Palette.Paper);
        Assert.All(pools, pool => Assert.Equal(0, pool.Color.A));

        // Both houses of the street show one glass, which the night lights for both.
        var windows = assets.Floor.HouseWindows;
        // Both houses must use this very material, or the one Glow checked below would say nothing
        // about the other house.
        Assert.Equal(2, All<MeshRenderer>().Count(renderer => renderer.Mesh == StreetModels.House && renderer.MaterialAt(1) == windows));
        Assert.Equal(0, windows.Glow);

        var night = assets.DayNight.Service;
        night.dayCounter.Value = 1;
        // Puts the clock just before nightfall and lets the run cross it, so the change comes from
        // the game's own clock and not from setting IsDay.
        night.DayProgress.Value = 0.499f;
        run.WaitUntil(() => !night.IsDay.Value, maxSeconds: 5);

        // The light, and the lamps with it, catch up with the clock over some seconds.
        run.WaitUntil(() => night.DayProgressSmooth.Value > 0.495f, maxSeconds: 20);
        AllShow(Palette.Yellow.Lighter(0.2f));
        Assert.All(pools, pool => Assert.InRange(pool.Color.A, 0.1f, 0.25f));
        Assert.InRange(windows.Glow, 0.9f, 1);
    }

    [Fact]
    public void The_walkway_by_the_door_carries_whoever_stands_on_it_by_day_and_stands_still_with_its_arrows_at_night()
    {
        Catalogue assets = null!;
        using var run = TestRun.OfGame(keep: kept => assets = kept).Ready();
        run.CloseLooks();
        var walkway = All<Modules.NavigationTargets.NMAgentConveyor>().Single().SceneObject;
        var arrow = walkway.Find("Arrow")!.Transform;
        // With a speed of 0 the agent can't walk by itself, so any distance it covers comes from
        // the walkway.
        var rider = Scenes.LevelRoot.AddChild(new SceneObject("Rider").With(
            new NavAgent { Speed = 0, Radius = 0.3f }, new Modules.NavigationTargets.ConveyorNMAgentComponent())).Get<NavAgent>()!;
        (Vector3 Rider, Vector3 Arrow) OneSecondOn()
        {
            // The rider is put back each time. Otherwise one carried off by day could pass the
            // night check merely by standing beside the walkway.
            rider.Warp(walkway.Transform.Position);
            var (from, arrowFrom) = (rider.Transform.Position, arrow.LocalPosition);
            run.Wait(1);
            return (rider.Transform.Position - from, arrow.LocalPosition - arrowFrom);
        }

        var (carried, slid) = OneSecondOn();
        Assert.True(carried.Length() > 0.5f, $"The walkway carried its rider by {carried}.");
        Assert.NotEqual(Vector3.Zero, slid);

        var night = assets.DayNight.Service;
        night.dayCounter.Value = 1;
        night.DayProgress.Value = 0.499f;
        run.WaitUntil(() => !night.IsDay.Value, maxSeconds: 5);
        Assert.Equal((Vector3.Zero, Vector3.Zero), OneSecondOn());
    }

    [Fact]
    public void The_rope_across_the_partition_sinks_into_the_floor_once_the_far_side_is_bought_and_is_then_gone()
    {
        Catalogue assets = null!;
        using var run = TestRun.OfGame(keep: kept => assets = kept).Ready();
        run.CloseLooks();
        var rope = All<BindActiveTRSIntRange>().Single(binding => binding.SceneObject.Name == "Rope").SceneObject;
        run.Wait(1);
        Assert.True(rope.IsActive);
        Assert.Equal(Vector3.One, rope.Transform.LocalScale);

        Reach(assets.Store1.BuyZone, 1);
        run.Wait(0.3);
        Assert.True(rope.IsActive);
        // Caught partway, 0.3 seconds in: the height has shrunk while the width is still 1 and the
        // object is still active. By 0.8 seconds it must be switched off.
        Assert.InRange(rope.Transform.LocalScale.Y, 0.05f, 0.95f);
        Assert.Equal(1, rope.Transform.LocalScale.X);
        run.Wait(0.5);
        Assert.False(rope.IsActive);
    }

    [Fact]
    public void A_tap_on_a_tills_bell_rings_it_once_while_a_tap_beside_it_does_not()
    {
        Catalogue assets = null!;
        using var run = TestRun.OfGame(keep: kept => assets = kept).Ready();
        run.ReadStory();
        Reach(assets.Store1.Cashbox1, 1);
        run.Wait(1);
        var bell = All<ModelCashbox>()[0].SceneObject.Find("Bell")!;
        var rings = 0;
        bell.Get<VMFeedback>()!.CmdPlay.AddListener(() => rings++);
        var camera = OrvLocator.Resolve<ServiceViewpointHandler>().Camera;
        // Aims 0.1 above the bell's origin and projects that to the screen, since clicks are given
        // in screen positions.
        var onScreen = camera.WorldToScreen(bell.Transform.Position + new Vector3(0, 0.1f, 0)).XY();

        // The miss comes first, 120 pixels off, so the later count of 1 can only come from the tap
        // on the bell.
        run.Click(onScreen + new Vector2(0, 120));
        run.Step(2);
        Assert.Equal(0, rings);

        run.Click(onScreen);
        // Six steps are few enough to catch the bell still out of its normal scale; a second later
        // it must be back at exactly one.
        run.Step(6);
        Assert.Equal(1, rings);
        // Emitters are matched by name and by place, so glints playing anywhere else don't count.
        Assert.Contains(All<ParticleEmitter>(), glints => glints.IsPlaying && glints.SceneObject.Name == "Glints"
            && Vector3.Distance(glints.Transform.Position, bell.Transform.Position) < 0.01f);
        Assert.NotEqual(Vector3.One, bell.Transform.LocalScale);
        run.Wait(1);
        Assert.Equal(Vector3.One, bell.Transform.LocalScale);
    }
}
