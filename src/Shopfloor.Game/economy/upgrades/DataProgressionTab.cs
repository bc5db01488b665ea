namespace Modules.Upgrades;

/// <summary>One tab of the upgrades window: its look, and its groups of cards in order.</summary>
public sealed class DataProgressionTab : Asset
{
    public required LocalizedString title;
    public Color titleColor = Color.White;
    public Sprite? titleIcon;
    public List<DataProgressionCardGroup> groups = [];

    /// <summary>Whether some card of the tab can be bought now. Stops at the first.</summary>
    public bool AnyReady() => groups.Any(group => group.cards.Any(card => card.CanUpgradeNow()));

    /// <summary>The cards that can be bought now.</summary>
    /// <summary>Counted for the badge every frame, so without a closure or an enumerator.</summary>
    public int CountReady()
    {
        var ready = 0;
        foreach (var group in groups)
        {
            foreach (var card in group.cards)
            {
                ready += card.CanUpgradeNow() ? 1 : 0;
            }
        }

        return ready;
    }
}
