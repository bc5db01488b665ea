using static Shopfloor.Content.World;

namespace Shopfloor.Content;

/// <summary>What surrounds a store that is centred on the origin: a pavement and a road in front, neighbours, and a park behind.</summary>
internal static class Street
{
    public const float PavementDepth = 4.5f;

    private const float Reach = 60;
    private const float RoadDepth = 6;

    private static readonly Color Pavement = Color.Hex(0xdcd5ec);
    private static readonly Color Road = Color.Hex(0x9d98ba);

    public static SceneObject Build(StoreTheme theme, Vector2 storeSize)
    {
        var (half, kerb) = (storeSize / 2, -storeSize.Y / 2 - PavementDepth);
        var walkable = new Vector2(storeSize.X + 6, PavementDepth - Building.WallThickness);
        return Group("Street",
            Flat(MeshBuilder.Build("Ground", ground => Pave(ground, theme, half, kerb))),
            Group("Pavement").At((0, kerb + walkable.Y / 2)).With(new NavFloor { Size = walkable }),
            Group("Park", Park(theme, half)),
            Group("Kerbside", Kerbside(kerb)),
            Still(StreetModels.House, Palette.Yellow).At((-half.X - 8.5f, -half.Y + 3.4f)),
            Still(StreetModels.House, Palette.Teal).At((half.X + 8.5f, -half.Y + 3.4f)));
    }

    /// <summary>The pieces lie side by side, as every layer over another would be paid for in pixels.</summary>
    private static void Pave(MeshBuilder ground, StoreTheme theme, Vector2 half, float kerb)
    {
        void Strip(float near, float far, Color color) => ground.Tile((0, (near + far) / 2), 2 * Reach, far - near, color);

        Strip(half.Y, Reach, theme.Grass);
        ground.Mirrored(side => side.Tile(((half.X + Reach) / 2, 0), Reach - half.X, 2 * half.Y, theme.Grass));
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
            ground.Tile((0, 0.02f, kerb - 1 - stripe * 1.02f), Building.DoorWidth - 0.6f, 0.55f, Palette.Paper);
        }
    }

    private static IEnumerable<SceneObject> Park(StoreTheme theme, Vector2 half)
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
                var isInNeighbour = MathF.Abs(MathF.Abs(spot.X) - half.X - 8.5f) < 5 && spot.Y < -half.Y + 8;
                if (!isInStore && !isInNeighbour)
                {
                    yield return Still(++number % 4 == 0 ? StreetModels.Bush : StreetModels.Tree, crowns[number % crowns.Length])
                        .At(spot.OnGround()).Turned(number * 77).Scaled(0.75f + 0.6f * Noise.Perlin(x, z * 1.3f));
                }
            }
        }
    }

    private static IEnumerable<SceneObject> Kerbside(float kerb)
    {
        foreach (var side in (int[])[-1, 1])
        {
            yield return Still(StreetModels.Lamp).At((side * 3.5f, kerb + 0.5f)).Blocking(0.3f, 0.3f);
            yield return Still(StreetModels.Lamp).At((side * 14, kerb + 0.5f)).Blocking(0.3f, 0.3f);
            yield return Still(StreetModels.Bench, Palette.Wood.Lighter(0.25f))
                .At((side * 9, kerb + PavementDepth - 1.05f)).Blocking(1.9f, 0.8f);
            yield return Still(StreetModels.Car, Palette.Accent(3 + side)).At((side * 7.5f, kerb - 1.5f)).Turned(90);
            yield return Still(StreetModels.Car, Palette.Accent(6 + side)).At((side * 15 - 2, kerb - RoadDepth + 1.4f)).Turned(-90);
            foreach (var x in (float[])[4.5f, 6.3f, 11.7f, 13.5f])
            {
                yield return Still(StreetModels.Bush, Palette.Leaf).At((side * x, kerb + PavementDepth - 0.95f)).Blocking(1.3f, 0.9f);
            }
        }
    }
}
