namespace Modules.Player;

/// <summary>Marks a capsule that pushes curtains aside, such as the player's body.</summary>
public sealed class ClothEffector : MarkerEntity<ClothEffector>
{
    public CapsuleCollider? Collider => ResolveComponent<CapsuleCollider>();
}
