namespace Modules.GameStartOffers;

/// <summary>Where the start's store step takes its offers from.</summary>
public enum LoadOffersType
{
    /// <summary>Every offer the game knows.</summary>
    Global = 0,

    /// <summary>The step's own list.</summary>
    Local = 1,
}
