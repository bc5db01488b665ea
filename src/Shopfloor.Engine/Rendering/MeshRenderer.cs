namespace Shopfloor.Engine;

public enum Shadow
{
    None,

    /// <summary>An exact shadow that is drawn again only when something still changes. For walls and furniture.</summary>
    Still,

    /// <summary>A soft patch the size of the mesh, cheap enough for every frame. For people, goods and all that moves.</summary>
    Moving,
}

/// <summary>Draws a mesh at its object's pose. Renderers of one mesh are drawn together, whatever their materials.</summary>
public class MeshRenderer : Listed<MeshRenderer>
{
    public const int MaxMaterials = 3;

    private static readonly Material Plain = new(Color.White);

    private readonly Material[] _materials = [Plain, Plain, Plain];
    private int _ownedSlots;

    public Mesh? Mesh { get; set; }

    public Shadow Shadow { get; set; } = Shadow.Still;

    /// <summary>What is on screen: the mesh, or its current pose.</summary>
    public virtual Mesh? DrawnMesh => Mesh;

    /// <summary>One for each slot, shared with other renderers: edit through <see cref="OwnMaterial"/>. Slots left out are white.</summary>
    public IReadOnlyList<Material> Materials
    {
        get => _materials;
        set
        {
            ArgumentOutOfRangeException.ThrowIfGreaterThan(value.Count, MaxMaterials);
            for (var slot = 0; slot < MaxMaterials; slot++)
            {
                SetMaterial(slot, slot < value.Count ? value[slot] : Plain);
            }
        }
    }

    public Material MaterialAt(int slot) => _materials[slot];

    public void SetMaterial(int slot, Material shared)
    {
        _materials[slot] = shared;
        _ownedSlots &= ~(1 << slot);
    }

    /// <summary>This renderer's own copy of a material, made at the first call.</summary>
    public Material OwnMaterial(int slot = 0)
    {
        if ((_ownedSlots & 1 << slot) == 0)
        {
            _materials[slot] = _materials[slot].Copy();
            _ownedSlots |= 1 << slot;
        }

        return _materials[slot];
    }
}
