namespace Modules.Upgrades;

/// <summary>Cards under one header of a tab. The group shows while any of its cards' nodes is unlocked.</summary>
public sealed class DataProgressionCardGroup
{
    public bool headerVisible = true;
    public required LocalizedString title;
    public Color headerColor = Color.White;

    /// <summary>The picture behind the group.</summary>
    public Sprite? texture;

    public List<DataProgressionCard> cards = [];

    public bool IsUnlocked => cards.Any(card => card.IsUnlocked);
}
