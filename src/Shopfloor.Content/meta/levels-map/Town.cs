using Core.Bindings.Animation;
using Core.Bindings.ObjectActive;
using Modules.Feedback;
using Modules.LevelsMap;
using Modules.MapCamera;
using static Shopfloor.Content.World;

namespace Shopfloor.Content;

/// <summary>
/// The little town that the levels map films from above: an island of streets, houses, trees and parked cars, with a café for
/// each store on its floors of spots. It stands far from every store, on a layer that only the map's camera draws.
/// </summary>
internal static class Town
{
    /// <summary>The layer of everything in the town.</summary>
    public const int Layer = 8;

    /// <summary>How steeply the map camera looks down.</summary>
    public const float PitchDegrees = 50;

    /// <summary>Half the height of the map camera's view, in town units.</summary>
    private const float ViewHalfHeight = 13;

    /// <summary>Where the town's middle is, far from every store.</summary>
    public static readonly Vector3 Origin = new(0, 0, 600);

    private static readonly Color Water = Color.Hex(0x9fd8f0);
    private static readonly Color Grass = Color.Hex(0xa8dd90);
    private static readonly Color Pavement = Color.Hex(0xf3ecf5);
    private static readonly Color Asphalt = Color.Hex(0x8d87a8);

    /// <summary>The streets along x, each with a floor of café spots on its far side.</summary>
    private static readonly float[] StreetZ = [0, 16];

    /// <summary>Where each café stands, by level number: two on the first street, one on the second.</summary>
    private static readonly Xyz[] CafeSpots = [(-9, 5.5f), (9, 5.5f), (-9, 21.5f)];

    /// <summary>The floors, each a list of level numbers in map order.</summary>
    private static readonly int[][] Floors = [[0, 1], [2]];

    /// <summary>The camera's place, in its plane, that frames a point of the town's ground.</summary>
    public static Vector3 Framing(Xyz point) => new(point.X, point.Z * MathF.Sin(PitchDegrees * Maths.DegreesToRadians), 0);

    /// <summary>The camera's place that frames a store's café, by level number.</summary>
    public static Vector3 CafeFraming(int level) => Framing(CafeSpots[level]);

    /// <param name="playerCar">The map's own car, which stands at the café being played.</param>
    public static (SceneObject Town, Camera Camera, CameraDrag Drag, Animator Animator, LevelsMapFloorModel[] Floors) Build(
        Catalogue assets, PlayerCarModel playerCar)
    {
        var camera = new Camera
        {
            IsOrthographic = true,
            OrthographicSize = ViewHalfHeight,
            NearPlane = 1,
            FarPlane = 160,
            Background = Water,
            CullingMask = Layers.Mask(Layer),
            Target = new RenderTexture(1280, 720),
        };
        var lens = Group("MapCamera").With(camera);
        var drag = new CameraDrag { _camera = camera, _minBounds = new Vector2(-10, -4), _maxBounds = new Vector2(10, 18) };
        var forward = Rotations.Euler(PitchDegrees, 0, 0).Rotate(Vector3.UnitZ);
        var plane = Group("CameraPlane", lens).At(-forward * 70).Turned((PitchDegrees, 0, 0)).With(drag);

        var floors = Floors.Select((levels, index) => Floor(assets, index, levels)).ToArray();
        var animator = new Animator { Controller = Reveals() };
        var town = Group("Town", [
            plane,
            Scenery(),
            Group("Balloons", CafeSpots.Select((spot, level) => Flat(TownModels.Balloons).Named($"Balloons{level}")
                .At((spot.X + 2.6f, -6, spot.Z + 1)))),
            .. floors.Select(floor => floor.SceneObject),
            PlayerCar(playerCar).Named("MapCar"),
        ]).At(Origin).With(animator);
        foreach (var member in town.Tree())
        {
            member.Layer = Layer;
        }

        return (town, camera, drag, animator, floors.Select(floor => floor.Model).ToArray());
    }

