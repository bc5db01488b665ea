using Core.Bindings.Materials;
using Core.Bindings.Sprites;
using Modules.SceneUtilities;
using static Shopfloor.Content.World;

namespace Shopfloor.Content;

/// <summary>What lies behind a store: a park, or a quay on the water with boats moored along it.</summary>
internal enum Backdrop
{
    Park,
    Harbour,
}

/// <summary>What surrounds a store that is centred on the origin: a pavement and a road in front, neighbours, and its backdrop.</summary>
internal static class Street
{
    private static readonly Color LampLit = Palette.Yellow.Lighter(0.2f);

    private static readonly Gradient LampGlass = ByNight(Palette.Paper, LampLit);

    public const float PavementDepth = 4.5f;

    /// <summary>How far along the pavement people can walk from the middle, well beyond what the camera shows.</summary>
    public const float PavementReach = 34;

    /// <summary>The width of the drive that runs from a delivery gate at the back through the park.</summary>
    public const float DriveWidth = 3.6f;

    /// <summary>The width of a courier lane, which runs from the park past a side of the store to the road.</summary>
    public const float LaneWidth = 2.8f;

    /// <summary>How far from the kerb the middle of the near lane of the road lies.</summary>
    public const float NearLane = 1.6f;

    private const float Reach = 60;
    private const float RoadDepth = 6;

    /// <summary>How deep the quay is between a store's back wall and the water.</summary>
    private const float QuayDepth = 7;

    /// <summary>How far out on the quay couriers drive along it, between its lamps and its benches.</summary>
    private const float QuayRoad = 3.3f;

    private static readonly Color Pavement = Color.Hex(0xdcd5ec);
    private static readonly Color Road = Color.Hex(0x9d98ba);
    private static readonly Color Quay = Color.Hex(0xe9e1d4);
    private static readonly Color Water = Color.Hex(0x86cdf0);

    /// <param name="doorX">The middle of the store's door, which the crossing faces.</param>
    /// <param name="driveX">Where a drive runs back from the store's back wall, if the store has one.</param>
    /// <param name="lanes">
    /// Where courier lanes run along the sides of the store. Couriers come down each from the park and turn out into the near lane
    /// of the road, away from the store, where nothing is parked.
    /// </param>
    /// <param name="garden">A stretch along the shopfront, from and to an x, where no bench or bush stands, for the store's lawn.</param>
    /// <param name="hour">The share of the day and night gone, which lights the lamps at dusk and puts them out at dawn.</param>
    /// <param name="night">How far night has fallen, which lights the neighbours' windows.</param>
    /// <param name="floor">The paints of the parked cars, one drawn at random for each car whenever the store is entered, and the
    /// neighbours' window glass.</param>
    public static SceneObject Build(StoreTheme theme, Vector2 storeSize, ObservableDataReference<float> hour, ObservableDataReference<float> night, FloorAssets floor,
        float doorX = 0, float? driveX = null,
        Backdrop backdrop = Backdrop.Park, float[]? lanes = null, (float From, float To)? garden = null)
    {
        lanes ??= [];
        var (half, kerb) = (storeSize / 2, -storeSize.Y / 2 - PavementDepth);
        var walkable = new Vector2(2 * PavementReach, PavementDepth - Building.WallThickness);
        var isHarbour = backdrop == Backdrop.Harbour;
        return Group("Street",
            Flat(MeshBuilder.Build("Ground", ground => Pave(ground, theme, half, kerb, doorX, driveX, isHarbour, lanes))),
            Group("Pavement").At((0, kerb + walkable.Y / 2)).With(new NavFloor { Size = walkable }),
            Group("Park", Park(theme, half, driveX, isHarbour, lanes)),
            Group("Quay", isHarbour ? Harbour(half, hour, driveX, lanes) : []),
            Group("Kerbside", Kerbside(kerb, hour, floor.CarColors, doorX, lanes, garden)),
            House(isHarbour ? Palette.Pink : Palette.Yellow, floor.HouseWindows).At((-half.X - 8.5f, -half.Y + 3.4f)),
            House(isHarbour ? Palette.Mint : Palette.Teal, floor.HouseWindows).At((half.X + 8.5f, -half.Y + 3.4f)))
            .With(new BindMaterialFloat { reference = night, materialReference = floor.HouseWindows, colorName = Material.GlowProperty });
    }

