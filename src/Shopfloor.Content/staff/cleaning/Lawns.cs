using Core.Bindings.Animation;
using Core.Bindings.ObjectActive;
using Core.Bindings.Sounds;
using Modules.Cleaning;
using Modules.Lawn;
using Modules.Progression;
using static Shopfloor.Content.World;

namespace Shopfloor.Content;

/// <summary>Where a store's lawn beds lie outside it, and where its mower waits.</summary>
internal sealed record LawnPlan : CleanerPlan
{
    /// <summary>Each bed by its middle and size, on the walkable pavement; each counts as one lawn.</summary>
    public required (Xyz At, float Width, float Depth)[] Beds { get; init; }
}

/// <summary>A store's lawn: beds of grass that grows back tuft by tuft, the service that times it, and the mower that cuts it.</summary>
internal static class Lawns
{
    /// <summary>Tufts stand about this far apart in a bed.</summary>
    private const float TuftPitch = 0.32f;

    private const float BladeRadius = 0.75f;

    public static SceneObject Build(Catalogue assets, StoreAssets store, LawnPlan plan)
    {
        var grass = store.Theme.Grass;
        var beds = plan.Beds.Select((bed, index) => Bed(bed.Width, bed.Depth, index, grass).At(bed.At)).ToList();
        var flowers = plan.Beds.SelectMany((bed, index) => Flowers(bed.At, bed.Width, bed.Depth, index)).ToList();
        var points = new Xyz[] { (-1, 0, 0), (1, 0, 0) }.SelectMany(end => plan.Beds.Select(bed =>
            (Xyz)(bed.At + new Vector3(end.X * (bed.Width / 2 - 0.3f), 0, 0))));
        var patrol = Group("Patrol", points.OrderBy(point => point.X).Select(point =>
            Group("Patrol point").At(point).With(new ProgressionPoint { _node = plan.Nodes.Lawn })));
        patrol.With(new ProgressionPointsPath
        {
            _node = plan.Nodes.Lawn,
            _canBeInverted = true,
            _points = [.. patrol.Children.Select(point => point.Get<ProgressionPoint>()!)],
        });

        var (agent, cutter) = (CleanerMachines.Agent(), new GrassCutter { _radius = BladeRadius, _grassMask = Layers.Mask(Layers.IgnoreRaycast) });
        var offer = new ModelLawnMowingCleanerOfferTrigger
        {
            _cleaner = null!,
            _seconds = UpkeepAssets.BoosterSeconds,
            windowData = assets.Upkeep.MowerOffer(),
            dialog = assets.OfferDialogs.Plain,
        };
        var machine = new LawnCleanerModel
        {
            _boosterDefinition = assets.Upkeep.Mower,
            _rotationOnAwait = new Vector3(0, plan.Facing, 0),
            _navMeshAgent = agent,
            _offerTrigger = offer,
            _grassCutter = cutter,
        };
        offer._cleaner = machine;
        var mower = Mower(assets, store, machine, agent, cutter);
        var service = new ServiceLawnMowing
        {
            _node = plan.Nodes.Lawn,
            _lawns = [.. beds.Select(bed => bed.Get<LawnGrassGroup>()!)],
            _paths = [patrol.Get<ProgressionPointsPath>()!],
            _toDisableOnPolluted = flowers,
        };
        return Group("Lawn",
            [
                Group("Beds", beds),
                Group("Flowers", flowers),
                patrol,
                .. CleanerMachines.Parked(assets, plan, mower, service.Ref(m => m.ArrowVisible), offer, assets.Upkeep.Mower, Icons.Seedling,
                    plan.Nodes.Lawn, bar: (CleaningType.LawnMowing, Palette.Leaf)),
            ])
            .With(service, new LawnViewBehaviourModel(), new LawnMowingCounterModel(), CleanerMachines.Chime(assets, service.Ref(m => m.Cleaned)));
    }

