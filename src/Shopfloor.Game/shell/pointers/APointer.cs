using Modules.Viewpoints;

namespace Modules.Pointers;

/// <summary>A pooled guide that sits on its target while that is on screen, and otherwise shows the way to it.</summary>
public abstract class APointer : Component
{
    /// <summary>Keeps to the target even off screen.</summary>
    public bool _trackOnlyVisible;

    public PointerDefinition? Definition { get; private set; }

    public Transform? Target { get; private set; }

    protected static ServiceViewpointHandler Rig => OrvLocator.Resolve<ServiceViewpointHandler>();

    protected static Transform CameraFocus => Rig.CurrentState.Tf;

    protected Vector3 TargetPosition => Target!.Position;

    public void Init(PointerDefinition definition, Transform target) => (Definition, Target) = (definition, target);

    /// <summary>Whether it can show over its target, rather than lead the way to it.</summary>
    protected virtual bool CanShowOverTarget() => Rig.CanSee(Target!);

    protected abstract void TrackVisible();

    protected abstract void TrackInvisible();

    protected override void OnUpdate()
    {
        if (Target is null)
        {
            return;
        }

        if (!Target.IsAlive)
        {
            Definition!.Remove(Target);
        }
        else if (_trackOnlyVisible || CanShowOverTarget())
        {
            TrackVisible();
        }
        else
        {
            TrackInvisible();
        }
    }

    protected override void OnDestroy() => PointerDefinition.Forget(this);
}
