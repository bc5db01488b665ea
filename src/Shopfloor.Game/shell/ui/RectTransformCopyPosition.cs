namespace Modules.Helpers;

/// <summary>Keeps its own rectangle at the position of another.</summary>
public sealed class RectTransformCopyPosition : Component
{
    public required UiRect _to;

    protected override void OnLateUpdate()
    {
        if (Vector3.DistanceSquared(Transform.Position, _to.Position) >= Maths.TinyLength * Maths.TinyLength)
        {
            Transform.Position = _to.Position;
        }
    }
}
