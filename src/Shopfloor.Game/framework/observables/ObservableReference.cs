namespace Tessarine.Runtime;

/// <summary>What a check of the content needs from any reference.</summary>
public interface IObservableReference
{
    bool IsValid();
}

/// <summary>Names one property of one model. Make one with <see cref="References"/>.</summary>
public abstract class AObservableReference<T> : IObservableReference where T : class
{
    private const float CacheSeconds = 5;

    public required EngineObject? viewModel;
    public required string property;

    private double _cacheLifetime;
    private T? _observable;

    public T? Observable => GetObservable();

    public bool IsValid() => GetObservable() is not null;

    /// <summary>Null if the model is gone or has no such property.</summary>
    public T? GetObservable()
    {
        if (!viewModel.Exists())
        {
            return null;
        }

        if (_observable is null || _cacheLifetime < Time.Real)
        {
            _observable = GetProperty();
            _cacheLifetime = Time.Real + CacheSeconds;
        }

        return _observable;
    }

    public override string ToString() => $"{viewModel?.GetType().Name}.{property}";

    protected abstract T? GetProperty();
}

public sealed class ObservableDataReference<T> : AObservableReference<ObservableData<T>>
{
    protected override ObservableData<T>? GetProperty() => viewModel!.GetData<T>(property);
}

public sealed class ObservableCommandReference : AObservableReference<ObservableCommand>
{
    protected override ObservableCommand? GetProperty() => viewModel!.GetCommand(property);
}

public sealed class ObservableCommandReference<T> : AObservableReference<ObservableCommand<T>>
{
    protected override ObservableCommand<T>? GetProperty() => viewModel!.GetCommand<T>(property);
}
