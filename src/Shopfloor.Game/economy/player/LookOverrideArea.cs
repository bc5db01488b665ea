namespace Modules.Player;

/// <summary>Makes the player's body face a point while it is inside the box of this object's collider.</summary>
public sealed class LookOverrideArea : MarkerEntity<LookOverrideArea>
{
    public required Transform lookTarget;

    public Collider? Hitbox => ResolveComponent<Collider>();
}
