namespace Core.DependencyManagement;

/// <summary>The slot of the one service of a type. A service attaches when it wakes and detaches when it is destroyed.</summary>
public sealed class SingleContainer<TService> where TService : class
{
    public ObservableData<TService?> Observable { get; } = new(null);

    public void Attach(TService service) => Observable.Value = service;

    /// <summary>Does nothing if another service has taken the slot since.</summary>
    public void Detach(TService service)
    {
        if (Observable.Value == service)
        {
            Observable.Value = null;
        }
    }

    public TService Resolve() =>
        Observable.Value ?? throw new InvalidOperationException($"Service {typeof(TService).Name} not registered");

    public TService? Resolve(bool ignoreEmpty) => ignoreEmpty ? Observable.Value : Resolve();
}
