using Core.Bindings.ObjectActive;
using Modules.Analytics;
using Modules.Triggers;
using static Shopfloor.Content.World;

namespace Shopfloor.Content;

/// <summary>
/// Store 1, on Peach Street. Sneakers are sold on the left, by the door; clothes on the right, behind a partition that opens when
/// the zone is bought. The truck comes up a drive on the left to a gate beside the warehouse. The floor is planned whole: what a
/// later stage brings has its place kept free.
/// </summary>
internal sealed class Store1(Catalogue assets, StoreAssets store)
{
    public static readonly Vector2 Size = new(38, 24);

    /// <summary>The line between the zones.</summary>
    public const float PartitionX = 1;

    private const float DoorX = -9;
    private const int PasserbyCount = 14;

    private static readonly (float Z, float Width) Gate = (9, 4);
    private static readonly (float From, float To) ZoneOpening = (-8, -3);
    private static readonly Xyz PlayerStart = (DoorX, -8.5f);

    private readonly Store1Nodes _nodes = assets.Store1;

    private StoreTheme Theme => store.Theme;

    public Scene Scene => new("Store1", Populate);

    private void Populate(SceneObject root)
    {
        var player = Player.Build(assets, store);
        var countdown = AdCountdown.Model(assets, store);
        root.Holding(
            CameraRig.Build(PlayerStart, Theme.Grass),
            Street.Build(Theme, Size, DoorX, laneEnd: Gate.Z + Gate.Width / 2),
            Group("Passers-by", Enumerable.Range(0, PasserbyCount).Select(Passerby)),
            Building.Build(Theme, Size, tillAreaWidth: Size.X / 2 - PartitionX, DoorX, Gate),
            Partition(),
            Group("Plants", new Xyz[] { (-18.2f, -11.2f), (-12, -11.2f), (-6, -11.2f), (0.2f, 11.2f), (18.2f, -11.2f), (1.8f, -11.2f) }
                .Select(Plant)),
            player.SceneObject.At(PlayerStart).Holding(countdown.SceneObject.At((0, 3, 2))),
            StoreHud.Build(assets, store, player, countdown),
            Alone(new LevelTrackerEventEmitter { curLevel = store.Number }).SceneObject);
    }

    /// <summary>People on both sides of the pavement, half walking each way.</summary>
    private SceneObject Passerby(int number)
    {
        var kerb = -Size.Y / 2 - Street.PavementDepth;
        var direction = number % 2 == 0 ? 1 : -1;
        return Content.Passerby.Build(number, laneZ: kerb + (direction > 0 ? 1.4f : 2.4f), direction);
    }

    /// <summary>A low wall between the zones, whose opening a rope closes until the clothes zone is bought.</summary>
    private SceneObject Partition()
    {
        var (near, far) = (-Size.Y / 2, Size.Y / 2);
        SceneObject Piece(float from, float to) =>
            Building.Along(Theme, from, to, Building.SideHeight, run => (PartitionX, run)).Blocking(to - from, Building.WallThickness);

        var opening = ZoneOpening.To - ZoneOpening.From;
        var rope = Still(FurnitureModels.Rope(opening), Theme.Trim).At((PartitionX, (ZoneOpening.From + ZoneOpening.To) / 2)).Turned(90)
            .Blocking(opening, 0.5f)
            .With(new BindActiveIntRange { reference = _nodes.BuyZone.Ref(m => m.Progress), condition = new(-1, 0) });
        return Group("Partition", Piece(near, ZoneOpening.From), Piece(ZoneOpening.To, far), rope);
    }

    /// <summary>Bends away from the player.</summary>
    private SceneObject Plant(Xyz at) => Still(FurnitureModels.Pot, Theme.Trim).At(at).Blocking(0.5f, 0.5f)
        .Holding(Moving(FurnitureModels.Plant).At((0, 0.4f, 0)).With(new TiltableObject()));
}
