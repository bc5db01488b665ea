namespace Shopfloor.Engine;

/// <summary>Lets one process hold run after run: every static holder of state says here how it is cleared.</summary>
public static class Statics
{
    private static readonly List<Action> Resets = [];

    /// <summary>Call it from a static constructor. The reset must clear in place, as others may keep what the holder gave out.</summary>
    public static void OnReset(Action reset) => Resets.Add(reset);

    internal static void Reset()
    {
        for (var i = 0; i < Resets.Count; i++)
        {
            Resets[i]();
        }
    }
}
