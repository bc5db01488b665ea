/*
 * Walks the tree below a root and replaces the caller's array with the components found, or leaves
 * a filled array alone if asked to.
 */
namespace Modules.Collections;

/// <summary>For building scenes: fills a component's array from the active objects below one.</summary>
public static class OnValidateUtil
{
    public static void Fetch<T>(ref T[] array, SceneObject root, bool fetchOnlyIfEmpty) where T : class
    {
        if (!fetchOnlyIfEmpty || array.Length == 0)
        {
            FetchComponents(ref array, root);
        }
    }

    public static void Fetch<T>(this SceneObject root, ref T[] array, bool fetchOnlyIfEmpty) where T : class =>
        Fetch(ref array, root, fetchOnlyIfEmpty);

    public static void FetchComponents<T>(ref T[] array, SceneObject root) where T : class => array = [.. Below<T>(root)];

    /// <summary>
    /// Goes depth first, a child's own components before those beneath it. An inactive child is
    /// skipped with its whole subtree, and the root's own components are left out.
    /// </summary>
    private static IEnumerable<T> Below<T>(SceneObject parent) where T : class =>
        parent.Children.Where(child => child.IsActive).SelectMany(child => child.GetAll<T>().Concat(Below<T>(child)));
}
