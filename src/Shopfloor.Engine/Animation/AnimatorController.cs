namespace Shopfloor.Engine;

/// <summary>The states an animator can be in. A later layer overrides the bones that its clip moves. It may be static.</summary>
public sealed class AnimatorController
{
    public AnimatorController(params AnimatorState[][] layers)
    {
        Layers = layers;
        var states = layers.SelectMany(layer => layer).ToList();
        Bones = [.. states.SelectMany(state => state.Clip?.Tracks ?? []).Select(track => track.Bone).Distinct()];
        BoneOfTrack = [.. layers.Select(layer => Array.ConvertAll(layer, BoneIndices))];
    }

    /// <summary>Each layer's states, the one it starts in first.</summary>
    internal AnimatorState[][] Layers { get; }

    internal string[] Bones { get; }

    /// <summary>By layer, state and track, the index into <see cref="Bones"/>.</summary>
    internal int[][][] BoneOfTrack { get; }

    private int[] BoneIndices(AnimatorState state) =>
        Array.ConvertAll(state.Clip?.Tracks ?? [], track => Array.IndexOf(Bones, track.Bone));
}
