using static Shopfloor.Content.World;

namespace Shopfloor.Content;

/// <summary>The shell of a store, centred on the origin: a tiled floor, a high back wall, and low walls that hide nobody.</summary>
internal static class Building
{
    public const float DoorWidth = 4;
    public const float WallThickness = 0.4f;
    public const float SideHeight = 1.3f;

    private const float TileSide = 1.25f;
    private const float BackHeight = 2.9f;
    private const float FrontHeight = 0.5f;

    /// <param name="tillAreaWidth">The part at the right that has tiles of its own colour.</param>
    /// <param name="doorX">The middle of the front door.</param>
    /// <param name="backGate">The middle and the width of an opening in the back wall, for deliveries.</param>
    /// <param name="leftOpening">The middle and the width of an opening in the left wall, for a counter to fill.</param>
    /// <param name="rightOpening">The same in the right wall.</param>
    public static SceneObject Build(StoreTheme theme, Vector2 size, float tillAreaWidth, float doorX = 0, (float X, float Width)? backGate = null,
        (float Z, float Width)? leftOpening = null, (float Z, float Width)? rightOpening = null)
    {
        var half = size / 2 + new Vector2(WallThickness / 2);
        var (left, right) = (-half.X - WallThickness / 2, half.X + WallThickness / 2);
        var gate = backGate ?? (right, 0);
        var (leftGap, rightGap) = (leftOpening ?? (-size.Y / 2, 0), rightOpening ?? (-size.Y / 2, 0));
        return Group("Building",
            Flat(MeshBuilder.Build("Floor", floor => Tile(floor, theme, size, tillAreaWidth, doorX))).With(new NavFloor { Size = size }),
            Group("Doorway").At((doorX, -half.Y)).With(new NavFloor { Size = new Vector2(DoorWidth, 2) }),
            Along(theme, left, gate.X - gate.Width / 2, BackHeight, run => (run, half.Y)),
            Along(theme, gate.X + gate.Width / 2, right, BackHeight, run => (run, half.Y)),
            Side(theme, size, leftGap, -half.X),
            Side(theme, size, rightGap, half.X),
            Along(theme, left, doorX - DoorWidth / 2, FrontHeight, run => (run, -half.Y)),
            Along(theme, doorX + DoorWidth / 2, right, FrontHeight, run => (run, -half.Y)));
    }

    /// <summary>A wall from one coordinate to another along x, or along z when the place it is given turns that into z.</summary>
    public static SceneObject Along(StoreTheme theme, float from, float to, float height, Func<float, Xyz> place)
    {
        var (middle, start) = (place((from + to) / 2), place(from));
        var isAlongZ = start.X == middle.X;
        return to - from < 0.05f
            ? Group("NoWall")
            : Wall(theme, to - from, height).At(middle).Turned(isAlongZ ? 90 : 0);
    }

    /// <summary>A side wall along z at <paramref name="x"/>, in two pieces round an opening.</summary>
    private static SceneObject Side(StoreTheme theme, Vector2 size, (float Z, float Width) opening, float x) => Group("Side",
        Along(theme, -size.Y / 2, opening.Z - opening.Width / 2, SideHeight, run => (x, run)),
        Along(theme, opening.Z + opening.Width / 2, size.Y / 2, SideHeight, run => (x, run)));

    private static void Tile(MeshBuilder floor, StoreTheme theme, Vector2 size, float tillAreaWidth, float doorX)
    {
        for (var column = 0; column < size.X / TileSide; column++)
        {
            for (var row = 0; row < size.Y / TileSide; row++)
            {
                var center = new Vector2(column + 0.5f, row + 0.5f) * TileSide - size / 2;
                var color = center.X > size.X / 2 - tillAreaWidth ? theme.TillFloor : theme.Floor;
                var deeper = color * color.Lighter(0.45f).Darker(0.025f);
                floor.Tile(center.OnGround(), TileSide, TileSide, (column + row) % 2 == 0 ? color : deeper);
            }
        }

        floor.Tile((doorX, 0.01f, -size.Y / 2), DoorWidth, 2, theme.Trim)
            .Tile((doorX, 0.02f, -size.Y / 2), DoorWidth - 0.5f, 1.5f, theme.Trim.Lighter(0.45f));
    }

    private static SceneObject Wall(StoreTheme theme, float length, float height) => Still(MeshBuilder.Build("Wall", wall => wall
        .Block((0, 0), (length - 0.02f, height - 0.1f, WallThickness), theme.Trim.Lighter(0.68f))
        .Block((0, 0), (length, MathF.Min(0.4f, height - 0.2f), WallThickness + 0.06f), theme.Trim.Lighter(0.15f))
        .Block((0, height - 0.22f, 0), (length + 0.1f, 0.26f, WallThickness + 0.16f), theme.Trim, bevel: 0.08f)));
}
