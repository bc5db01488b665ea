namespace Core.DependencyManagement;

/// <summary>For each type, the slot of its one service and the set of its enrolled objects. Both may be kept in static fields.</summary>
public static class OrvLocator
{
    /// <summary>The attached service; fails if there is none.</summary>
    public static T Resolve<T>() where T : class => Storage<T>.Single.Resolve();

    public static T? Resolve<T>(bool ignoreEmpty) where T : class => Storage<T>.Single.Resolve(ignoreEmpty);

    public static SingleContainer<T> Single<T>() where T : class => Storage<T>.Single;

    public static EntitySet<T> Set<T>() where T : class => Storage<T>.Set;

    private static class Storage<T> where T : class
    {
        public static readonly SingleContainer<T> Single = new();
        public static readonly EntitySet<T> Set = [];

        static Storage() => Statics.OnReset(() =>
        {
            Single.Observable.Reset(null);
            Set.Reset();
        });
    }
}
