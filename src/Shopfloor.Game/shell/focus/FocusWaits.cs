namespace Modules.FocusSystem;

/// <summary>Lets what opens a window by itself wait its turn, so that it never comes up over a window the player has open.</summary>
public static class FocusWaits
{
    /// <summary>
    /// Ends on the first frame on which nothing holds the tag; at once when nothing does, or when there is no tag. With a rest, it
    /// ends only once the tag has been free and the pointer untouched for that many real seconds, so that one window does not
    /// follow another at once, nor come up under a press the player meant for something else.
    /// </summary>
    public static async Routine WhileFocused(this EngineObject owner, FocusableTag? tag, float rest = 0)
    {
        var quiet = new FocusQuiet(rest);
        while (!quiet.IsOver(tag))
        {
            await owner.NextFrame();
        }
    }
}

/// <summary>Counts the real time for which a tag has been free and the pointer left alone.</summary>
public sealed class FocusQuiet(float rest)
{
    private double? _since;

    /// <summary>Called once a frame while waiting: whether the quiet has lasted the rest.</summary>
    public bool IsOver(FocusableTag? tag)
    {
        if (tag?.IsFocused() == true || (rest > 0 && (Input.IsPointerHeld || Input.WasPointerPressed)))
        {
            _since = null;
            return false;
        }

        _since ??= Time.Real;
        return Time.Real - _since.Value >= rest;
    }
}
