namespace Modules.FakePlayer;

/// <summary>The names that helpers may go by.</summary>
public sealed class NicknameDatabase : Asset
{
    public required string[] Nicknames;
}

/// <summary>A handful of distinct names drawn from a database, handed out one at a time until none is left.</summary>
public sealed class NicknamesPool(NicknameDatabase database, int capacity)
{
    private readonly List<string> _available = new(capacity);

    public IReadOnlyList<string> Available => _available;

    /// <summary>Draws that many different names, or every name when the database holds fewer.</summary>
    public void Generate(int count)
    {
        _available.Clear();
        var names = new List<string>(database.Nicknames);
        for (var drawn = 0; drawn < count && names.Count > 0; drawn++)
        {
            var index = Rng.Range(0, names.Count);
            _available.Add(names[index]);
            names[index] = names[^1];
            names.RemoveAt(names.Count - 1);
        }
    }

    /// <summary>One of the names left, taken out; none once all are given.</summary>
    public string? Get()
    {
        if (_available.Count == 0)
        {
            return null;
        }

        var index = Rng.Range(0, _available.Count);
        var name = _available[index];
        _available.RemoveAt(index);
        return name;
    }
}
