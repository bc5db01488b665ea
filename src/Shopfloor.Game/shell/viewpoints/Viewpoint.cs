namespace Modules.Viewpoints;

/// <summary>A point for the camera to look at, along this object's forward. Without a rig, focusing it does nothing.</summary>
public class Viewpoint : OrvBehaviour
{
    /// <summary>The rig's rate of easing, per second.</summary>
    public float speed = 3;

    /// <summary>Before the rig's zoom and aspect ratio.</summary>
    public float distance = 20;

    public bool ignoreRotation;

    public static ServiceViewpointHandler? Camera => OrvLocator.Resolve<ServiceViewpointHandler>(ignoreEmpty: true);

    /// <summary>Also true while a later viewpoint has the camera.</summary>
    public bool IsFocused => Camera?.Contains(this) == true;

    public void Focus()
    {
        if (Camera is { } rig)
        {
            rig.Focus(this);
            OnFocus();
        }
    }

    public void Forget()
    {
        Camera?.Forget(this);
        OnForget();
    }

    public void Warp()
    {
        if (Camera is { } rig)
        {
            rig.Warp(this);
            OnWarp();
        }
    }

    protected virtual void OnForget() { }

    protected virtual void OnFocus() { }

    protected virtual void OnWarp() { }

    protected override void OnDestroy() => Forget();
}