    /// <summary>A neighbour's house, whose windows share one glass with the other's, so that night lights both at once.</summary>
    private static SceneObject House(Color paint, Material windows) => Group(StreetModels.House.Name)
        .With(new MeshRenderer { Mesh = StreetModels.House, Shadow = Shadow.Still, Materials = [new Material(paint), windows] });

    /// <summary>
    /// The roads of the couriers of a lane at <paramref name="laneX"/>: in from the park behind the store, or along the quay, down
    /// the lane to a stop at <paramref name="stopZ"/>, and out into the near lane of the road, away from the store.
    /// </summary>
    public static (Xyz[] Enter, Xyz[] Leave) CourierRoads(Vector2 storeSize, float laneX, float stopZ, Backdrop backdrop = Backdrop.Park)
    {
        var (half, side) = (storeSize / 2, MathF.Sign(laneX));
        var road = -half.Y - PavementDepth - NearLane;
        Xyz[] enter = backdrop == Backdrop.Harbour
            ? [(side * (Reach + 4), 0, half.Y + QuayRoad), (laneX + side * 4, 0, half.Y + QuayRoad), (laneX, 0, half.Y - 1), (laneX, 0, stopZ)]
            : [(laneX, 0, half.Y + 33), (laneX, 0, stopZ)];
        Xyz[] leave = [(laneX, 0, stopZ), (laneX, 0, road + 3.5f), (laneX + side * 3.5f, 0, road + 0.3f), (side * (Reach + 4), 0, road)];
        return (enter, leave);
    }

    /// <summary>The pieces lie side by side, as every layer over another would be paid for in pixels.</summary>
    private static void Pave(MeshBuilder ground, StoreTheme theme, Vector2 half, float kerb, float doorX, float? driveX, bool isHarbour,
        float[] lanes)
    {
        void Strip(float near, float far, Color color) => ground.Tile((0, (near + far) / 2), 2 * Reach, far - near, color);

        if (isHarbour)
        {
            var edge = half.Y + QuayDepth;
            Strip(half.Y, edge, Quay);
            Strip(edge, Reach, Water);
            ground.Block((0, edge - 0.2f), (2 * Reach, 0.12f, 0.4f), Palette.Paper);
            for (var slab = -24; slab < 24; slab++)
            {
                ground.Tile((slab * 2.5f + 1.25f, 0.01f, edge - 1.6f), 2.4f, 2.6f, Quay.Darker(slab % 2 == 0 ? 0.04f : 0.08f));
            }

            // Ripples, in a pattern that never repeats on screen.
            for (var ripple = 0; ripple < 90; ripple++)
            {
                var (across, along) = (Noise.Perlin(ripple * 0.37f, 1.3f), Noise.Perlin(2.1f, ripple * 0.53f));
                ground.Tile(((across - 0.5f) * 2 * Reach, 0.01f, edge + 1.5f + along * 26), 1.6f + 1.2f * across, 0.16f, Water.Lighter(0.35f));
            }
        }
        else
        {
            Strip(half.Y, Reach, theme.Grass);
        }

        if (driveX is { } x)
        {
            var (near, far) = (half.Y + Building.WallThickness, Reach);
            ground.Tile((x, 0.02f, (near + far) / 2), DriveWidth, far - near, isHarbour ? Palette.Wood.Lighter(0.3f) : Road);
            foreach (var edge in (float[])[-1, 1])
            {
                ground.Block((x + edge * DriveWidth / 2, (near + far) / 2), (0.2f, 0.1f, far - near), Palette.Paper);
            }

            // Over the water the drive is a jetty of planks.
            for (var plank = half.Y + QuayDepth; isHarbour && plank < far; plank += 0.9f)
            {
                ground.Tile((x, 0.03f, plank), DriveWidth - 0.3f, 0.12f, Palette.Wood);
            }
        }

        ground.Mirrored(side => side.Tile(((half.X + Reach) / 2, 0), Reach - half.X, 2 * half.Y, theme.Grass));
        foreach (var lane in lanes)
        {
            Lane(ground, lane, kerb, far: isHarbour ? half.Y + QuayRoad : Reach);
        }
        Strip(kerb - RoadDepth, kerb, Road);
        Strip(kerb - RoadDepth - 2.5f, kerb - RoadDepth, Pavement);
        Strip(-Reach, kerb - RoadDepth - 2.5f, theme.Grass);
        ground.Block((0, kerb - 0.15f), (2 * Reach, 0.1f, 0.3f), Palette.Paper)
            .Block((0, kerb - RoadDepth), (2 * Reach, 0.1f, 0.3f), Palette.Paper);
        for (var slab = -16; slab < 16; slab++)
        {
            var color = slab % 2 == 0 ? Pavement : Pavement.Lighter(0.25f);
            ground.Tile((slab * 2.5f + 1.25f, kerb + PavementDepth / 2), 2.5f, PavementDepth, color);
            if (Math.Abs(slab) > 1)
            {
                ground.Tile((slab * 2.5f, 0.02f, kerb - RoadDepth / 2), 1.3f, 0.18f, Palette.Paper);
            }
        }

        for (var stripe = 0; stripe < 5; stripe++)
        {
            ground.Tile((doorX, 0.02f, kerb - 1 - stripe * 1.02f), Building.DoorWidth - 0.6f, 0.55f, Palette.Paper);
        }
    }

