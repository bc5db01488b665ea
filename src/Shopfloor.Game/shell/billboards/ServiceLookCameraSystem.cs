using Modules.Viewpoints;

namespace Modules.Billboards;

/// <summary>Gives every <see cref="LookCameraComponent"/> the camera rig's rotation, in one pass a frame.</summary>
public sealed class ServiceLookCameraSystem : Component
{
    public static readonly EntitySet<LookCameraComponent> LookCameraComponents = LookCameraComponent.Set;

    private const int FramesPerRebuildPause = 16;

    private readonly List<Transform> _native = [];
    private Quaternion? _rotation;

    static ServiceLookCameraSystem() => Statics.OnReset(() => IsDirty = false);

    /// <summary>Whether a marker has been enabled since the last rebuild. One that is disabled is turned until the next.</summary>
    public static bool IsDirty { get; set; }

    /// <summary>The start hook that makes the service, for the whole run.</summary>
    public static void Init() => Scenes.KeptRoot.AddChild(new SceneObject("# LookCameraSystem #")).Add(new ServiceLookCameraSystem());

    /// <summary>Rebuilds the list of transforms to turn.</summary>
    public void TickNative()
    {
        _native.Clear();
        foreach (var marker in LookCameraComponents)
        {
            _native.Add(marker.Tf);
        }
    }

    protected override void OnWake() => Scenes.Unloaded += TickNative;

    protected override void OnStart() => TickNative();

    protected override void OnUpdate() => _rotation = Viewpoint.Camera?.Tf.Rotation;

    protected override void OnLateUpdate()
    {
        // Written this late so that a character who turns during the frame does not carry its label round.
        if (_rotation is { } rotation)
        {
            TurnAll(rotation);
        }

        if (IsDirty && Time.FrameCount % FramesPerRebuildPause > 0)
        {
            IsDirty = false;
            TickNative();
        }
    }

    protected override void OnDestroy() => Scenes.Unloaded -= TickNative;

    private void TurnAll(Quaternion rotation)
    {
        foreach (var billboard in _native)
        {
            if (billboard.IsAlive && billboard.Rotation != rotation)
            {
                billboard.Rotation = rotation;
            }
        }
    }
}
