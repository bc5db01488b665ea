namespace Shopfloor.Engine;

/// <summary>Plays a loop and any number of overlapping one-shots. Pitch and mute also apply to what is already sounding.</summary>
public sealed class AudioSource : Component
{
    /// <summary>Plays round and round while the source is enabled.</summary>
    public AudioClip? Loop { get; init; }

    public float Pitch { get; set; } = 1;

    /// <summary>A muted source plays on unheard.</summary>
    public bool IsMuted { get; set; }

    /// <summary>The clip rings out even if the source is disabled or destroyed meanwhile.</summary>
    public void PlayOneShot(AudioClip clip) => Audio.Start(new Voice(this, clip, Loops: false));

    protected override void OnEnable()
    {
        if (Loop is not null)
        {
            Audio.Start(new Voice(this, Loop, Loops: true));
        }
    }

    protected override void OnDisable() => Audio.StopLoopOf(this);
}