    /// <summary>
    /// A strip of road from far in the park to the kerb, with white edges, a lighter crossing over the pavement, and arrows that show
    /// the way down it.
    /// </summary>
    private static void Lane(MeshBuilder ground, float x, float kerb, float far)
    {
        var near = kerb + PavementDepth;
        ground.Tile((x, 0.012f, (near + far) / 2), LaneWidth, far - near, Road);
        foreach (var edge in (float[])[-1, 1])
        {
            ground.Block((x + edge * LaneWidth / 2, (near + far) / 2), (0.16f, 0.1f, far - near), Palette.Paper);
        }

        ground.Tile((x, 0.022f, kerb + PavementDepth / 2), LaneWidth, PavementDepth, Road.Lighter(0.25f));
        for (var z = near + 2; z < MathF.Min(near + 40, far - 1); z += 4)
        {
            ground.At((x, 0.03f, z), arrow => arrow
                .Tile((0, 0, 0.15f), 0.2f, 1.3f, Palette.Paper)
                .At((0.17f, 0, -0.25f), arm => arm.Tile(default, 0.2f, 0.62f, Palette.Paper), turn: (0, 35, 0))
                .At((-0.17f, 0, -0.25f), arm => arm.Tile(default, 0.2f, 0.62f, Palette.Paper), turn: (0, -35, 0)));
        }
    }