    /// <summary>
    /// A bed of short grass in a kerb of stone, with its tufts in rows, each jittered and turned the same way in every run. A tuft's
    /// collider stays when its look goes, so that the mower finds its place whether it has grown or not.
    /// </summary>
    private static SceneObject Bed(float width, float depth, int seed, Color grass)
    {
        var ground = Flat(MeshBuilder.Build("LawnBed", bed => bed
            .Tile((0, 0.015f, 0), width, depth, grass.Darker(0.06f))
            .Mirrored(side => side.Block((width / 2, 0, 0), (0.1f, 0.06f, depth + 0.1f), Palette.Paper))
            .Mirrored(side => side.At(default, across => across.Block((0, 0, depth / 2), (width + 0.1f, 0.06f, 0.1f), Palette.Paper),
                scale: (1, 1, -1)))));
        var material = new Material(grass.Darker(0.14f));
        var tufts = new List<SceneObject>();
        for (var x = -width / 2 + TuftPitch / 2; x < width / 2; x += TuftPitch)
        {
            for (var z = -depth / 2 + TuftPitch / 2 + 0.05f; z < depth / 2 - 0.05f; z += TuftPitch)
            {
                var (jitterX, jitterZ) = (Noise.Perlin(x * 1.9f + seed, z * 2), Noise.Perlin(z * 1.1f, x + seed * 3));
                var tuft = new GrassEntity();
                var look = Group("Look").With(
                    new MeshRenderer { Mesh = UpkeepModels.Tufts[tufts.Count % UpkeepModels.Tufts.Length], Shadow = Shadow.None, Materials = [material] },
                    new BindActive { reference = tuft.Ref(m => m.Visible) });
                var spot = Group("Tuft", look)
                    .At((x + (jitterX - 0.5f) * 0.14f, 0.02f, z + (jitterZ - 0.5f) * 0.14f))
                    .Turned(360 * jitterX)
                    .With(new SphereCollider { Radius = 0.12f }, tuft);
                spot.Transform.LocalScale = new Vector3(0.9f + 0.4f * jitterZ, 0.42f + 0.22f * jitterX, 0.9f + 0.4f * jitterZ);
                spot.Layer = Layers.IgnoreRaycast;
                tufts.Add(spot);
            }
        }

        return Group("Lawn bed", [ground, .. tufts]).With(new LawnGrassGroup { _points = [.. tufts.Select(tuft => tuft.Get<GrassEntity>()!)] });
    }

    /// <summary>A few clusters of flowers along a bed, which the grass hides when it has grown long.</summary>
    private static IEnumerable<SceneObject> Flowers(Xyz bed, float width, float depth, int seed)
    {
        for (var index = 0; index < 3; index++)
        {
            var x = (index - 1) * width / 3 + (Noise.Perlin(seed, index) - 0.5f);
            var z = (index % 2 == 0 ? 1 : -1) * depth / 5;
            yield return Still(UpkeepModels.Flowers, Palette.Accent(seed * 3 + index)).At((bed.X + x, bed.Y + 0.02f, bed.Z + z)).Turned(index * 70);
        }
    }

    /// <summary>The mower on its agent, its fan spinning and its body giving a little hop as it cuts, and its blade under the deck.</summary>
    private static SceneObject Mower(Catalogue assets, StoreAssets store, LawnCleanerModel machine, NavAgent agent, GrassCutter cutter) =>
        Group("Push mower",
                Group("Body",
                    Moving(UpkeepModels.PushMower, store.Theme.Trim).With(new BindTweenBounce { reference = machine.Ref(m => m.MowingPerformed) }),
                    Flat(UpkeepModels.MowerFan).At((0, 0.4f, 0.1f)).With(CleanerMachines.Spin(machine.Ref(m => m.IsCleaning), 15)))
                    .Scaled(CleanerMachines.ModelScale),
                Group("Blade").At((0, 0, 0.13f)).With(cutter, new AudioSource(),
                    new BindSoundOneShot { reference = machine.Ref(m => m.MowingPerformed), soundActive = assets.Settings.Sound, clip = Sounds.Snip }))
            .With(agent, machine);
}
