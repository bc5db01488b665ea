using Fyx;
using Modules.SceneUtilities;

namespace Modules.VisualNpc;

/// <summary>
/// An ambient person: it walks from where it appeared to a spot, does one thing there, walks back and is gone. Its body is apart
/// from the walking root, so that it can be set on a seat or turned to face someone while the root stands.
/// </summary>
public sealed class ModelVisualNpc : ModelBehaviour
{
    /// <summary>How near its destination counts as there, in space, height included.</summary>
    public float _distanceToReact = 0.5f;

    /// <summary>Units a second, given at the start.</summary>
    public float _defaultSpeed = 3;

    public required Animator _animator;

    /// <summary>The visible body.</summary>
    public required Transform _viewTransform;

    public required NavAgent _navMeshAgent;

    private bool _initialized;
    private bool _suppressFirstDestinationListenerInvocation = true;

    public StateMachine<ModelVisualNpc>? StateMachine { get; private set; }

    public VisualNpcAnimator? Animator { get; private set; }

    /// <summary>The body's local pose when the person first started.</summary>
    public TransformDefaultData? ViewDefaultData { get; private set; }

    public ObservableData<Vector3> Destination { get; } = new(Vector3.Zero);

    /// <summary>Units a second.</summary>
    public ObservableData<float> Speed { get; } = new(0);

    public ObservableData<bool> IsStopped { get; } = new(false);

    public Transform View => _viewTransform;

    public float DistanceToDestination => Vector3.Distance(Tf.Position, Destination.Value);

    public bool IsDestinationReached => DistanceToDestination <= _distanceToReact;

    public float DistanceToReact => _distanceToReact;

    /// <summary>1 while it walks, else 0.</summary>
    public float NormalizedMagnitude => _navMeshAgent.Velocity.Length() > 0.00001f ? 1 : 0;

    /// <summary>Starts it on an activity; the first call also ties it to its agent and counts it in.</summary>
    public void Init(IState<ModelVisualNpc> state)
    {
        if (!_initialized)
        {
            IsStopped.AddListener(OnStopped);
            Destination.AddListener(OnDestination);
            Speed.AddListener(OnSpeed);
            Speed.Value = _defaultSpeed;
            Animator = new VisualNpcAnimator(this, _animator);
            ViewDefaultData = new TransformDefaultData(_viewTransform);
            ServiceVisualNpc.Container.Resolve().Register(this);
            _initialized = true;
        }

        StateMachine = new StateMachine<ModelVisualNpc>(new DestroyNpcState(this), state) { TransitionsEnabled = false };
        StateMachine.SetState(state);
    }

    protected override void OnUpdate()
    {
        if (!_initialized)
        {
            return;
        }

        StateMachine!.Run();
        Animator!.Refresh();
    }

    protected override void OnDestroy()
    {
        if (!_initialized)
        {
            return;
        }

        IsStopped.RemoveListener(OnStopped);
        Destination.RemoveListener(OnDestination);
        Speed.RemoveListener(OnSpeed);

        // When the level unloads, the service may already be gone.
        ServiceVisualNpc.Container.Resolve(ignoreEmpty: true)?.Unregister(this);
    }

    private void OnStopped(bool isStopped) => _navMeshAgent.IsStopped = isStopped;

    private void OnSpeed(float speed) => _navMeshAgent.Speed = speed;

    private void OnDestination(Vector3 destination)
    {
        // The first call comes with the subscription, and would send the person to the origin.
        if (_suppressFirstDestinationListenerInvocation)
        {
            _suppressFirstDestinationListenerInvocation = false;
            return;
        }

        _navMeshAgent.Destination = destination;
    }
}
