using Core.Settings.Bool;

namespace Modules.Purchases;

/// <summary>Holds a saved switch on while its product's cooldown runs, or off with <see cref="_invert"/>.</summary>
public sealed class SetBoolTemporaryOnPurchaseCompleted : ATemporaryPurchase
{
    public required ScriptableBool _scriptableBool;
    public bool _invert;

    public override void ChangeActive(bool active) => _scriptableBool.Value = active != _invert;
}
