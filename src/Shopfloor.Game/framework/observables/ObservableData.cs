namespace Tessarine.Runtime;

/// <summary>The common type of all observable values.</summary>
public abstract class AObservableProperty;

/// <summary>A value that tells its listeners when it changes.</summary>
public class ObservableData<T>(T value) : AObservableProperty
{
    private T _value = value;

    // A delegate's list is immutable, so a notification runs over the listeners it began with.
    private Action<T>? _onValue;

    public T Value
    {
        get => _value;
        set
        {
            if (EqualityComparer<T>.Default.Equals(_value, value))
            {
                return;
            }

            var bothAbsent = !typeof(T).IsValueType && IsAbsent(_value) && IsAbsent(value);
            _value = value;
            if (!bothAbsent)
            {
                Touch();
            }
        }
    }

    /// <summary>Notifies without a change. A listener that fails is logged, and those after it miss the notification.</summary>
    public void Touch()
    {
        try
        {
            _onValue?.Invoke(_value);
        }
        catch (Exception failure)
        {
            Log.Error(failure);
        }
    }

    /// <summary>Calls the listener at once with the current value. Adding it again moves it to the end.</summary>
    public void AddListener(Action<T>? listener)
    {
        _onValue = _onValue - listener + listener;
        listener?.Invoke(_value);
    }

    /// <summary>Finds the listener by receiver and method, so pass a method group and not a lambda.</summary>
    public void RemoveListener(Action<T>? listener) => _onValue -= listener;

    /// <summary>For static holders, between runs.</summary>
    internal void Reset(T initial) => (_value, _onValue) = (initial, null);

    private static bool IsAbsent(T candidate) => candidate is null or EngineObject { IsAlive: false };
}
