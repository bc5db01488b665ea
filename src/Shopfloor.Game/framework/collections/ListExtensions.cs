namespace Modules.Collections;

/// <summary>Operations that the base library's lists lack.</summary>
public static class ListExtensions
{
    /// <summary>Fails if the element is not there.</summary>
    public static int IndexOf<T>(this IReadOnlyList<T> list, T element)
    {
        for (var i = 0; i < list.Count; i++)
        {
            if (EqualityComparer<T>.Default.Equals(list[i], element))
            {
                return i;
            }
        }

        throw new InvalidOperationException("Element not found!");
    }

    /// <summary>Fills the gap with the last element.</summary>
    public static void RemoveUnorderedAt<T>(this List<T> list, int index)
    {
        list[index] = list[^1];
        list.RemoveAt(list.Count - 1);
    }
}
