using Core.Settings.Bool;
using Modules.Progression;

namespace Shopfloor.Content;

/// <summary>The player's own switches.</summary>
public sealed class SettingsAssets
{
    public ScriptableBool Sound { get; } = Make.Switch("sound", isOn: true);

    public ScriptableBool Music { get; } = Make.Switch("music", isOn: true);

    public ScriptableBool Vibration { get; } = Make.Switch("vibration", isOn: true);

    /// <summary>Unlocked from the start, for windows whose button is always there.</summary>
    public ProgressionNode Always { get; } = Make.Node("always");
}
