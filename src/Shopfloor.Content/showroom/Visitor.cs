/*
 * Moves a visitor between two states told apart by _secondsToLinger: null while walking, a number
 * while standing. OnStart takes a spot and lingers; OnUpdate counts down, takes the next spot,
 * sends the agent there and lingers again on arrival. Visitors share one list of spots and keep
 * off each other's through IsTaken, which TakeSpot sets and clears. Build binds the model's data
 * to the animator and the wish bubble.
 */
using Core.Bindings.Animators.ParamBindings;
using Core.Bindings.Canvases;
using Core.Bindings.Images;
using static Shopfloor.Content.Ui;

namespace Shopfloor.Content;

/// <summary>Strolls from one free spot to another and lingers at each. There must be more spots than visitors.</summary>
internal sealed class Visitor(List<VisitorSpot> spots) : ModelBehaviour
{
    private const float TurnDegreesPerSecond = 360;
    private const float WishChance = 0.3f;

    /// <summary>
    /// Null until OnStart has taken the first spot; OnUpdate and Linger rely on that having
    /// happened.
    /// </summary>
    private VisitorSpot? _spot;
    private float? _secondsToLinger;

    public ObservableData<float> MoveSpeed { get; } = new(0);

    public ObservableData<bool> IsTalking { get; } = new(false);

    public ObservableData<bool> HasWish { get; } = new(false);

    public ObservableData<Sprite?> Wish { get; } = new(null);

    private NavAgent Agent => ResolveOrAdd<NavAgent>();

    public static SceneObject Build(int number, List<VisitorSpot> spots)
    {
        var model = new Visitor(spots);
        var body = Person.Body(PersonLook.Visitor(number), PersonAnimations.Visitor).With(
            new BindAnimatorFloat { reference = model.Ref(m => m.MoveSpeed), parameter = PersonAnimations.MoveSpeed },
            new BindAnimatorBool { reference = model.Ref(m => m.IsTalking), parameter = PersonAnimations.IsTalking });
        var wish = Picture(null).Inset(13, 9, 13, 17).With(new BindImageContent { reference = model.Ref(m => m.Wish) });
        var bubble = Overhead(Person.OverheadHeight, Panel(Shapes.Bubble, wish).Sized(64, 64));
        // The canvas is made inside Overhead, so it is looked up here to put the binding on the
        // same object.
        bubble.GetInChildren<Canvas>()!.SceneObject.With(new BindCanvas { reference = model.Ref(m => m.HasWish) });
        // Speeds run through five steps from 1.5 to 2.1, so that the crowd does not move as one:
        // number 7 gets 1.5 + 2 * 0.15 = 1.8.
        return World.Group("Visitor", body, bubble).With(new NavAgent { Speed = 1.5f + number % 5 * 0.15f }, model);
    }

    protected override void OnStart()
    {
        Agent.Warp(TakeSpot().Position);
        Linger();
    }

    protected override void OnUpdate()
    {
        MoveSpeed.Value = Agent.Velocity.Length();
        if (_secondsToLinger is null)
        {
            if (Helper.WithinRadius(Tf.Position, _spot!.Position, 0.15f))
            {
                Linger();
            }
        }
        else if ((_secondsToLinger -= Time.Delta) > 0)
        {
            // Turns gradually towards the goods or the other person after arriving; a half turn
            // takes half a second.
            Tf.Rotation = Rotations.RotateTowards(Tf.Rotation, Rotations.Look(_spot!.Facing), TurnDegreesPerSecond * Time.Delta);
        }
        else
        {
            (_secondsToLinger, HasWish.Value, IsTalking.Value) = (null, false, false);
            Agent.Destination = TakeSpot().Position;
        }
    }

    /// <summary>
    /// Works on _spot, so TakeSpot must come first. At a spot with goods there is a 30% chance of a
    /// wish bubble; at one without, the visitor talks.
    /// </summary>
    private void Linger()
    {
        _secondsToLinger = Rng.Range(3f, 12f);
        Wish.Value = _spot!.Goods;
        HasWish.Value = _spot.Goods is not null && Helper.Chance(WishChance);
        IsTalking.Value = _spot.Goods is null;
    }

    private VisitorSpot TakeSpot()
    {
        var index = Rng.Range(0, spots.Count);
        while (spots[index].IsTaken)
        {
            // Goes on from the random start to the next free spot, wrapping from the last to 0.
            // With none free the loop would not end.
            index = (index + 1) % spots.Count;
        }

        // The old spot is given up only after the search, so a visitor cannot draw the same one
        // again and needs one more to be free.
        _spot?.IsTaken = false;
        _spot = spots[index];
        _spot.IsTaken = true;
        return _spot;
    }
}
