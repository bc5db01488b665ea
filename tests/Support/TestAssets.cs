/*
 * Builds assets from a few arguments and passes them through Assets.EnableNew before returning
 * them, so the caller gets them ready for use.
 */
using Core.Settings.Bool;
using Modules.Progression;

namespace Shopfloor.Tests;

/// <summary>Makes assets in the middle of a run, enabled at once.</summary>
public static class TestAssets
{
    public static T Enabled<T>(T asset) where T : Asset
    {
        Assets.EnableNew();
        return asset;
    }

    /// <summary>
    /// The guid doubles as the analytics name.
    /// </summary>
    public static ProgressionNode Node(string guid, ProgressionNode? parent = null, int initialStep = 0) =>
        Enabled(new ProgressionNode { guid = guid, analyticsName = guid, parent = parent, initialStep = initialStep });

    public static ScriptableBool Switch(string guid, bool isOn) => Enabled(new ScriptableBool { guid = guid, initialValue = isOn });
}
