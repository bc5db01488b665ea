/*
 * Listens to the container that a ServiceViewpointHandler joins on waking and leaves on
 * destruction, and hands its camera to the canvas, or null when there is no rig.
 */
namespace Modules.Viewpoints;

/// <summary>Gives the canvas on its object the camera of each level's rig.</summary>
public sealed class PassMainCamera : OrvBehaviour
{
    public static readonly SingleContainer<ServiceViewpointHandler> Container = ServiceViewpointHandler.Container;

    public Canvas Cnv => ResolveComponent<Canvas>()!;

    protected override void OnWake() => Container.Observable.AddListener(OnRig);

    protected override void OnDestroy() => Container.Observable.RemoveListener(OnRig);

    private void OnRig(ServiceViewpointHandler? rig)
    {
        Cnv.Camera = rig?.Camera;
        // Plane distance matters only to a canvas drawn through a camera, so other modes keep
        // their settings.
        if (rig is not null && Cnv.Mode == CanvasMode.Camera)
        {
            Cnv.PlaneDistance = 1;
            Cnv.SortingLayer = Canvas.OverlayLayer;
        }
    }
}
