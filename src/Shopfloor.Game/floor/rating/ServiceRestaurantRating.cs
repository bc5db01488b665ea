using Modules.Conveyor;
using Modules.Plix;
using Modules.Progression;

namespace Modules.Rating;

/// <summary>
/// The store's rating: the points of the stations bought on its belts, counted up on screen and kept in a node that never falls,
/// so that the rest of the game may unlock things by it.
/// </summary>
public sealed class ServiceRestaurantRating : ModelBehaviour
{
    public static readonly SingleContainer<ServiceRestaurantRating> Container = OrvLocator.Single<ServiceRestaurantRating>();

    /// <summary>Whether the counter shows; the rating is counted either way.</summary>
    public required PlixReferenceBool ratingEnabled;

    public required ProgressionNode nodeRating;

    /// <summary>Divides the rating for the divided read-outs.</summary>
    public float divider = 0.5f;

    /// <summary>The rating of a full scale.</summary>
    public int maxRating = 100;

    public static EntitySet<ComponentRatingScoreImpact> Skinnables => ComponentRatingScoreImpact.Set;

    public ObservableData<bool> Visible { get; } = new(false);

    /// <summary>The counted-up rating, which reaches the true one in a few frames.</summary>
    public ObservableData<float> RatingRaw { get; } = new(0);

    public ObservableData<int> RatingValue { get; } = new(0);

    public ObservableData<float> RatingValueDivided { get; } = new(0);

    public ObservableData<float> RatingValueNormalized { get; } = new(0);

    public ObservableData<string?> LabelRatingCounter { get; } = new(null);

    public ObservableData<string?> LabelRatingCounterDivided { get; } = new(null);

    public ObservableData<string?> CustomerCounter { get; } = new(null);

    public int CalculateRating()
    {
        var rating = 0;
        foreach (var contributor in Skinnables)
        {
            rating += contributor.RatingScore();
        }

        return rating;
    }

    protected override void OnWake() => Container.Attach(this);

    protected override void OnEnable() => RatingValue.AddListener(OnRatingValue);

    protected override void OnDisable() => RatingValue.RemoveListener(OnRatingValue);

    protected override void OnUpdate()
    {
        Visible.Value = ratingEnabled.Value;
        var rating = CalculateRating();
        nodeRating.SetProgress(rating, rewarded: false);

        // Eases, but by at least a point a frame, so that a big rise still arrives in as many frames as it has points.
        var eased = RatingRaw.Value + (rating - RatingRaw.Value) * Maths.Clamp01(Time.Delta);
        RatingRaw.Value = MathF.Abs(rating - eased) <= 1 ? rating : eased + MathF.Sign(rating - eased);
        RatingValue.Value = (int)MathF.Floor(RatingRaw.Value);
        CustomerCounter.Value = "";
    }

    protected override void OnDestroy() => Container.Detach(this);

    private void OnRatingValue(int value)
    {
        LabelRatingCounter.Value = "{0}".Format(value);
        RatingValueDivided.Value = value / divider;
        LabelRatingCounterDivided.Value = "{0}".Format(RatingValueDivided.Value);
        RatingValueNormalized.Value = (float)value / maxRating;
    }
}
