namespace Core.Utils;

/// <summary>Finds the nearest component in all three dimensions; of two equally near, the earlier wins.</summary>
public static class SceneComponentUtils
{
    public static T? GetClosest<T>(this IEnumerable<T> components, Vector3 position) where T : Component =>
        components.MinBy(component => Vector3.Distance(component.Transform.Position, position));

    public static T? GetClosest<T>(this IEnumerable<T> components, Transform transform) where T : Component =>
        components.GetClosest(transform.Position);
}
