using Core.Settings.Bool;

namespace Core.Bindings.Sounds;

/// <summary>Plays a clip on every command while the sound setting is on.</summary>
public class BindSoundOneShot : ABindingCommand
{
    public required ScriptableBool soundActive;
    public required AudioClip clip;

    protected AudioSource Source => ResolveOrAdd<AudioSource>();

    protected override void OnCommand()
    {
        if (soundActive.Value)
        {
            Source.PlayOneShot(clip);
            OnPlayed();
        }
    }

    protected virtual void OnPlayed() { }
}
