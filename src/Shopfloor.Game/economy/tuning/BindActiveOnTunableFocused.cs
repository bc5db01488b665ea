namespace Modules.Tuning;

/// <summary>Shows its object exactly while the bound product is its own.</summary>
public sealed class BindActiveOnTunableFocused : ABindingData<TunableDefinition?>
{
    public required TunableDefinition definition;

    protected override void OnValue(TunableDefinition? value) => SceneObject.IsActive = value == definition;
}
