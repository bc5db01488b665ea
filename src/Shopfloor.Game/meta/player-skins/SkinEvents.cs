namespace Modules.PlayerSkins;

public enum SkinPurchaseType { Soft = 0, Hard = 1, Rewarded = 2 }

/// <summary>A skin was put on.</summary>
public sealed record EventSkinChanged(PlayerSkinDefinition Definition) : IOrvBusEvent;

/// <summary>A skin was bought in the skins window.</summary>
public sealed record EventSkinPurchased(PlayerSkinDefinition Definition, SkinPurchaseType Type) : IOrvBusEvent;
