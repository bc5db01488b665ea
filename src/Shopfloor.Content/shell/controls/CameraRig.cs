using Modules.Viewpoints;

namespace Shopfloor.Content;

/// <summary>A level's camera, and the angle at which all its viewpoints look down.</summary>
internal static class CameraRig
{
    public const float PitchDegrees = 46;

    /// <summary>The rig stands 1.7 times as far away, or more on a tall screen.</summary>
    public const float ViewpointDistance = 20.5f;

    /// <param name="start">Where the first viewpoint is, so that the camera begins at rest.</param>
    public static SceneObject Build(Xyz start, Color background) => World.Group("Camera")
        .At(start - Rotations.Euler(PitchDegrees, 0, 0).Rotate(Vector3.UnitZ) * (ViewpointDistance * 1.7f))
        .Turned((PitchDegrees, 0, 0))
        .With(new Camera { Background = background, NearPlane = 4, FarPlane = 100, FieldOfView = UprightView.UsualDegrees },
            new ServiceViewpointHandler(), new UprightView());

    /// <summary>A viewpoint that follows someone about; place it as a child, where it looks from.</summary>
    public static DynamicViewpoint Following(Transform target) => World.Group("Viewpoint").Turned((PitchDegrees, 0, 0))
        .Add(new DynamicViewpoint { _dynamicTarget = target, distance = ViewpointDistance, speed = 5 });

    public static Viewpoint Viewpoint() =>
        World.Group("Viewpoint").Turned((PitchDegrees, 0, 0)).Add(new Viewpoint { distance = ViewpointDistance, speed = 5 });
}
