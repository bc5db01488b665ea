using Core.Bindings.Animation;
using Core.Bindings.ObjectActive;
using Core.Bindings.Sounds;
using Modules.Rating;
using static Shopfloor.Content.Ui;

namespace Shopfloor.Content;

/// <summary>
/// A store's rating, which grows by the points of each station bought on its belts, and its counter on the heads-up display. A
/// store's eight belt stations give 3 points each, or 5 in their rare look, so a store rates from 24 to 40 once all are bought.
/// </summary>
public static class StoreRating
{
    /// <summary>Every station of a store's two belts in its rare look.</summary>
    public const int MaxRating = 40;

    public static ServiceRestaurantRating Service(StoreAssets store) => new()
    {
        // No remote setting hides the rating, so it always shows.
        ratingEnabled = Make.Local(true),
        nodeRating = store.Rating,
        maxRating = MaxRating,
    };

    /// <summary>
    /// A star over the left end of a pill with the rating, which counts up and chimes as the rating rises, and a crown that grows in
    /// on the star's tip while the store has full marks.
    /// </summary>
    public static SceneObject Counter(Catalogue assets, ServiceRestaurantRating rating)
    {
        var rises = rating.nodeRating.Ref(m => m.OnProgress);
        var crown = Icon(Icons.Crown, 30).Named("FullMarks").Pinned(Anchor.Top, 0, 10).PivotedOnMiddle()
            .With(new BindActiveScaleFloatRange { reference = rating.Ref(m => m.RatingValueNormalized), condition = new(1, float.MaxValue) });
        var star = Icon(Icons.Star, 56).Named("Star").Pinned(Anchor.Left, -14, 1).PivotedOnMiddle()
            .Holding(crown)
            .With(new BindTweenBounce { reference = rises });
        return Area("Rating",
                Panel(Shapes.Pill, Text(rating.Ref(m => m.LabelRatingCounter), TextStyle.Bold).Inset(46, 4, 14, 6)),
                star)
            .Sized(112, 56)
            .With(
                new BindActiveScale { reference = rating.Ref(m => m.Visible), duration = 0.2f },
                new AudioSource(),
                new BindSoundOneShot { reference = rises, soundActive = assets.Settings.Sound, clip = Sounds.Star });
    }
}
