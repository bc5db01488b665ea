/*
 * Checks how dirt on a restaurant floor appears, spreads to newly unlocked patches and is wiped
 * away. Build puts together the floor, its counter, the brush cart with its offer and the cleaning
 * service, then lets one step pass. The tests steer the dirt by writing PollutionPercentage
 * directly and read the result from the blots' materials and the patches' visibility. A patch
 * takes part only once its progression node is unlocked, so nodes under the gate stay out until
 * the gate is upgraded.
 */
using Modules.Boosters;
using Modules.Joystick;
using Modules.Loot;
using Modules.Pollution;
using Modules.Progression;
using static Shopfloor.Tests.TestWorld;

namespace Shopfloor.Tests.Game;

/// <summary>A floor of two patches of nine blots, 20 and 30 ahead of the player, with its brush cart parked at (6, 0, 0).</summary>
public sealed class DirtTests : IDisposable
{
    private readonly TestRun _run = new();
    /// <summary>
    /// A cycle this long keeps it day throughout: even the wait of 80 seconds moves the clock by
    /// just 0.008 from its start at 0.1.
    /// </summary>
    private readonly TestDayNight _dayNight = new(daySeconds: 10000);
    private readonly JoystickDefinition _joystick = Joystick();
    private readonly ProgressionNode _gate = TestAssets.Node("gate");
    /// <summary>
    /// Null until Build has run, as are the patches below, so a test must call Build before it
    /// touches either.
    /// </summary>
    private ServiceRestaurantCleaning _service = null!;
    private PaintableMeshModel[] _patches = null!;

    public DirtTests()
    {
        _dayNight.StartLevel(0.1f);
        Rig();
        Player(_joystick);
    }

    public void Dispose() => _run.Dispose();

    [Fact]
    public void No_dirt_grows_until_a_patch_takes_part_and_one_that_joins_a_dirty_floor_shows_at_once_as_dirty_as_the_rest()
    {
        Build(TestAssets.Node("first", parent: _gate), TestAssets.Node("second", parent: _gate));
        // Longer than the delay of 10 and the time of 60 set in Build put together, so dirt would
        // have shown by now had any patch been unlocked.
        _run.Wait(80);
        Assert.Equal(0, _service.PollutionPercentage.Value);

        // Both nodes have the gate as parent, so this one upgrade unlocks both patches.
        _gate.Upgrade(rewarded: false);
        _run.Step(2);
        Assert.All(_patches, patch => Assert.True(patch.IsUnlocked.Value));
        _service.PollutionPercentage.Value = 0.5f;
        _run.Step();
        // Opacity is the pollution share times the counter's maximum alpha: 0.5 times 0.8 gives
        // 0.4.
        Assert.All(_patches.SelectMany(patch => patch.Mesh.Renderers), blot => Assert.Equal(0.4f, blot.MaterialAt(0).Color.A, 0.001f));
        Assert.All(_patches, patch => Assert.True(patch.Mesh.Visible));
    }

    [Fact]
    public void A_patch_unlocked_on_a_dirty_floor_takes_its_opacity_and_counts_towards_the_share_cleaned()
    {
        var late = TestAssets.Node("late", parent: _gate);
        // The first patch has no parent node and takes part from the start; the second waits for
        // the gate.
        Build(TestAssets.Node("open"), late);
        _service.PollutionPercentage.Value = 0.5f;
        _run.Step();
        Assert.False(_patches[1].Mesh.Visible);

        // The floor is already half dirty here. The new patch must pick up the current opacity by
        // itself, since the pollution value does not change again.
        _gate.Upgrade(rewarded: false);
        _run.Step(2);
        Assert.True(_patches[1].Mesh.Visible);
        Assert.All(_patches[1].Mesh.Renderers, blot => Assert.Equal(0.4f, blot.MaterialAt(0).Color.A, 0.001f));

        // Three of the eighteen blots wiped by hand leave more than three quarters: not yet clean. Two more are enough.
        _service.EnterManual();
        _run.Step(2);
        // Blots lie one unit apart, so a stroke of 0.4 along the middle row wipes its three and
        // misses the rows beside it.
        _patches[1].Mesh.PaintAlong(new Vector3(-1, 0, 30), new Vector3(1, 0, 30), 0.4f);
        _run.Step();
        // Counted over both patches, 3 of 18; had the late patch been left out of the total, the
        // share would differ.
        Assert.Equal(3 / 18f, _service.CleaningPercentage.Value, 0.001f);
        // Ends at the middle blot and so wipes two. Five of 18 are then gone and 13 remain, about
        // 72 percent, which is below three quarters.
        _patches[0].Mesh.PaintAlong(new Vector3(-1, 0, 20), new Vector3(0, 0, 20), 0.4f);
        _run.Step();
        // Either sign will do, because the pollution may already have dropped to zero in the step
        // that found the floor clean.
        Assert.True(_service.IsCleaned.Value || _service.PollutionPercentage.Value == 0);
        _run.Wait(0.6);
        Assert.Equal(0, _service.PollutionPercentage.Value);
        // Cleaning also restores the wiped blots, so the patches are whole again for the next time
        // dirt grows.
        Assert.All(_patches, patch => Assert.Equal(9, patch.Mesh.Remaining));
    }

