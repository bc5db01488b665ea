namespace Modules.Plix;

/// <summary>What a check of the content needs from any reference to a remote variable.</summary>
public interface IPlixReference
{
    /// <summary>Whether the reference is local or names a variable of its own type.</summary>
    bool IsValid();
}

/// <summary>A setting that is either a remote variable or a local value.</summary>
public abstract class PlixReference<T> : IPlixReference where T : notnull
{
    /// <summary>The name of a property of <see cref="PLIX"/>, not its remote key. Blank makes the reference local.</summary>
    public string plixKey = "";

    /// <summary>The local value. A key that names nothing fails instead of falling back on it.</summary>
    public T fallbackValue = default!;

    private RemoteVariable<T>? _observable;

    public bool IsLocal => string.IsNullOrWhiteSpace(plixKey);

    public T Value => IsLocal ? fallbackValue : Variable.Value;

    public RemoteVariable<T>? Observable => _observable ??= GetData(plixKey);

    private RemoteVariable<T> Variable =>
        Observable ?? throw new InvalidOperationException($"PLIX has no {typeof(T).Name} property named '{plixKey}'.");

    public static implicit operator T(PlixReference<T> reference) => reference.Value;

    public static RemoteVariable<T>? GetData(string key) => PLIX.Find(key) as RemoteVariable<T>;

    public bool IsValid() => IsLocal || Observable is not null;

    /// <summary>Calls the listener at once with the current value.</summary>
    public void AddListener(Action<T> onValue)
    {
        if (!IsLocal)
        {
            Variable.Changed += onValue;
        }

        onValue(Value);
    }

    public void RemoveListener(Action<T> onValue)
    {
        if (!IsLocal)
        {
            Variable.Changed -= onValue;
        }
    }

    public override string ToString() => IsLocal ? $"{fallbackValue}" : $"PLIX.{plixKey}";
}

public sealed class PlixReferenceBool : PlixReference<bool>;

public sealed class PlixReferenceInt : PlixReference<int>;

public sealed class PlixReferenceDouble : PlixReference<double>;

public sealed class PlixReferenceString : PlixReference<string>;
