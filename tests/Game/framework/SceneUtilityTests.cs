/*
 * Tests components that dress, place or remove scene objects: random looks, grids, clamped
 * rotations, knockable props, conditional objects and canvas scaling. Most tests spawn an object
 * with the components on it, let the run step, and read the scene back. Where a draw is random,
 * many repetitions or a range replace an exact expectation. Effects that need a frame appear only
 * after a step, while grid creation and the interpolation helpers act at once.
 */
using Modules.SceneUtilities;

namespace Shopfloor.Tests.Game;

public sealed class SceneUtilityTests : IDisposable
{
    private readonly TestRun _run = new();

    public void Dispose() => _run.Dispose();

    [Fact]
    public void Random_looks_are_drawn_anew_at_each_enabling_from_what_is_unlocked()
    {
        var root = TestAssets.Node("root");
        // The locked node hangs under another parent, so upgrading the root opens one node and
        // leaves the other shut throughout.
        var (open, locked) = (TestAssets.Node("open", root), TestAssets.Node("locked", TestAssets.Node("other")));
        SceneObject[] hats = [SceneObject.Create("A"), SceneObject.Create("B"), SceneObject.Create("C")];
        Material authored = new(Color.White), gold = new(Color.Black);
        var renderer = TestRun.Spawn(
            new MeshRenderer { Materials = [authored] },
            new SetRandomObjectActiveOnEnable { _objects = [new(open, hats[0]), new(open, hats[1]), new(locked, hats[2])] },
            new SetRandomMaterialsOnEnable { _randomMaterialGroups = [new(locked, authored), new(open, gold)] });
        // Nothing is unlocked yet, so no hat shows and the renderer keeps its authored material.
        Assert.DoesNotContain(hats, hat => hat.IsActive);
        Assert.Same(authored, renderer.MaterialAt(0));

        root.Upgrade(rewarded: false);
        var seen = new SortedSet<string>();
        // With an even draw between A and B, twenty rounds miss one of them about twice in a
        // million runs.
        for (var i = 0; i < 20; i++)
        {
            renderer.SceneObject.IsActive = false;
            renderer.SceneObject.IsActive = true;
            // Single also requires that the hat of the previous round was switched off.
            seen.Add(hats.Single(hat => hat.IsActive).Name);
            Assert.Same(gold, renderer.MaterialAt(0));
        }

        Assert.Equal(["A", "B"], seen);
    }

    [Fact]
    public void Every_gradient_and_every_variant_can_be_drawn()
    {
        // A gradient value of 1 reads the far end: black for the first, white for the second.
        var palette = new GradientPalette { items = [Gradient.Through(Color.Clear, Color.Black), Gradient.Through(Color.White)] };
        Template<Transform>[] variants = [Plain("A"), Plain("B")];
        var props = Enumerable.Range(0, 20).Select(_ => TestRun.Spawn(
            new MeshRenderer(),
            new RandomizeMeshColorFromGradientPalette { gradientPalette = palette, gradientValue = 1 },
            new InjectRandomTemplate { variants = variants })).ToList();
        _run.Step();
        Assert.Equal([Color.Black, Color.White], props.Select(prop => prop.MaterialAt(0).Color).ToHashSet());
        Assert.Equal(["A", "B"], props.Select(prop => prop.SceneObject.Children.Single().Name).ToHashSet());
        // The injectors have removed themselves after placing their one child each.
        Assert.Null(Scenes.Find<InjectRandomTemplate>());
    }

    [Fact]
    public void A_grid_replaces_its_cells_and_varies_them_only_when_asked()
    {
        var grid = TestRun.Spawn(new GridCreator { _template = Plain("Tile"), _rows = 2, _columns = 3, _minMaxScaleY = (2, 3) });
        // Looks the cell up afresh on each call, because creating the grid again replaces the
        // cells.
        Transform Last() => grid.SceneObject.Find("Cell_1_2")!.Transform;
        grid.Create();
        // The last cell is row 1, column 2: at a spacing of 1.1, that is x = 2 × 1.1 and z = 1 ×
        // 1.1. The pure translation also shows that the scale range is ignored while random
        // scaling is off.
        Assert.Equal(Matrix4x4.CreateTranslation(2.2f, 0, 1.1f), Last().WorldMatrix);

        (grid._randomOffset, grid._randomRotation, grid._randomScale) = (true, true, true);
        grid.Create();
        // Six children, not twelve: the second creation removes the cells of the first.
        Assert.Equal(6, grid.SceneObject.Children.Count);
        // The lower bound proves that the cell was shifted at all, the upper one that it stays
        // near its place.
        Assert.InRange(Vector3.Distance(new Vector3(2.2f, 0, 1.1f), Last().LocalPosition), 1e-4f, 0.18f);
        Assert.InRange(Last().LocalScale.Y, 2, 3);
        Assert.NotEqual(Quaternion.Identity, Last().LocalRotation);
    }

