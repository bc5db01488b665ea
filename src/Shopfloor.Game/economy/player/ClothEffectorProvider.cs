namespace Modules.Player;

/// <summary>Lets every enabled cloth effector push the curtain on this object. Disabled, it leaves the curtain with the last list.</summary>
public sealed class ClothEffectorProvider : OrvBehaviour
{
    // Refilled in place: every shopper who comes or goes changes the set.
    private readonly List<CapsuleCollider> _colliders = [];

    public static EntitySet<ClothEffector> Set => ClothEffector.Set;

    public Cloth? Component => ResolveComponent<Cloth>();

    public void OnSetUpdated(ClothEffector[] effectors)
    {
        if (Component is not { } cloth)
        {
            return;
        }

        _colliders.Clear();
        foreach (var effector in effectors)
        {
            if (effector.Collider is CapsuleCollider collider)
            {
                _colliders.Add(collider);
            }
        }

        cloth.CapsuleColliders = _colliders;
    }

    protected override void OnEnable() => Set.AddListener(OnSetUpdated);

    protected override void OnDisable() => Set.RemoveListener(OnSetUpdated);
}
