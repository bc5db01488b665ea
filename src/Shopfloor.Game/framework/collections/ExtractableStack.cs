using System.Diagnostics.CodeAnalysis;

namespace Modules.Collections;

/// <summary>A stack whose items can also leave from the middle.</summary>
public sealed class ExtractableStack<T>
{
    private readonly LinkedList<T> _items = [];

    /// <summary>From the bottom to the top.</summary>
    public IReadOnlyCollection<T> Items => _items;

    public bool Empty => _items.Count == 0;

    public int Count => _items.Count;

    public void Push(T item) => _items.AddLast(item);

    public bool TryTop([MaybeNullWhen(false)] out T item)
    {
        item = _items.Last is { } top ? top.Value : default;
        return !Empty;
    }

    public T? Pop()
    {
        if (TryTop(out var item))
        {
            _items.RemoveLast();
        }

        return item;
    }

    /// <summary>Takes out the top-most item that passes.</summary>
    public T? Pop(Func<T, bool> allowedFilter)
    {
        for (var node = _items.Last; node is not null; node = node.Previous)
        {
            if (allowedFilter(node.Value))
            {
                Remove(node.Value);
                return node.Value;
            }
        }

        return default;
    }

    /// <summary>Takes out the lowest equal item.</summary>
    public void Remove(T item) => _items.Remove(item);
}