    /// <summary>
    /// The parent is turned by 90 degrees and the child by 20 more. Clamping in local space clears
    /// the 20 and leaves the parent's 90; clamping in world space brings the total to 0.
    /// </summary>
    [Theory]
    [InlineData(true, 90)]
    [InlineData(false, 0)]
    public void A_clamped_rotation_holds_in_its_own_space(bool isLocal, float worldYaw)
    {
        var parent = SceneObject.Create("Parent");
        var child = parent.AddChild(new SceneObject("Child")).Add(new ClampRotation { _local = isLocal }).Transform;
        (parent.Transform.LocalEuler, child.LocalEuler) = (new Vector3(0, 90, 0), new Vector3(0, 20, 0));
        _run.Step();
        Approximately.Equal(new Vector3(0, worldYaw, 0), child.Euler);
    }

    [Fact]
    public void A_prop_is_knocked_away_once_comes_to_rest_on_the_ground_and_vanishes()
    {
        var prop = TestRun.Spawn(new BoxCollider { Center = new(0, 0.5f, 0) }, new Knockable()).SceneObject;
        prop.Transform.Position = new Vector3(3, 0, 0);
        // Two walkers start at the same spot, so the prop is met by both; the checks below expect
        // a single knock.
        var walkers = Enumerable.Range(0, 2)
            .Select(_ => TestRun.Spawn(new Body { IsKinematic = true }, new CapsuleCollider { Center = Vector3.UnitY })).ToList();
        // The condition has a side effect: each time it is asked, both walkers advance by one
        // frame's distance at 4 units a second. It ends when the prop gains a body.
        _run.WaitUntil(() =>
        {
            walkers.ForEach(walker => walker.Transform.Position += new Vector3(4 * TestRun.FrameSeconds, 0, 0));
            return prop.Get<Body>() is not null;
        });
        // The prop takes on the walker's speed of 4 along x, plus 1 upwards.
        Approximately.Equal(new Vector3(4, 1, 0), prop.Get<Body>()!.Velocity, 0.2f);
        // The component is gone after the hit, so a further walker has nothing to trigger.
        Assert.Null(prop.Get<Knockable>());

        _run.Wait(4.9);
        // It has travelled from x = 3 but not far, and the bounds below put its underside on the
        // ground at height 0.
        Assert.InRange(prop.Transform.Position.X, 3.5f, 8);
        Assert.InRange(prop.Get<Collider>()!.Bounds.Min.Y, -0.05f, 0.05f);
        Assert.True(prop.Get<Body>()!.Velocity.Length() < 0.2f);
        // Alive after 4.9 s and gone after 5.1 s, so it lasts about five seconds from the knock.
        _run.Wait(0.2);
        Assert.False(prop.IsAlive);
    }

    [Fact]
    public void Objects_go_on_a_foreign_platform_or_at_any_key()
    {
        var native = TestRun.Spawn(new PlatformConditionalObject { platforms = [Host.Platform.Kind] });
        // Counts as foreign only while the tests themselves don't run on Android.
        var foreign = TestRun.Spawn(new PlatformConditionalObject { platforms = [RuntimePlatform.Android] });
        var hint = TestRun.Spawn(new DestroyOnAnyKey());
        _run.Step();
        // The hint has lived through a step without input, so its later end is due to the key.
        Assert.Equal((true, false, true), (native.IsAlive, foreign.IsAlive, hint.IsAlive));
        Input.PostKey(Key.Other, isDown: true);
        _run.Step();
        Assert.False(hint.IsAlive);
    }

    [Theory]
    [InlineData(CanvasMode.Overlay, 1.5f)]
    [InlineData(CanvasMode.World, 1)]
    public void A_scaler_maps_the_shorter_side_to_its_base_size(CanvasMode mode, float factor)
    {
        // The shorter side is 1080, and the overlay factor of 1.5 corresponds to a base of 720. A
        // canvas in the world keeps 1.
        _run.Run.Resize(1080, 2400);
        var canvas = Scenes.LevelRoot.AddChild(new SceneObject("Canvas", new UiRect())).Add(new Canvas { Mode = mode });
        canvas.SceneObject.Add(new TinyScaler());
        _run.Step();
        Assert.Equal(factor, canvas.ScaleFactor);
        // Without a canvas on its object, the scaler answers -1.
        Assert.Equal(-1, TestRun.Spawn(new TinyScaler()).ComputeScaleFactor());
    }

    /// <summary>
    /// The moment is limited to 0..1. At -1 the child stays at 10; at 0.5 it is halfway between 10
    /// and 4 in world space; at 1.5 it reaches local 4, which is world 14 under a parent at 10.
    /// </summary>
    [Theory]
    [InlineData(-1, false, 10, 0)]
    [InlineData(0.5f, false, 7, 45)]
    [InlineData(1.5f, true, 14, 90)]
    public void A_transform_moves_a_clamped_share_of_the_way(float moment, bool isLocal, float worldX, float yaw)
    {
        var parent = SceneObject.Create("Parent");
        parent.Transform.Position = new Vector3(10, 0, 0);
        var child = parent.AddChild(new SceneObject("Child")).Transform;
        child.LerpPosition(new Vector3(4, 0, 0), moment, isLocal);
        child.LerpRotation(Rotations.Euler(0, 90, 0), moment, isLocal);
        Approximately.Equal(new Vector3(worldX, 0, 0), child.Position);
        Approximately.Equal(new Vector3(0, yaw, 0), child.Euler);
    }

    private static Template<Transform> Plain(string name) => new(name, () => new SceneObject(name).Transform);
}
