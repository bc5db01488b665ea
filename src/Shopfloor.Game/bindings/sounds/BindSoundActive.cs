using Core.Settings.Bool;

namespace Core.Bindings.Sounds;

/// <summary>Mutes its object's audio source unless both the bound flag and the music setting are on.</summary>
public sealed class BindSoundActive : ABindingData<bool>
{
    public required ScriptableBool musicActive;
    public bool invert;

    protected override void OnEnable() => musicActive.AddListener(OnSetting);

    protected override void OnDisable() => musicActive.RemoveListener(OnSetting);

    protected override void OnValue(bool value) => UpdateSource();

    private void OnSetting(bool isOn) => UpdateSource();

    private void UpdateSource()
    {
        if (Data is { } data)
        {
            ResolveOrAdd<AudioSource>().IsMuted = data.Value == invert || !musicActive.Value;
        }
    }
}
