namespace Modules.Combat;

/// <summary>An ordered list of modifiers, applied first to last.</summary>
public sealed class Modifiers<T>
{
    private readonly List<Modifier<T>> _modifiers;

    public Modifiers(int capacity) => _modifiers = new List<Modifier<T>>(capacity);

    /// <summary>Uses the list itself, not a copy, so its owner may go on changing it.</summary>
    public Modifiers(List<Modifier<T>> modifiers) => _modifiers = modifiers;

    /// <summary>The same modifier may be added more than once, and then applies as often.</summary>
    public void Add(Modifier<T> modifier) => _modifiers.Add(modifier);

    /// <summary>Removes the first occurrence.</summary>
    public void Remove(Modifier<T> modifier) => _modifiers.Remove(modifier);

    public bool Has(Modifier<T> modifier) => _modifiers.Contains(modifier);

    public T GetValue(T value) => value.Modified(_modifiers);

    public void Clear() => _modifiers.Clear();
}

/// <summary>Runs an amount through modifiers.</summary>
public static class ModifiedValuesExt
{
    public static T Modified<T>(this T value, IReadOnlyList<Modifier<T>> modifiers)
    {
        for (var i = 0; i < modifiers.Count; i++)
        {
            value = modifiers[i].GetModifiedValue(value);
        }

        return value;
    }

    public static T Modified<T>(this T value, Modifiers<T> modifiers) => modifiers.GetValue(value);
}
