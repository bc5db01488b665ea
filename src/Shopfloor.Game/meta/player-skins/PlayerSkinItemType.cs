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
}
