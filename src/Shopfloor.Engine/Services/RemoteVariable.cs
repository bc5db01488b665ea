namespace Shopfloor.Engine;

/// <summary>One remote variable: its default until the publisher delivers a value.</summary>
public sealed class RemoteVariable<T>(string key, T defaultValue) where T : notnull
{
    public event Action<T>? Changed;

    public string Key { get; } = key;

    public T Value { get; private set; } = defaultValue;

    public void Deliver(T value)
    {
        if (!EqualityComparer<T>.Default.Equals(Value, value))
        {
            Value = value;
            Changed?.Invoke(value);
        }
    }
}
