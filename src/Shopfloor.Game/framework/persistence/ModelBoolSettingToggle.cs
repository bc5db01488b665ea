namespace Core.Settings.Bool;

/// <summary>Offers a saved switch to a toggle view, which both shows and changes it.</summary>
public sealed class ModelBoolSettingToggle : ModelBehaviour
{
    public required ScriptableBool setting;

    public ObservableData<bool> Value => setting.Observable;
}
