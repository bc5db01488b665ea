namespace Shopfloor.Engine;

/// <summary>A movement of named bones, written as functions of its progress. It never changes, so it may be static.</summary>
public sealed class AnimationClip(string name, float seconds, bool loops, params BoneTrack[] tracks)
{
    public string Name { get; } = name;

    public float Seconds { get; } = seconds;

    public bool Loops { get; } = loops;

    /// <summary>At each progress from 0 to 1, the public method of that name is called on the animator's fellow components.</summary>
    public (float Progress, string Method)[] Events { get; init; } = [];

    internal BoneTrack[] Tracks { get; } = tracks;
}
