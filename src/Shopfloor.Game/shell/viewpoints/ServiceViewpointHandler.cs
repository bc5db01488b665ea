namespace Modules.Viewpoints;

/// <summary>The level's camera rig, which eases toward the viewpoint that was focused last.</summary>
public sealed class ServiceViewpointHandler : OrvBehaviour
{
    public static readonly SingleContainer<ServiceViewpointHandler> Container = OrvLocator.Single<ServiceViewpointHandler>();
    public static readonly EntitySet<ZoomOverrideArea> ZoomAreas = ZoomOverrideArea.Set;

    private const float MinAspectRatio = 1.7f;

    /// <summary>The part of the viewport that counts as comfortably on screen.</summary>
    public float minX = 0.05f, maxX = 0.95f, minY = 0.05f, maxY = 0.95f;

    public Camera Camera => ResolveOrAdd<Camera>();

    /// <summary>The focused viewpoints, the current one first.</summary>
    public LinkedList<Viewpoint> States { get; } = [];

    public Viewpoint CurrentState => States.First?.Value ?? throw new InvalidOperationException("No viewpoint is focused.");

    /// <summary>A factor of the distance, so less is nearer.</summary>
    public float Zoom { get; set; } = 1;

    public float Distance => CurrentState.distance * Zoom * AspectRatio();

    /// <summary>Moves the camera back on a tall screen, which would otherwise show too narrow a strip.</summary>
    public static float AspectRatio() => MathF.Max(MinAspectRatio, (float)Screen.Height / Screen.Width);

    public void Focus(Viewpoint viewpoint)
    {
        States.Remove(viewpoint);
        States.AddFirst(viewpoint);
    }

    public void Forget(Viewpoint viewpoint) => States.Remove(viewpoint);

    public bool Contains(Viewpoint viewpoint) => States.Contains(viewpoint);

    /// <summary>Focuses without easing.</summary>
    public void Warp(Viewpoint viewpoint)
    {
        Focus(viewpoint);
        Tf.Position = viewpoint.Tf.Position - viewpoint.Tf.Forward * Distance;
        Tf.Rotation = viewpoint.Tf.Rotation;
    }

    /// <summary>Depth is not tested.</summary>
    public bool CanSee(Vector3 point) => new Rect(new(minX, minY), new(maxX, maxY)).Contains(Camera.WorldToViewport(point).XY());

    public bool CanSee(Transform target) => CanSee(target.Position);

    public bool CantSee(Vector3 point) => !CanSee(point);

    public bool CantSee(Transform target) => !CanSee(target);

    /// <param name="tm">The share of the way to go.</param>
    public void UpdateZoom(float tm) => Zoom = Maths.Lerp(Zoom, ZoomAt(CurrentState.Tf.Position), tm);

    protected override void OnWake() => Container.Attach(this);

    protected override void OnLateUpdate()
    {
        if (States.First?.Value is not { } viewpoint)
        {
            return;
        }

        var share = viewpoint.speed * Time.Delta;
        UpdateZoom(share);
        Tf.Position = Maths.Lerp(Tf.Position, viewpoint.Tf.Position - Tf.Forward * Distance, share);
        if (!viewpoint.ignoreRotation)
        {
            Tf.Rotation = Rotations.LerpUnclamped(Tf.Rotation, viewpoint.Tf.Rotation, share);
        }
    }

    protected override void OnDestroy() => Container.Detach(this);

    private static float ZoomAt(Vector3 point)
    {
        foreach (var area in ZoomAreas)
        {
            if (area.Hitbox?.Bounds.Contains(point) == true)
            {
                return area.zoom;
            }
        }

        return 1;
    }
}
