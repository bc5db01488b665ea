namespace Modules.Player;

/// <summary>Lets every enabled cloth effector push the curtain on this object. Disabled, it leaves the curtain with the last list.</summary>
public sealed class ClothEffectorProvider : OrvBehaviour
{
    public static EntitySet<ClothEffector> Set => ClothEffector.Set;

    public Cloth? Component => ResolveComponent<Cloth>();

    public void OnSetUpdated(ClothEffector[] effectors)
    {
        if (Component is { } cloth)
        {
            cloth.CapsuleColliders = [.. effectors.Select(effector => effector.Collider).OfType<CapsuleCollider>()];
        }
    }

    protected override void OnEnable() => Set.AddListener(OnSetUpdated);

    protected override void OnDisable() => Set.RemoveListener(OnSetUpdated);
}
