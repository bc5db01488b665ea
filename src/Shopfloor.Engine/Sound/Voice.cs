namespace Shopfloor.Engine;

/// <summary>One playing of a clip.</summary>
public sealed record Voice(AudioSource Source, AudioClip Clip, bool Loops)
{
    /// <summary>Unique in the run, and higher for a later voice.</summary>
    public int Id { get; internal set; }

    public float Gain => Source.IsMuted ? 0 : 1;

    /// <summary>How far into the clip it has played.</summary>
    public float PlayedSeconds { get; internal set; }
}