    private static IEnumerable<SceneObject> Park(StoreTheme theme, Vector2 half, float? driveX, bool isHarbour, float[] lanes)
    {
        Color[] crowns =
            [Palette.Leaf, Palette.Mint.Darker(0.1f), Palette.Leaf.Lighter(0.2f), theme.Trim.Lighter(0.3f), Palette.Leaf.Darker(0.1f)];
        var number = 0;
        for (var x = -half.X - 19; x < half.X + 20; x += 3.8f)
        {
            for (var z = -half.Y + 1.5f; z < half.Y + 14; z += 3.8f)
            {
                // Noise instead of dice: the park must be the same in every run.
                var spot = new Vector2(x, z) + 3 * new Vector2(Noise.Perlin(x * 0.7f, z) - 0.5f, Noise.Perlin(z * 0.7f, x) - 0.5f);
                var isInStore = MathF.Abs(spot.X) < half.X + 2.2f && spot.Y < half.Y + 2;
                var isOnDrive = (driveX is { } drive && MathF.Abs(spot.X - drive) < DriveWidth / 2 + 1.6f)
                    || lanes.Any(lane => MathF.Abs(spot.X - lane) < LaneWidth / 2 + 1.6f);
                var isInNeighbour = MathF.Abs(MathF.Abs(spot.X) - half.X - 8.5f) < 5 && spot.Y < -half.Y + 8;
                var isOnQuay = isHarbour && spot.Y > half.Y - 1;
                if (!isInStore && !isInNeighbour && !isOnDrive && !isOnQuay)
                {
                    yield return Still(++number % 4 == 0 ? StreetModels.Bush : StreetModels.Tree, crowns[number % crowns.Length])
                        .At(spot.OnGround()).Turned(number * 77).Scaled(0.75f + 0.6f * Noise.Perlin(x, z * 1.3f));
                }
            }
        }
    }

    /// <summary>Bollards along the quay's edge, lamps and benches on it, and boats moored in the water, away from the jetty.</summary>
    private static IEnumerable<SceneObject> Harbour(Vector2 half, ObservableDataReference<float> hour, float? driveX, float[] lanes)
    {
        var edge = half.Y + QuayDepth;
        bool IsClear(float x, float width) => (driveX is not { } drive || MathF.Abs(x - drive) > DriveWidth / 2 + width / 2 + 0.6f)
            && lanes.All(lane => MathF.Abs(x - lane) > LaneWidth / 2 + width / 2 + 3);
        var number = 0;
        for (var x = -half.X - 14; x < half.X + 15; x += 4.2f, number++)
        {
            if (IsClear(x, 0.5f))
            {
                yield return Still(StreetModels.Bollard).At((x, edge - 0.45f));
            }

            if (number % 3 == 1 && IsClear(x + 2.1f, 1.9f))
            {
                yield return Lamp(hour).At((x + 2.1f, half.Y + 1.2f));
                yield return Still(StreetModels.Bench, Palette.Wood.Lighter(0.25f)).At((x + 2.1f, edge - 1.6f)).Turned(180);
            }

            if (number % 2 == 0 && IsClear(x + 1, 4))
            {
                var drift = Noise.Perlin(x * 0.3f, 0.7f);
                yield return Still(StreetModels.Boat, Palette.Accent(number / 2 + 1)).At((x + 1, edge + 1.6f + 2 * drift)).Turned(90 + 30 * (drift - 0.5f));
            }
        }
    }

    /// <summary>
    /// Its globe shines in its own colour whatever the light: a pale glass by day, lit warm from dusk until dawn, when it also
    /// casts a pool of light round its foot.
    /// </summary>
    private static SceneObject Lamp(ObservableDataReference<float> hour) => Group(StreetModels.Lamp.Name, LightPool(hour))
        .With(
            new MeshRenderer { Mesh = StreetModels.Lamp, Shadow = Shadow.Still, Materials = [new Material(LampLit) { Glow = 1 }] },
            new BindMaterialGradientFloat { reference = hour, gradient = LampGlass });

    /// <summary>
    /// Two warm discs, the inner one brighter, which brighten on the pavement as the globe lights and fade as it goes out. Like
    /// every sprite they take no light of the scene, so they stand out against the night.
    /// </summary>
    private static SceneObject LightPool(ObservableDataReference<float> hour)
    {
        SceneObject Disc(string name, float size, float alpha, int order) => Group(name).With(
            new SpriteRenderer { Sprite = Shapes.Disc, Size = new Vector2(size), SortingOrder = order },
            new BindSpriteRendererColorGradient { reference = hour, gradient = ByNight(Palette.Yellow.WithAlpha(0), Palette.Yellow.WithAlpha(alpha)) });
        return Group("Light pool", Disc("Outer", 3.6f, 0.16f, 0), Disc("Inner", 2.1f, 0.22f, 1)).At((0, 0.025f, 0)).Turned((90, 0, 0));
    }

