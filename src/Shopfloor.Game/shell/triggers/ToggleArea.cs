namespace Modules.Triggers;

/// <summary>A kind of <see cref="ToggleArea"/>.</summary>
public sealed class ToggleAreaType : Asset;

/// <summary>One of the places in which the interactors of its type are switched on.</summary>
public sealed class ToggleArea : MarkerEntity<ToggleArea>
{
    public required ToggleAreaType type;

    public Collider? Collider => ResolveComponent<Collider>();

    public bool Contains(BindToggleAreaInteractor interactor) => Collider?.Bounds.Contains(interactor.Tf.Position) == true;
}
