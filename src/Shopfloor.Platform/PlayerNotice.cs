namespace Shopfloor.Platform;

/// <summary>Something that happened to the save and that the player should hear of.</summary>
public enum PlayerNotice
{
    /// <summary>The save was damaged or missing, and the game went on from the backup.</summary>
    SaveRestoredFromBackup,

    /// <summary>The save was damaged and there was no good backup, so the game started afresh.</summary>
    SaveLostAndRestarted,

    /// <summary>Progress is not reaching the disk, which is probably full. Writing is tried again.</summary>
    CannotSave,
}