    /// <summary>
    /// From one colour by day to another by night, over the share of a day and its night: the day runs to 0.5, the night holds at
    /// 0.51, and dawn comes at 0.95.
    /// </summary>
    private static Gradient ByNight(Color day, Color night) => new((0, day), (0.44f, day), (0.49f, night), (0.9f, night), (0.97f, day));

    /// <summary>A parked car, never the same one twice: its paint is drawn when the street is built up on entering the store.</summary>
    private static SceneObject Car(GradientPalette paints) =>
        Still(StreetModels.Car, Color.White).With(new RandomizeMeshColorFromGradientPalette { gradientPalette = paints });

    /// <summary>Lamps, benches and bushes in a pattern that repeats from the door outwards, leaving the middle of the pavement free.</summary>
    private static IEnumerable<SceneObject> Kerbside(float kerb, ObservableDataReference<float> hour, GradientPalette cars, float doorX, float[] lanes,
        (float From, float To)? garden)
    {
        const float Period = 10.5f;
        bool IsClear(float x, float width) =>
            MathF.Abs(x) + width / 2 < PavementReach && lanes.All(lane => MathF.Abs(x - lane) > (width + LaneWidth) / 2 + 2.5f);
        bool IsClearOfGarden(float x, float width) => garden is not var (from, to) || x + width / 2 < from - 0.3f || x - width / 2 > to + 0.3f;

        // Nothing parks where couriers turn out of their lane and drive away.
        bool IsClearOfCouriers(float x) => lanes.All(lane => (x - lane) * MathF.Sign(lane) < -2.5f);

        // Cones guard the crossing, and fly off into the road when the player runs into them.
        foreach (var side in (int[])[-1, 1])
        {
            var x = doorX + side * (Building.DoorWidth / 2 + 0.6f);
            if (IsClear(x, 0.5f))
            {
                yield return Moving(StreetModels.Cone, Palette.Orange).Named("Cone").At((x, kerb + 0.45f))
                    .With(new BoxCollider { Size = new Vector3(0.46f, 0.62f, 0.46f), Center = new Vector3(0, 0.31f, 0) }, new Knockable());
            }
        }

        var back = kerb + PavementDepth;
        var number = 0;
        foreach (var side in (int[])[-1, 1])
        {
            for (var start = doorX; MathF.Abs(start) < PavementReach; start += side * Period)
            {
                var spot = (float offset) => start + side * offset;
                if (IsClear(spot(3.5f), 0.3f))
                {
                    yield return Lamp(hour).At((spot(3.5f), kerb + 0.5f)).Blocking(0.3f, 0.3f);
                }

                if (IsClear(spot(7.7f), 1.9f) && IsClearOfGarden(spot(7.7f), 1.9f))
                {
                    yield return Still(StreetModels.Bench, Palette.Wood.Lighter(0.25f)).At((spot(7.7f), back - 1.05f)).Blocking(1.9f, 0.8f);
                }

                foreach (var offset in (float[])[5.3f, 10.1f])
                {
                    if (IsClear(spot(offset), 1.3f) && IsClearOfGarden(spot(offset), 1.3f))
                    {
                        yield return Still(StreetModels.Bush, Palette.Leaf).At((spot(offset), back - 0.95f)).Blocking(1.3f, 0.9f);
                    }
                }

                if (IsClearOfCouriers(spot(6.5f)))
                {
                    yield return Car(cars).At((spot(6.5f), kerb - 1.5f)).Turned(90);
                }

                number++;
                if (number % 2 == 0)
                {
                    yield return Car(cars).At((spot(2), kerb - RoadDepth + 1.4f)).Turned(-90);
                }
            }
        }
    }
}
