using Core.Settings;

namespace Modules.PlayerSkins;

/// <summary>A slot of the player's clothes: its saved value is the guid of the skin worn there, or empty text for none.</summary>
public sealed class PlayerSkinItemType : ScriptableSetting<string>
{
    public PlayerSkinItemType() => initialValue = "";

    /// <summary>The skin worn, once one has been.</summary>
    public ObservableData<PlayerSkinDefinition?> Skin { get; } = new(null);

    /// <summary>The skin being tried on in the window.</summary>
    public ObservableData<PlayerSkinDefinition?> Preview { get; } = new(null);

    /// <summary>Whether a skin is worn in the slot.</summary>
    public ObservableData<bool> IsWorn { get; } = new(false);

    /// <summary>The model of the skin worn, none while none is; so one piece of the body can show whichever is worn.</summary>
    public ObservableData<Mesh?> Model { get; } = new(null);

    /// <summary>The material of the skin worn.</summary>
    public ObservableData<Material?> Cloth { get; } = new(null);

    /// <summary>The model of the skin tried on, for the body that tries skins on.</summary>
    public ObservableData<Mesh?> PreviewModel { get; } = new(null);

    /// <summary>The material of the skin tried on.</summary>
    public ObservableData<Material?> PreviewCloth { get; } = new(null);

    protected override void OnEnable()
    {
        base.OnEnable();
        Skin.AddListener(ShowWorn);
        Preview.AddListener(ShowPreview);
    }

    protected override void OnDisable()
    {
        Skin.RemoveListener(ShowWorn);
        Preview.RemoveListener(ShowPreview);
    }

    private void ShowWorn(PlayerSkinDefinition? skin) => (IsWorn.Value, Model.Value, Cloth.Value) = (skin is not null, skin?.model, skin?.material);

    private void ShowPreview(PlayerSkinDefinition? skin) => (PreviewModel.Value, PreviewCloth.Value) = (skin?.model, skin?.material);
}
