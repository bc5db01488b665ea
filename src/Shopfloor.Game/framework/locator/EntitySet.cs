using System.Collections;

namespace Core.DependencyManagement;

/// <summary>
/// A set that is walked from its newest member to its oldest, and that members may leave during the walk. It is its own
/// enumerator, so a walk allocates nothing, but walks over one set must not nest.
/// </summary>
public sealed class EntitySet<T> : ICollection<T>, IEnumerator<T>
{
    private readonly HashSet<T> _data = [];
    private readonly List<T> _list = [];
    private Action<T[]>? _onUpdate;
    private int _enumerator;

    public event Action<T[]> OnUpdate
    {
        add => AddListener(value);
        remove => RemoveListener(value);
    }

    public int Count => _list.Count;

    public bool IsReadOnly => false;

    public T Current => _list[_enumerator];

    /// <summary>A member by its place, the oldest at 0: for a walk that may not allocate, and may nest.</summary>
    public T this[int index] => _list[index];

    object? IEnumerator.Current => Current;

    public void Add(T item)
    {
        if (_data.Add(item))
        {
            _list.Add(item);
            Notify();
        }
    }

    public bool Remove(T item)
    {
        if (!_data.Remove(item))
        {
            return false;
        }

        _list.Remove(item);
        Notify();
        return true;
    }

    public void Clear()
    {
        _data.Clear();
        _list.Clear();
        Notify();
    }

    public bool Contains(T item) => _data.Contains(item);

    /// <summary>Not supported, and with it <c>ToArray</c> and <c>ToList</c>: use <see cref="Snapshot"/>.</summary>
    public void CopyTo(T[] array, int arrayIndex) => throw new NotImplementedException();

    /// <summary>The members, oldest first.</summary>
    public T[] Snapshot() => [.. _list];

    /// <summary>Calls the listener with a snapshot, at once and after every change. Its failure reaches whoever made the change.</summary>
    public void AddListener(Action<T[]> listener)
    {
        _onUpdate = _onUpdate - listener + listener;
        listener(Snapshot());
    }

    public void RemoveListener(Action<T[]> listener) => _onUpdate -= listener;

    public EntitySet<T> GetEnumerator()
    {
        _enumerator = Count;
        return this;
    }

    public bool MoveNext()
    {
        // Several members may have left since the last step.
        _enumerator = Math.Min(_enumerator, Count) - 1;
        return _enumerator >= 0;
    }

    IEnumerator<T> IEnumerable<T>.GetEnumerator() => GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    void IEnumerator.Reset() => _enumerator = Count;

    void IDisposable.Dispose() { }

    internal void Reset()
    {
        _onUpdate = null;
        Clear();
    }

    private void Notify() => _onUpdate?.Invoke(Snapshot());
}
