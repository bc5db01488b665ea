namespace Modules.MapCamera;

/// <summary>Drags an orthographic camera across its parent's x and y, so that the point grabbed stays under the pointer.</summary>
public sealed class CameraDrag : Component
{
    /// <summary>The limits of the camera's local x and y.</summary>
    public required Vector2 _minBounds, _maxBounds;

    public required Camera _camera;

    private readonly HashSet<object> _blocks = [];

    // The world point that the drag grabbed; null while there is no drag.
    private Vector3? _origin;

    public ObservableData<bool> IsEnabled { get; } = new(true);

    public ObservableData<bool> IsInAnimation { get; } = new(false);

    /// <summary>The game seconds that the drag has lasted, by which a tap is told from a drag; 0 without one.</summary>
    public ObservableData<float> DragDuration { get; } = new(0);

    public Vector3 DefaultLocalPosition { get; private set; }

    private Transform CameraTransform => _camera.Transform;

    /// <param name="duration">In real seconds, during which nothing can be dragged.</param>
    public void MoveTo(Vector3 localPosition, float duration)
    {
        var from = CameraTransform.LocalPosition;
        IsInAnimation.Value = true;
        Wex.Spawn(this)
            .Tween(duration, step =>
            {
                SetLocalPosition(Maths.Lerp(from, localPosition, step.QuadOut));
                ClampCurrentPosition();
            })
            .Call(_ => IsInAnimation.Value = false);
    }

    /// <summary>Does not clamp.</summary>
    public void SetLocalPosition(Vector3 localPosition) => CameraTransform.LocalPosition = localPosition;

    public void SetDefaultLocalPosition() => SetLocalPosition(DefaultLocalPosition);

    /// <summary>Freezes the camera until every block is removed. A drag that is still held then goes on from its old origin.</summary>
    public void AddBlock(object block) => _blocks.Add(block);

    public void RemoveBlock(object block) => _blocks.Remove(block);

    public void ClearBlocks() => _blocks.Clear();

    public void ClampCurrentPosition() =>
        SetLocalPosition(new Vector3(Vector2.Clamp(CameraTransform.LocalPosition.XY(), _minBounds, _maxBounds), 0));

    public void OnMouseHoldRelease()
    {
        _origin = null;
        DragDuration.Value = 0;
    }

    protected override void OnWake() => DefaultLocalPosition = CameraTransform.LocalPosition;

    protected override void OnLateUpdate()
    {
        if (!IsEnabled.Value || _blocks.Count > 0)
        {
            DragDuration.Value = 0;
        }
        else if (IsInAnimation.Value)
        {
            ClampCurrentPosition();
            OnMouseHoldRelease();
        }
        else if (Input.IsPointerHeld)
        {
            Drag();
        }
        else
        {
            OnMouseHoldRelease();
        }
    }

    protected override void OnDisable() => DragDuration.Value = 0;

    private void Drag()
    {
        var pointer = _camera.ScreenToWorld(Input.PointerPosition, 0);
        _origin ??= pointer;
        DragDuration.Value += Time.Delta;
        CameraTransform.Position += _origin.Value - pointer;
        ClampCurrentPosition();
    }
}
