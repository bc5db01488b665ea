using Modules.Viewpoints;

namespace Modules.Pointers;

/// <summary>Keeps an element of an overlay canvas over an object in the world, while there is one.</summary>
public sealed class TrackUIToWorldSpace : Component
{
    public required UiRect _pointerPosition;

    /// <summary>World units above the target.</summary>
    public float _elevation = 2;

    public Transform? _worldTarget;

    public void Init(Transform target) => _worldTarget = target;

    protected override void OnUpdate()
    {
        if (_worldTarget.Exists())
        {
            var camera = OrvLocator.Resolve<ServiceViewpointHandler>().Camera;
            _pointerPosition.Position = camera.WorldToScreen(_worldTarget.Position + Vector3.UnitY * _elevation) with { Z = 0 };
        }
    }
}
