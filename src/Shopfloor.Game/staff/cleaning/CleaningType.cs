namespace Modules.Cleaning;

/// <summary>The kinds of area that get dirty, each run by one cleaning service.</summary>
public enum CleaningType
{
    /// <summary>The store's floor.</summary>
    Pollution = 0,

    /// <summary>The grass outside.</summary>
    LawnMowing = 1,
}