    /// <summary>The map animator rests in "Idle"; a café's reveal sends its balloons up from behind it.</summary>
    private static AnimatorController Reveals() => new([
        new AnimatorState("Idle", null),
        .. CafeSpots.Select((_, level) => new AnimatorState($"Reveal{level}",
            new AnimationClip($"Reveal{level}", 3, loops: false, new BoneTrack($"Balloons{level}",
                shift: progress => new Vector3(MathF.Sin(progress * 9) * 0.3f, 6 + MathF.Min(progress * 3, 1) * 4 + progress * 3, 0))),
            When.Triggered(TriggerKey(level)))),
    ]);

    private static string TriggerKey(int level) => $"Reveal{level}";

    private static (SceneObject SceneObject, LevelsMapFloorModel Model) Floor(Catalogue assets, int index, int[] levels)
    {
        var parts = levels.Select(level => Spot(assets, level)).ToArray();
        var model = new LevelsMapFloorModel { _parts = parts };
        return (Group($"Floor{index + 1}", parts.Select(part => part.SceneObject)).With(model), model);
    }

    /// <summary>
    /// One café's spot: the café itself once it is open, and before that a fenced lot, with a board while it is for sale; the car
    /// parked in front, and the points for the marker and the label above.
    /// </summary>
    private static LevelMapPartModel Spot(Catalogue assets, int level)
    {
        var (cafe, unlock, store) = (assets.LevelsMap.Cafes[level], assets.LevelsMap.Unlocks[level], assets.Stores[level]);
        var activated = cafe.IsActivated.Ref(m => m.Observable);
        var (car, marker, label) = (new PlayerCarModel(), Group("MarkerPoint").At((0, 6.2f, 0)), Group("LabelPoint").At((0, 5.6f, 0)));
        var part = new LevelMapPartModel
        {
            _progressionNode = unlock,
            _cafeData = cafe,
            _cameraLocalPosition = Framing(CafeSpots[level]),
            _playerCarModel = car,
            _markerPoint = marker.Transform,
            _cafeDataPoint = label.Transform,
            _animationTriggerKey = TriggerKey(level),
        };
        var building = Still(TownModels.Cafe, store.Theme.Trim, store.Theme.Trim.Darker(0.25f), store.Theme.Trim.Lighter(0.7f)).With(
            new BindActive { reference = activated },
            new BindTweenDrop { reference = part.Ref(m => m.Activated) },
            new BindTweenBounce { reference = part.Ref(m => m.AppearingFinished) });
        var lot = Group("Lot",
                Flat(TownModels.Lot),
                Still(TownModels.SaleBoard, Palette.Yellow).At((-2.6f, -3.4f))
                    .With(new BindActiveIntRange { reference = unlock.Ref(m => m.Progress), condition = new(0, 0) }))
            .With(new BindActive { reference = activated, invert = true });
        var shake = new BindTweenScale
        {
            reference = part.Ref(m => m.AppearingStarted),
            duration = 0.6f,
            xCurve = Curve.Smooth((0, 1), (0.3f, 1.08f), (0.6f, 0.95f), (1, 1)),
            yCurve = Curve.Smooth((0, 1), (0.3f, 0.9f), (0.6f, 1.05f), (1, 1)),
            zCurve = Curve.Smooth((0, 1), (0.3f, 1.08f), (0.6f, 0.95f), (1, 1)),
        };
        Group($"Cafe{level + 1}",
                building,
                lot.With(shake),
                marker,
                label,
                PlayerCar(car).At((3.2f, -4.2f)).Turned(90))
            .At(CafeSpots[level])
            .With(part, new LevelMapPartPresenter(), new LevelMapPartAppearing())
            .With(
                new BindFeedback { reference = part.Ref(m => m.AppearingStarted), feedback = assets.Feedback.Pop },
                new BindFeedback { reference = part.Ref(m => m.Activated), feedback = assets.Feedback.Cheer });
        return part;
    }

