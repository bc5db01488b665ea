using Modules.Viewpoints;

namespace Shopfloor.Content;

/// <summary>
/// Hides what its object holds while the camera is near, as when it closes in on a station's looks, where a label made to be read
/// from the floor's usual height would cover what is shown.
/// </summary>
internal sealed class ShownFromAfar : Component
{
    /// <summary>The share of the camera's usual distance within which it hides; a station's looks are seen from nearer.</summary>
    public float nearestShare = 0.6f;

    protected override void OnLateUpdate()
    {
        if (Viewpoint.Camera?.Tf.Position is not { } camera)
        {
            return;
        }

        var usual = CameraRig.ViewpointDistance * ServiceViewpointHandler.AspectRatio();
        var isFar = Vector3.Distance(camera, SceneObject.Transform.Position) >= usual * nearestShare;
        foreach (var child in SceneObject.Children)
        {
            if (child.IsActive != isFar)
            {
                child.IsActive = isFar;
            }
        }
    }
}
