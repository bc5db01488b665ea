using Modules.Cells;
using Modules.Progression;
using Modules.VisualNpc;
using static Shopfloor.Content.World;

namespace Shopfloor.Content;

/// <summary>Where a store's ambient people appear, and the spots they come to besides its benches.</summary>
public sealed record AmbientPlan
{
    /// <summary>On the pavement by the door, where they appear facing the store and to which they go back.</summary>
    public required Xyz[] Doors { get; init; }

    /// <summary>Places to stand, each facing its way, open with a node.</summary>
    public (Xyz At, float Facing, ProgressionNode Opens)[] Stands { get; init; } = [];

    /// <summary>Places where two chat, one at each end, facing each other.</summary>
    public (Xyz First, Xyz Second, ProgressionNode Opens)[] Chats { get; init; } = [];

    /// <summary>Walks through the points, in the store's space.</summary>
    public (ProgressionNode Opens, Xyz[] Points)[] Strolls { get; init; } = [];
}

/// <summary>
/// Puts a store's ambient people on its floor: the doors they come by, the spots of its plan and the seats of its benches, and the
/// service that brings more of them as the store's rating rises and as its customers are happier.
/// </summary>
public static class AmbientPeople
{
    public static SceneObject Build(Catalogue assets, StoreAmbience ambience, AmbientPlan plan, SceneObject seating)
    {
        var doors = plan.Doors.Select(at => Group("Visitor door").At(at).With(new ProgressionSpawnPoint { _node = ambience.Opens })).ToList();
        var stands = plan.Stands.Select(stand => Group("Place to stand").At(stand.At).Turned(stand.Facing)
            .With(new UnitCell(), new VisualNpcIdlePoint { _node = stand.Opens })).ToList();
        var chats = plan.Chats.Select(chat => Chat(chat.First, chat.Second, chat.Opens)).ToList();
        var strolls = plan.Strolls.Select((stroll, index) => Cells.Route($"Stroll {index + 1}", stroll.Opens, stroll.Points)).ToList();
        var service = Group("Ambient service").With(
            new VisualNpcSpawnPoints { _spawnPoints = [.. doors.Select(door => door.Get<ProgressionSpawnPoint>()!)] },
            new VisualNpcIdlePoints { _components = [.. stands.Select(stand => stand.Get<VisualNpcIdlePoint>()!)] },
            new VisualNpcChairPoints { _components = seating.GetAllInChildren<VisualNpcChairPoint>() },
            new FollowSplineNpcSplines { _components = [.. strolls.Select(stroll => stroll.Get<UnitSplineContainer>()!)] },
            new DialogueNpcPoints { _components = [.. chats.Select(chat => chat.Get<DialogueNpcPoint>()!)] },
            new ServiceVisualNpc { _node = ambience.Opens, _requests = assets.Ambient.Requests },
            new SetVisualNpcSpawnSettingsByRating { _ratingNode = ambience.Store.Rating, _levels = ByRating() });
        return Group("Ambient people", [.. doors, .. stands, .. chats, .. strolls, service]);
    }

    /// <summary>
    /// A few at first, and up to eight once every belt station is bought, each look counting 3 points; a little brisker as well.
    /// </summary>
    private static List<SetVisualNpcSpawnSettingsByRating.Level> ByRating() =>
    [
        Level(0, 3, (5, 9)),
        Level(6, 4, (5, 8)),
        Level(12, 6, (4, 8)),
        Level(24, 8, (4, 7)),
    ];

    private static SetVisualNpcSpawnSettingsByRating.Level Level(int rating, int most, (float, float) delay) => new()
    {
        _rating = rating,
        _spawnSettings = new SpawnNpcSettings { _maxCount = most, _minCount = 1, _randomDelay = delay },
    };

    /// <summary>The first place faces the second, which faces it back from the partner's place.</summary>
    private static SceneObject Chat(Xyz first, Xyz second, ProgressionNode opens)
    {
        var way = (Vector3)second - first;
        var partner = new UnitCell();
        var partnerPlace = Group("Partner").At((0, 0, way.Length())).Turned(180).With(partner);
        return Group("Chat spot", partnerPlace).At(first).Turned(MathF.Atan2(way.X, way.Z) * Maths.RadiansToDegrees)
            .With(new UnitCell(), new DialogueNpcPoint { _node = opens, _secondUnitCell = partner });
    }
}
