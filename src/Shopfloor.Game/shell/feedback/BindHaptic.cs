/*
 * Checks its own flag before asking the haptic service, so a command that is switched off here
 * does not start the shared cool-down.
 */
using Core.Settings.Bool;

namespace Modules.Feedback;

/// <summary>Vibrates each time a command fires.</summary>
public sealed class BindHaptic : ABindingCommand
{
    public required ScriptableBool hapticActive;
    public required HapticPattern pattern;

    protected override void OnCommand()
    {
        if (hapticActive.Value)
        {
            OrvLocator.Resolve<ServiceOrvHaptic>().Pattern(pattern);
        }
    }
}
