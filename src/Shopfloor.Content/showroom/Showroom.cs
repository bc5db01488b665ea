/*
 * Assembles the scene of one store. Populate makes the floor, the player and the ad countdown
 * first, because other parts need them: visitors get the floor's list of spots, and the interface
 * gets the player and the countdown. Building the floor fills that list, from which visitors take
 * their places once they start.
 */
using Modules.Analytics;
using static Shopfloor.Content.World;

namespace Shopfloor.Content;

/// <summary>A furnished store in its street, with the player and a crowd of visitors who only look.</summary>
internal sealed class Showroom(Catalogue assets, StoreAssets store)
{
    /// <summary>
    /// Must stay below the number of spots: shelves give 16, tables 48, booths 3 and tills 6, which
    /// makes 73.
    /// </summary>
    private const int VisitorCount = 60;

    private static readonly Xyz PlayerStart = (1, -2.9f);

    public Scene Scene => new($"Store{store.Number}", Populate);

    private void Populate(SceneObject root)
    {
        // Made anew at each filling, since Build adds to Spots and a second run on the same floor
        // would list each place twice.
        var floor = new ShowroomFloor(assets, store.Theme);
        var player = Player.Build(assets, store);
        var countdown = AdCountdown.Model(assets, store);
        root.Holding(
            assets.DayNight.Initializer(),
            CameraRig.Build(PlayerStart, store.Theme.Grass),
            Street.Build(store.Theme, ShowroomFloor.Size),
            Building.Build(store.Theme, ShowroomFloor.Size, ShowroomFloor.TillAreaWidth),
            floor.Build(),
            player.SceneObject.At(PlayerStart).Holding(countdown.SceneObject.At((0, 3, 2))),
            Group("Visitors", Enumerable.Range(0, VisitorCount).Select(number => Visitor.Build(number, floor.Spots))),
            ShowroomHud.Build(assets, store, player, countdown),
            Alone(new LevelTrackerEventEmitter { curLevel = store.Number }).SceneObject);
    }
}
