using Core.Bindings.Animators.ParamBindings;
using Modules.Collections;
using Modules.Progression;
using Modules.SceneUtilities;
using static Shopfloor.Content.World;

namespace Shopfloor.Content;

/// <summary>Walks the length of the pavement in one direction, and comes back into the street at the far end to walk it again.</summary>
internal sealed class Passerby : ModelBehaviour
{
    /// <summary>The line along the pavement that it walks.</summary>
    public required float laneZ;

    /// <summary>+1 walks to the right, -1 to the left.</summary>
    public required int direction;

    public ObservableData<float> MoveSpeed { get; } = new(0);

    private NavAgent Agent => ResolveOrAdd<NavAgent>();

    private float End => direction * (Street.PavementReach - 1);

    /// <param name="bag">What they may carry out of the store, or nothing; see <see cref="Bag"/>.</param>
    public static SceneObject Build(int number, float laneZ, int direction, SceneObject bag)
    {
        var model = new Passerby { laneZ = laneZ, direction = direction };
        var body = Person.Body(PersonLook.Visitor(number + 17), PersonAnimations.Visitor).With(
            new BindAnimatorFloat { reference = model.Ref(m => m.MoveSpeed), parameter = PersonAnimations.MoveSpeed });
        body.Find(Person.LeftForearm)!.Find("Hand")!.Holding(bag);
        // Seen by couriers, who stop for whoever crosses their way.
        return Group("Passerby", body).With(
            new NavAgent { Speed = 1.3f + number % 4 * 0.2f, Radius = 0.25f },
            model,
            new CapsuleCollider { Radius = 0.25f, Height = 1.6f, Center = new Vector3(0, 0.8f, 0) });
    }

    /// <summary>
    /// A bag from one of the store's departments that are open, or empty hands, as often as one of them; each department is known
    /// by a node that unlocks as it opens, and <paramref name="always"/> by one unlocked from the start.
    /// </summary>
    public static SceneObject Bag(ProgressionNode always, params (ProgressionNode Opens, Color Color)[] departments)
    {
        var bag = Moving(StreetModels.ShoppingBag, departments[0].Color).Named("Bag").Turned((0, 90, 0)).With(new SetRandomMaterialsOnEnable
        {
            _randomMaterialGroups = Array.ConvertAll(departments, shop => new NodeArrayPair<Material>(shop.Opens, new Material(shop.Color))),
        });
        var empty = Group("Empty hands");
        return Group("Carried", empty, bag).With(new SetRandomObjectActiveOnEnable
        {
            _objects = [new(always, empty), new(departments[0].Opens, bag)],
        });
    }

    protected override void OnStart()
    {
        Agent.Warp(new Vector3(Rng.Range(-End, End), 0, laneZ));
        Agent.Destination = new Vector3(End, 0, laneZ);
    }

    protected override void OnUpdate()
    {
        MoveSpeed.Value = Agent.Velocity.Length();
        if (MathF.Abs(Tf.Position.X - End) < 0.5f)
        {
            Agent.Warp(new Vector3(-End, 0, laneZ + Rng.Range(-0.2f, 0.2f)));
            Agent.Destination = new Vector3(End, 0, laneZ);
        }
    }
}
