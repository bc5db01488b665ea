using Core.Bindings.Sounds;
using Modules.Cleaning;
using Modules.Pollution;
using Modules.Progression;
using static Shopfloor.Content.World;

namespace Shopfloor.Content;

/// <summary>Where a store's floor gets dirty, where its brush cart waits, and what shines on the floor while it is clean.</summary>
internal sealed record DirtPlan : CleanerPlan
{
    /// <summary>Patches of dirt on open floor, each by its middle and size; those in the zone behind the partition wait for it.</summary>
    public required (Xyz At, float Width, float Depth, bool InZone)[] Patches { get; init; }

    /// <summary>Where glints lie on the floor while it is clean.</summary>
    public Xyz[] Glints { get; init; } = [];
}

/// <summary>A store's floor dirt: its patches, its cleaning service, and the brush cart that wipes them by patrol or by hand.</summary>
internal static class FloorDirt
{
    /// <summary>Blots lie about this far apart in a patch.</summary>
    private const float BlotPitch = 0.5f;

    private const float BrushRadius = 0.55f;
    private const float MaxAlpha = 0.65f;

    private static readonly Color Grime = Palette.Wood.Darker(0.4f);

    public static SceneObject Build(Catalogue assets, StoreAssets store, DirtPlan plan)
    {
        var nodes = plan.Nodes;
        ProgressionNode NodeOf(bool inZone) => inZone ? nodes.ZoneDirt : nodes.Dirt;

        var patches = plan.Patches.Select((patch, index) => Patch(patch.Width, patch.Depth, index, NodeOf(patch.InZone)).At(patch.At)).ToList();
        var counterEvent = new PaintCounterEvent();
        var counter = new RestaurantCleaningCounterModel
        {
            _materialModifyType = MaterialType.Shared,
            _maxAlpha = MaxAlpha,
            _paintableMeshes = [.. patches.Select(patch => patch.Get<PaintableMeshModel>()!)],
            _counterEvent = counterEvent,
        };
        var paths = new[] { false, true }
            .Select(inZone => Patrol(NodeOf(inZone), plan.Patches.Where(patch => patch.InZone == inZone)))
            .Where(path => path is not null).Select(path => path!).ToList();

        var (agent, wiper) = (CleanerMachines.Agent(), new HitNearbyPainter { radius = BrushRadius });
        var offer = new ModelPollutionCleanerOfferTrigger
        {
            _cleaner = null!,
            _seconds = UpkeepAssets.BoosterSeconds,
            windowData = assets.Upkeep.BrushOffer(),
            dialog = assets.OfferDialogs.Plain,
        };
        var machine = new PollutionCleanerModel
        {
            _boosterDefinition = assets.Upkeep.Brush,
            _rotationOnAwait = new Vector3(0, plan.Facing, 0),
            _navMeshAgent = agent,
            _offerTrigger = offer,
            _brillHitNearby = wiper,
        };
        offer._cleaner = machine;
        var cart = Cart(assets, store, machine, agent, wiper);

        var glints = plan.Glints.Select((at, index) => Flat(UpkeepModels.Glint, Palette.Paper).At(at).Turned(index * 37)).ToList();
        var service = new ServiceRestaurantCleaning
        {
            _node = nodes.Dirt,
            _counterModel = counter,
            _paths = [.. paths.Select(path => path.Get<ProgressionPointsPath>()!)],
            _toDisableOnPolluted = glints,
        };
        return Group("Floor dirt",
            [
                Group("Patches", patches),
                Group("Patrols", paths),
                Group("Glints", glints),
                .. CleanerMachines.Parked(assets, plan, cart, service.Ref(m => m.ArrowVisible), offer, assets.Upkeep.Brush, Icons.Broom, nodes.Dirt,
                    bar: (CleaningType.Pollution, Palette.Orange)),
            ])
            .With(counterEvent, counter, service, CleanerMachines.Chime(assets, service.Ref(m => m.Cleaned)));
    }

    /// <summary>Blots of grime in a rough oval, scattered the same way in every run, sharing one material that fades them together.</summary>
    private static SceneObject Patch(float width, float depth, int seed, ProgressionNode node)
    {
        var material = new Material(Grime);
        var blots = new List<SceneObject>();
        for (var x = -width / 2 + BlotPitch / 2; x < width / 2; x += BlotPitch)
        {
            for (var z = -depth / 2 + BlotPitch / 2; z < depth / 2; z += BlotPitch)
            {
                var (jitterX, jitterZ) = (Noise.Perlin(x * 1.7f + seed, z), Noise.Perlin(z * 1.3f, x + seed * 2));
                var spot = new Vector2(x + (jitterX - 0.5f) * 0.35f, z + (jitterZ - 0.5f) * 0.35f);
                var reach = MathF.Pow(2 * spot.X / width, 2) + MathF.Pow(2 * spot.Y / depth, 2);
                if (reach > 0.85f + 0.3f * jitterX)
                {
                    continue;
                }

                var renderer = new MeshRenderer
                {
                    Mesh = UpkeepModels.Dirt[blots.Count % UpkeepModels.Dirt.Length],
                    Shadow = Shadow.None,
                    Materials = [material, material, material],
                };
                blots.Add(Group("Blot").With(renderer).At(spot.OnGround()).Turned(360 * jitterZ).Scaled(0.6f + 0.45f * jitterX));
            }
        }

        return Group("Dirt patch", blots).With(new PaintableMeshModel { _node = node }, new PaintableMesh(), new PaintChannelCounter());
    }

    /// <summary>Back and forth across each patch, in two passes where it is deep, open with the patches' node.</summary>
    private static SceneObject? Patrol(ProgressionNode node, IEnumerable<(Xyz At, float Width, float Depth, bool InZone)> patches)
    {
        var points = new List<SceneObject>();
        foreach (var (at, width, depth, _) in patches)
        {
            var lanes = depth >= 1.6f ? new[] { -depth / 4, depth / 4 } : [0f];
            for (var lane = 0; lane < lanes.Length; lane++)
            {
                var (from, to) = lane % 2 == 0 ? (-1, 1) : (1, -1);
                foreach (var end in (int[])[from, to])
                {
                    var point = new Vector3(at.X + end * (width / 2 - 0.4f), 0, at.Z + lanes[lane]);
                    points.Add(Group("Patrol point").At(point).With(new ProgressionPoint { _node = node }));
                }
            }
        }

        return points.Count == 0 ? null : Group("Patrol", points).With(new ProgressionPointsPath
        {
            _node = node,
            _canBeInverted = true,
            _points = [.. points.Select(point => point.Get<ProgressionPoint>()!)],
        });
    }

    /// <summary>The cart on its agent, its brush spinning under its nose, and the wiper there that works while cleaning is on.</summary>
    private static SceneObject Cart(Catalogue assets, StoreAssets store, PollutionCleanerModel machine, NavAgent agent, HitNearbyPainter wiper) =>
        Group("Brush cart",
                Group("Body",
                    Moving(UpkeepModels.BrushCart, store.Theme.Trim),
                    Moving(UpkeepModels.CartBrush).At((0, 0.01f, 0.36f)).With(CleanerMachines.Spin(machine.Ref(m => m.IsCleaning), 12)))
                    .Scaled(CleanerMachines.ModelScale),
                Group("Wiper").At((0, 0, 0.36f * CleanerMachines.ModelScale)).With(wiper, new AudioSource(),
                    new BindSoundOneShot { reference = wiper.Ref(m => m.Painted), soundActive = assets.Settings.Sound, clip = Sounds.Swish }))
            .With(agent, machine);
}
