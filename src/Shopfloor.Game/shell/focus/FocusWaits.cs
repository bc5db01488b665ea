namespace Modules.FocusSystem;

/// <summary>Lets what opens a window by itself wait its turn, so that it never comes up over a window the player has open.</summary>
public static class FocusWaits
{
    /// <summary>Ends on the first frame on which nothing holds the tag; at once when nothing does, or when there is no tag.</summary>
    public static async Routine WhileFocused(this EngineObject owner, FocusableTag? tag)
    {
        while (tag?.IsFocused() == true)
        {
            await owner.NextFrame();
        }
    }
}
