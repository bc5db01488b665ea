namespace Modules.PlayerSkins;

/// <summary>Shows a skin on the character: what it does while the skin is worn, or tried on for a body that previews.</summary>
public abstract class ABindPlayerSkinItem : OrvBehaviour
{
    public required PlayerSkinDefinition definition;

    /// <summary>Follows the skin tried on in the window instead of the one worn.</summary>
    public bool previewMode;

    private ObservableData<bool> Followed => previewMode ? definition.IsPreview : definition.IsSelected;

    protected abstract void OnSelectionChanged(bool selected);

    protected override void OnWake() => Followed.AddListener(OnSelectionChanged);

    protected override void OnDestroy() => Followed.RemoveListener(OnSelectionChanged);
}

/// <summary>Shows its object while the skin is on.</summary>
public sealed class BindPlayerSkinItemActive : ABindPlayerSkinItem
{
    protected override void OnSelectionChanged(bool selected) => SceneObject.IsActive = selected;
}

/// <summary>Dresses its object's mesh in the skin's materials when the skin goes on, and leaves them when it comes off.</summary>
public sealed class BindPlayerSkinItemMeshMaterial : ABindPlayerSkinItem
{
    public Material[] materials = [];

    protected override void OnSelectionChanged(bool selected)
    {
        if (selected)
        {
            ResolveOrAdd<MeshRenderer>().Materials = materials;
        }
    }
}

/// <summary>The same for a skinned mesh.</summary>
public sealed class BindPlayerSkinItemSkinnedMeshMaterial : ABindPlayerSkinItem
{
    public Material[] materials = [];

    protected override void OnSelectionChanged(bool selected)
    {
        if (selected)
        {
            ResolveOrAdd<SkinnedRenderer>().Materials = materials;
        }
    }
}
