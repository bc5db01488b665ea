namespace Tessarine.Runtime;

/// <summary>An event without state. A listener that fails is logged, and those after it miss the emission.</summary>
public class ObservableCommand
{
    private Action? _onCommand;

    /// <summary>Adding a listener again moves it to the end.</summary>
    public virtual void AddListener(Action? listener) => _onCommand = _onCommand - listener + listener;

    public void RemoveListener(Action? listener) => _onCommand -= listener;

    public void Emit()
    {
        if (_onCommand is not null)
        {
            Log.Guard(_onCommand);
        }
    }

    /// <summary>For static holders, between runs.</summary>
    internal void Reset() => _onCommand = null;
}

/// <summary>An <see cref="ObservableCommand"/> with a payload.</summary>
public class ObservableCommand<TPayload>
{
    private Action<TPayload>? _onCommand;

    public void AddListener(Action<TPayload>? listener) => _onCommand = _onCommand - listener + listener;

    public void RemoveListener(Action<TPayload>? listener) => _onCommand -= listener;

    public void Emit(TPayload payload)
    {
        try
        {
            _onCommand?.Invoke(payload);
        }
        catch (Exception failure)
        {
            Log.Error(failure);
        }
    }
}
