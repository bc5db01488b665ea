namespace Core.DependencyManagement;

/// <summary>A scene marker that is a member of its own type's entity set while enabled.</summary>
public abstract class MarkerEntity<T> : OrvBehaviour where T : MarkerEntity<T>
{
    public static EntitySet<T> Set => OrvLocator.Set<T>();

    protected override void OnEnable() => Set.Add((T)this);

    protected override void OnDisable() => Set.Remove((T)this);
}