    /// <summary>The player's own car, in pink.</summary>
    private static SceneObject PlayerCar(PlayerCarModel model) => Group("PlayerCar", Moving(StreetModels.Car, Palette.Pink)).With(model);

    /// <summary>The island and what stands on it besides the cafés.</summary>
    private static SceneObject Scenery()
    {
        var houses = new (Xyz At, Color Color, float Facing)[]
        {
            ((-22, -6.5f), Palette.Blue, 180), ((-13, -6.5f), Palette.Yellow, 180), ((4, -6.5f), Palette.Mint, 180),
            ((13, -6.5f), Palette.Lilac, 180), ((22, -6.5f), Palette.Orange, 180), ((-22, 5.5f), Palette.Teal, 0),
            ((22, 5.5f), Palette.Pink, 0), ((9, 21.5f), Palette.Yellow, 0), ((22, 21.5f), Palette.Blue, 0),
            ((-22, 21.5f), Palette.Mint, 0),
        };
        var trees = new Xyz[]
        {
            (-26, -12), (-17, -11), (-8, -12), (1, -11.5f), (10, -12), (19, -11), (27, -12), (-27, 1), (27, 2),
            (-4, 9.5f), (4, 10), (-21, 10.5f), (-19, 11.5f), (21, 10.5f), (19.5f, 11), (-27, 13), (27, 14), (-16, 26.5f), (-3, 27), (5, 26), (16, 27), (27, 26), (-27, 25),
            (-4.5f, 21), (17.5f, 20.5f),
        };
        var parked = new (Xyz At, Color Color)[]
        {
            ((-17, -2.6f), Palette.Blue), ((-2, -2.6f), Palette.Yellow), ((17, 2.6f), Palette.Mint), ((14, -2.6f), Palette.Lilac),
            ((3, 13.4f), Palette.Orange), ((-15, 18.6f), Palette.Teal),
        };
        return Group("Scenery",
            Flat(MeshBuilder.Build("Island", island => island
                .Tile((0, -0.02f, 7), 64, 46, Paint.Tint(shade: 0.9f))
                .Tile((0, 0, 7), 62, 44, Paint.Tint())), Grass),
            Group("Streets", StreetZ.Select(z => Flat(MeshBuilder.Build("Street", street => Street(street, z)))).Append(
                Flat(MeshBuilder.Build("CrossStreet", street => street
                    .At((0, 0, 8), turned => Street(turned, 0, length: 16), turn: (0, 90, 0)))))),
            Still(TownModels.Fountain).At((-4.5f, -8.8f)),
            Group("Houses", houses.Select(house => Still(StreetModels.House, house.Color, StreetModels.Glass).At(house.At).Turned(house.Facing))),
            Group("Trees", trees.Select((tree, index) => Moving(StreetModels.Tree, index % 3 == 0 ? Palette.Leaf.Darker(0.1f) : Palette.Leaf)
                .At(tree).Scaled(0.9f + index % 4 * 0.1f))),
            Group("Lamps", StreetZ.SelectMany(z => new[] { -18f, -2.5f, 2.5f, 18 }.Select(x => Still(StreetModels.Lamp, Palette.Yellow)
                .At((x, z + 2.6f))))),
            Group("Benches", Still(StreetModels.Bench, Palette.Pink).At((-8.1f, -8.8f)).Turned(90),
                Still(StreetModels.Bench, Palette.Blue).At((-0.9f, -8.8f)).Turned(-90)),
            Group("Cars", parked.Select(car => Still(StreetModels.Car, car.Color).At(car.At).Turned(90))));
    }

    /// <summary>A street along x at <paramref name="z"/>, with pavement on both sides and a dashed middle line.</summary>
    private static void Street(MeshBuilder street, float z, float length = 62)
    {
        street.Tile((0, 0.01f, z), length, 7.4f, Pavement).Tile((0, 0.02f, z), length, 4, Asphalt);
        for (var x = -length / 2 + 1; x < length / 2; x += 2)
        {
            street.Tile((x, 0.03f, z), 0.9f, 0.16f, Palette.Paper);
        }
    }
}
