namespace Shopfloor.Engine;

/// <summary>A shape that can be asked about points and rays. It pushes nothing.</summary>
public abstract class Collider : Listed<Collider>
{
    private Bounds _bounds;
    private int _boundsVersion = -1;

    /// <summary>In the object's own space.</summary>
    public Vector3 Center { get; init; }

    /// <summary>The enclosing box along the world's axes. A collider that is switched off contains nothing.</summary>
    public Bounds Bounds
    {
        get
        {
            if (!IsAlive || !Enabled || !SceneObject.IsActiveInHierarchy)
            {
                return Bounds.Nothing;
            }

            if (_boundsVersion != Transform.PoseVersion)
            {
                (_bounds, _boundsVersion) = (ComputeBounds(), Transform.PoseVersion);
            }

            return _bounds;
        }
    }

    internal bool HasContactListener { get; private set; }

    /// <summary>The point itself if it lies inside.</summary>
    public abstract Vector3 ClosestPoint(Vector3 point);

    /// <summary>The distance at which a ray from outside enters the shape, if it does.</summary>
    internal abstract float? Intersect(Ray ray);

    private protected abstract Bounds ComputeBounds();

    protected override void OnEnable()
    {
        base.OnEnable();
        HasContactListener = SceneObject.Get<IContactListener>() is not null;
    }
}
