namespace Shopfloor.Engine;

/// <summary>An object's pose: local to its parent, and in the world. Y is up, +z forward and +x right.</summary>
public class Transform : Component
{
    private Vector3 _localPosition;
    private Quaternion _localRotation = Quaternion.Identity;
    private Vector3 _localScale = Vector3.One;
    private Matrix4x4 _world;
    private Quaternion _worldRotation;
    private int _poseVersion;
    private bool _isStale = true;

    public Transform? Parent => SceneObject.Parent?.Transform;

    public Vector3 LocalPosition
    {
        get => Alive._localPosition;
        set
        {
            PlaceLocally(value);
            OnMovedDirectly();
        }
    }

    public Quaternion LocalRotation
    {
        get => Alive._localRotation;
        set
        {
            Alive._localRotation = value;
            MarkStale();
        }
    }

    public Vector3 LocalScale
    {
        get => Alive._localScale;
        set
        {
            Alive._localScale = value;
            MarkStale();
        }
    }

    /// <summary>Degrees, applied z, x, y; read back between -180 and 180.</summary>
    public Vector3 LocalEuler
    {
        get => LocalRotation.ToEuler();
        set => LocalRotation = Rotations.Euler(value);
    }

    public Vector3 Position
    {
        get => WorldMatrix.Translation;
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    public Quaternion Rotation
    {
        get => Fresh._worldRotation;
        set => LocalRotation = Parent is { } parent ? Quaternion.Conjugate(parent.Rotation) * value : value;
    }

    public Vector3 Euler
    {
        get => Rotation.ToEuler();
        set => Rotation = Rotations.Euler(value);
    }

    /// <summary>The product of the scales down to this object; exact unless a rotated child sits under an uneven scale.</summary>
    public Vector3 LossyScale => LocalScale * (Parent?.LossyScale ?? Vector3.One);

    /// <summary>Setting the zero vector keeps the rotation.</summary>
    public Vector3 Forward
    {
        get => Rotation.Rotate(Vector3.UnitZ);
        set => Rotation = value == Vector3.Zero ? Rotation : Rotations.Look(value);
    }

    public Vector3 Right => Rotation.Rotate(Vector3.UnitX);

    public Vector3 Up => Rotation.Rotate(Vector3.UnitY);

    public ref readonly Matrix4x4 WorldMatrix => ref Fresh._world;

    /// <summary>A number that changes whenever the world pose may have, so that others can cache what they derive from it.</summary>
    public int PoseVersion => Fresh._poseVersion;

    private Transform Alive => IsAlive ? this : throw new DestroyedObjectException(Name);

    private Transform Fresh
    {
        get
        {
            if (Alive._isStale)
            {
                Refresh();
            }

            return this;
        }
    }

    public Vector3 ToWorld(Vector3 localPoint) => Vector3.Transform(localPoint, WorldMatrix);

    /// <summary>An axis of zero scale gives 0.</summary>
    public Vector3 ToLocal(Vector3 worldPoint)
    {
        var offset = (Parent?.ToLocal(worldPoint) ?? worldPoint) - LocalPosition;
        return Maths.DivideOr(Quaternion.Conjugate(_localRotation).Rotate(offset), _localScale, fallback: Vector3.Zero);
    }

    /// <summary>Turns by degrees about the object's own axes.</summary>
    public void Rotate(Vector3 eulerDegrees) => LocalRotation = Quaternion.Normalize(LocalRotation * Rotations.Euler(eulerDegrees));

    public void SetLocalPose(Vector3 position, Quaternion rotation, Vector3 scale)
    {
        (_localRotation, _localScale) = (rotation, scale);
        LocalPosition = position;
    }

    internal void SetWorldPose(Vector3 position, Quaternion rotation, Vector3 scale)
    {
        Position = position;
        Rotation = rotation;

        // A parent of no size is popping in, and what it is handed must have a size afterwards.
        LocalScale = Maths.DivideOr(scale, Parent?.LossyScale ?? Vector3.One, fallback: LocalScale);
    }

    internal virtual void OnParentChanged() => MarkStale();

    /// <summary>The object was switched on or off, gained a component, or changed its place among its siblings.</summary>
    internal virtual void OnArrangementChanged() { }

    internal virtual void OnComponentRemoved(Component component) { }

    private protected virtual void OnMovedDirectly() { }

    private protected void PlaceLocally(Vector3 position)
    {
        Alive._localPosition = position;
        MarkStale();
    }

    private void MarkStale()
    {
        // A stale transform has only stale descendants, so the walk can stop here.
        if (_isStale)
        {
            return;
        }

        _isStale = true;
        foreach (var child in SceneObject.ChildList)
        {
            child.Transform.MarkStale();
        }
    }

    private void Refresh()
    {
        var local = Matrix4x4.CreateFromQuaternion(_localRotation);
        local.X *= _localScale.X;
        local.Y *= _localScale.Y;
        local.Z *= _localScale.Z;
        local.Translation = _localPosition;
        if (Parent is { } parent)
        {
            _world = local * parent.WorldMatrix;
            _worldRotation = parent._worldRotation * _localRotation;
        }
        else
        {
            (_world, _worldRotation) = (local, _localRotation);
        }

        _poseVersion++;
        _isStale = false;
    }
}
