using Modules.VisualNpc;

namespace Modules.FakePlayer;

/// <summary>A place of the helper's, open once its node unlocks: a helper comes only while one of them is open.</summary>
public sealed class HelperPlayerPoints : ProgressionSpawnPoint
{
    /// <summary>Where the helper waits between errands.</summary>
    public Transform? chill;

    /// <summary>Where it bins what nobody takes.</summary>
    public Transform? recycle;
}
