namespace Modules.LevelsMap;

/// <summary>What a café's label shows.</summary>
public enum CafeStatus
{
    Locked = 0,
    Unlocked = 1,

    /// <summary>Unlocked, and the café being played.</summary>
    UnlockedAndSelected = 2,
}