    /// <summary>
    /// Wires the whole floor by hand and adds it to the level last, so that references are in place
    /// when the objects enter it. The two nodes decide when the patches at 20 and 30 take part.
    /// </summary>
    private void Build(ProgressionNode first, ProgressionNode second)
    {
        // One material object serves the blots of both patches, in step with the counter's shared
        // material type below.
        var material = new Material(Color.White);
        PaintableMeshModel Patch(ProgressionNode node, float z)
        {
            var patch = new SceneObject("Patch");
            for (var index = 0; index < 9; index++)
            {
                var blot = patch.AddChild(new SceneObject("Blot"));
                blot.Add(new MeshRenderer { Materials = [material, material, material] });
                // Lays the nine blots in a three by three grid centred on the patch: index 5 gives
                // x = 1 and z = 0.
                blot.Transform.LocalPosition = new Vector3(index % 3 - 1, 0, index / 3 - 1);
            }

            patch.Transform.Position = new Vector3(0, 0, z);
            return patch.Add(new PaintableMeshModel { _node = node });
        }

        var root = new SceneObject("Floor");
        _patches = [Patch(first, 20), Patch(second, 30)];
        Array.ForEach(_patches, patch => root.AddChild(patch.SceneObject));
        var counterEvent = root.Add(new PaintCounterEvent());
        var counter = root.Add(new RestaurantCleaningCounterModel
        {
            _materialModifyType = MaterialType.Shared,
            _maxAlpha = 0.8f,
            _paintableMeshes = _patches,
            _counterEvent = counterEvent,
        });
        var parking = root.AddChild(new SceneObject("Parking"));
        parking.Transform.Position = new Vector3(6, 0, 0);
        var cart = parking.AddChild(new SceneObject("Cart"));
        var painter = cart.AddChild(new SceneObject("Brush")).Add(new HitNearbyPainter());
        TestRun.Spawn(new ServiceInventory());
        // The offer and the cart refer to each other, so the offer is made first with an empty
        // cleaner and gets it once the cart exists.
        var offer = new ModelPollutionCleanerOfferTrigger
        {
            _cleaner = null!,
            windowData = TestDialog.Data("cart"),
            dialog = TestDialog.Create(Currency("gems")),
        };
        var machine = cart.Add(new PollutionCleanerModel
        {
            _boosterDefinition = TestAssets.Enabled(new BoosterDefinition { guid = "cart", circadianSystem = _dayNight.Service }),
            _navMeshAgent = cart.Add(new NavAgent()),
            _offerTrigger = offer,
            _brillHitNearby = painter,
        });
        offer._cleaner = machine;
        root.AddChild(new SceneObject("Offer")).Add(offer);
        _service = root.Add(new ServiceRestaurantCleaning
        {
            _node = TestAssets.Node("floor"),
            _randomPollutionDelay = (10, 10),
            _randomPollutionTime = (60, 60),
            _counterModel = counter,
        });
        Scenes.LevelRoot.AddChild(root);
        _run.Step();
    }
}
