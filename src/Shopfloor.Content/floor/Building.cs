using static Shopfloor.Content.World;

namespace Shopfloor.Content;

/// <summary>The shell of a store, centred on the origin: a tiled floor, a high back wall, and low walls that hide nobody.</summary>
internal static class Building
{
    public const float DoorWidth = 4;
    public const float WallThickness = 0.4f;

    private const float TileSide = 1.25f;
    private const float BackHeight = 2.9f;
    private const float SideHeight = 1.3f;
    private const float FrontHeight = 0.5f;

    /// <param name="tillAreaWidth">The part at the right that has tiles of its own colour.</param>
    public static SceneObject Build(StoreTheme theme, Vector2 size, float tillAreaWidth)
    {
        var (half, frontLength) = (size / 2 + new Vector2(WallThickness / 2), (size.X - DoorWidth) / 2 + WallThickness);
        var frontMiddle = (DoorWidth + frontLength) / 2;
        return Group("Building",
            Flat(MeshBuilder.Build("Floor", floor => Tile(floor, theme, size, tillAreaWidth))).With(new NavFloor { Size = size }),
            Group("Doorway").At((0, -half.Y)).With(new NavFloor { Size = new Vector2(DoorWidth, 2) }),
            Wall(theme, size.X + 2 * WallThickness, BackHeight).At((0, half.Y)),
            Wall(theme, size.Y, SideHeight).At((-half.X, 0)).Turned(90),
            Wall(theme, size.Y, SideHeight).At((half.X, 0)).Turned(90),
            Wall(theme, frontLength, FrontHeight).At((-frontMiddle, -half.Y)),
            Wall(theme, frontLength, FrontHeight).At((frontMiddle, -half.Y)));
    }

    private static void Tile(MeshBuilder floor, StoreTheme theme, Vector2 size, float tillAreaWidth)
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

        floor.Tile((0, 0.01f, -size.Y / 2), DoorWidth, 2, theme.Trim)
            .Tile((0, 0.02f, -size.Y / 2), DoorWidth - 0.5f, 1.5f, theme.Trim.Lighter(0.45f));
    }

    private static SceneObject Wall(StoreTheme theme, float length, float height) => Still(MeshBuilder.Build("Wall", wall => wall
        .Block((0, 0), (length - 0.02f, height - 0.1f, WallThickness), theme.Trim.Lighter(0.68f))
        .Block((0, 0), (length, MathF.Min(0.4f, height - 0.2f), WallThickness + 0.06f), theme.Trim.Lighter(0.15f))
        .Block((0, height - 0.22f, 0), (length + 0.1f, 0.26f, WallThickness + 0.16f), theme.Trim, bevel: 0.08f)));
}
