/*
 * Checks how the restaurant rating adds up the active stations, counts its label towards the sum
 * and stores the result in a progression node. One service is stepped frame by frame while the
 * stations' skins and active state change under it. Station supplies the scored stations, and the
 * record node is read beside the live label to show where the two part.
 */
using Modules.Conveyor;
using Modules.Plix;
using Modules.Rating;
using Modules.SkinSelection;

namespace Shopfloor.Tests.Game;

public sealed class RatingTests : IDisposable
{
    private readonly TestRun _run = new();

    public void Dispose() => _run.Dispose();

    [Fact]
    public void Eight_rare_stations_count_up_to_40_within_40_frames_with_the_counter_hidden_and_the_record_outlasts_them()
    {
        var record = TestAssets.Node("rating");
        var shown = new PlixReferenceBool { fallbackValue = true };
        var rating = TestRun.Spawn(new ServiceRestaurantRating { ratingEnabled = shown, nodeRating = record });
        Assert.Equal(0, rating.CalculateRating());
        _run.Step();
        Assert.Equal(("0", 0, true), (rating.LabelRatingCounter.Value, record.Progress.Value, rating.Visible.Value));

        shown.fallbackValue = false;
        var stations = Enumerable.Range(0, 8).Select(Station).ToList();
        // Skin 3 raises a station from 3 to 5, so eight of them give the 40 awaited below.
        stations.ForEach(station => station.SkinId.Value = 3);
        var frames = 0;
        // The cap of 100 frames turns a counter that stalls into a failed assertion instead of an
        // endless loop.
        for (; rating.RatingValue.Value < 40 && frames < 100; frames++)
        {
            _run.Step();
        }

        Assert.InRange(frames, 1, 40);
        Assert.Equal(("40", 40, "80", 0.4f, false), (rating.LabelRatingCounter.Value, record.Progress.Value,
            rating.LabelRatingCounterDivided.Value, rating.RatingValueNormalized.Value, rating.Visible.Value));

        // One station back at 3 and seven inactive ones leave a live rating of 3, while the record
        // must keep its 40.
        stations[0].SkinId.Value = 0;
        stations.Skip(1).ToList().ForEach(station => station.SceneObject.IsActive = false);
        _run.Step(40);
        Assert.Equal(("3", 40), (rating.LabelRatingCounter.Value, record.Progress.Value));
    }

    /// <summary>A bought belt station, worth 3 in a common look.</summary>
    private static StackableUpgraderFloat Station(int number) => TestRun.Spawn(
        new StackableUpgraderFloat
        {
            node = TestAssets.Node($"upgrader{number}", initialStep: 1),
            hitbox = new BoxCollider(),
            skinSelectionTrigger = new ModelSkinSelectionTrigger { saveGuid = $"upgrader{number}", analyticsName = "", unlockCondition = new() },
        },
        new ComponentRatingScoreImpact());
}
