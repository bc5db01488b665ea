namespace Core.DependencyManagement;

/// <summary>A part that acts on the entity on its own object or above it.</summary>
public abstract class ComponentBehaviour<TEntity> : OrvBehaviour where TEntity : class
{
    private TEntity? _entity;

    /// <summary>Null while there is no such entity, which is a fault of the content.</summary>
    public TEntity Entity => _entity ??= SceneObject.GetInParents<TEntity>()!;
}
