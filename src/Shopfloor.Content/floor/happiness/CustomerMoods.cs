using Core.Bindings.Images;
using Core.Bindings.Sounds;
using Modules.Happiness;
using Modules.Pointers;
using static Shopfloor.Content.Ui;
using static Shopfloor.Content.World;

namespace Shopfloor.Content;

/// <summary>
/// How patient shoppers are, and how happy that makes a store: the bands of patience with their faces and steps, the store's service,
/// and the face bubble that each shopper carries. Patience runs out over a minute at a shelf; a shopper served within a quarter of
/// that lifts the store, one kept waiting half of it lowers it.
/// </summary>
public static class CustomerMoods
{
    /// <summary>Game seconds from full patience to none.</summary>
    public const float PatienceSeconds = 60;

    /// <summary>Screen units of the bubble's side.</summary>
    private const float BubbleSide = 48;

    /// <summary>The bands from the most patient down, each with its face and its step of the store's happiness.</summary>
    private static readonly (Vector2 Band, Sprite Face, float Step, ApplyHappinessType Way)[] Bands =
    [
        (new(1, 0.75f), Faces.Delighted, 0.06f, ApplyHappinessType.Add),
        (new(0.75f, 0.5f), Faces.Content, 0.03f, ApplyHappinessType.Add),
        (new(0.5f, 0.25f), Faces.Bored, 0.05f, ApplyHappinessType.Remove),
        (new(0.25f, 0), Faces.Cross, 0.1f, ApplyHappinessType.Remove),
    ];

    /// <summary>A store's happiness, which starts half full each time the store opens; one in each store.</summary>
    public static SceneObject Service() => Alone(new ServiceCustomersHappiness
    {
        _ranges = [.. Bands.Select(band => new HappinessRangeData(band.Band, band.Step, band.Way, band.Face))],
    }).SceneObject;

    /// <summary>
    /// Gives a shopper its patience and the bubble that shows it: a face over its head, in place of what it wishes for, which pops
    /// up now and then while it waits, and once with thanks as it pays. It gives way to the labels over the floor that keep clear,
    /// such as prices and offers, rather than covering their text.
    /// </summary>
    public static CustomerHappinessModel Give(Catalogue assets, SceneObject shopper)
    {
        var viewPoint = Group("Mood view point").At((0, 1.2f, 0));
        var target = Group("Mood bubble point").At((0, Person.OverheadHeight, 0));
        var face = Picture(null).Inset(7, 4, 7, 10);
        var bubble = Panel(Shapes.Bubble, face).Sized(BubbleSide, BubbleSide).Pinned(Anchor.Bottom);
        var holder = Area("Anchor").Sized(0, 0).Pinned(Anchor.BottomLeft).Holding(bubble);
        var pointer = new TrackUIToWorldSpace { _pointerPosition = holder.Rect, _elevation = 0 };
        var canvas = Area("Mood bubble", holder).With(new Canvas { SortingOrder = (int)SheetOrder.Bubbles, GivesWay = GiveWay.ToAll }, new CanvasScaler(), pointer);
        var model = new CustomerHappinessModel
        {
            _duration = PatienceSeconds,
            _viewPoint = viewPoint.Transform,
            _pointer = pointer,
            _pointerTarget = target.Transform,
            _servedSmile = Faces.Thanks,
            _smileRanges = [.. Bands.Select(band => new SpriteRange(band.Band, band.Face))],
        };
        face.With(new BindImageContent { reference = model.Ref(m => m.Smile) });
        var view = new CustomerHappinessView { _uiParent = bubble, _canvas = canvas, _pointer = pointer };
        shopper.Holding(viewPoint, target, canvas).With(
            model,
            view,
            new CustomerHappinessPresenter { _model = model, _view = view },
            new AudioSource(),
            new BindSoundOneShot { reference = model.Ref(m => m.HappinessOver), soundActive = assets.Settings.Sound, clip = Sounds.Sigh });
        return model;
    }
}
