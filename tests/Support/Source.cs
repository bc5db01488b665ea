namespace Shopfloor.Tests;

/// <summary>A model of one value and two commands, for binding a view to. It need not be in a scene.</summary>
public sealed class Source<T>(T initial) : ModelBehaviour
{
    public ObservableData<T> Data { get; } = new(initial);

    public ObservableCommand Fired { get; } = new();

    public ObservableCommand<T> Sent { get; } = new();

    public ObservableDataReference<T> DataRef => this.Ref(m => m.Data);

    public ObservableCommandReference FiredRef => this.Ref(m => m.Fired);

    public ObservableCommandReference<T> SentRef => this.Ref(m => m.Sent);
}
