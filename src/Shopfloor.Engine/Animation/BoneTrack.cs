namespace Shopfloor.Engine;

/// <summary>How one bone departs from its rest pose over a clip. The functions take a progress of 0 to 1, and are sampled once.</summary>
public sealed class BoneTrack
{
    private const int Intervals = 32;

    private readonly BonePose[] _samples = new BonePose[Intervals + 1];

    /// <param name="turn">Euler degrees about the bone's own axes.</param>
    /// <param name="shift">Added to the local position.</param>
    /// <param name="scale">Multiplies the local scale.</param>
    public BoneTrack(string bone, Func<float, Vector3>? turn = null, Func<float, Vector3>? shift = null, Func<float, Vector3>? scale = null)
    {
        Bone = bone;
        for (var i = 0; i <= Intervals; i++)
        {
            var progress = (float)i / Intervals;
            _samples[i] = new BonePose(
                shift?.Invoke(progress) ?? Vector3.Zero,
                Rotations.Euler(turn?.Invoke(progress) ?? Vector3.Zero),
                scale?.Invoke(progress) ?? Vector3.One);
        }
    }

    internal string Bone { get; }

    internal BonePose Sample(float progress)
    {
        var place = progress * Intervals;
        var index = Math.Min((int)place, Intervals - 1);
        return BonePose.Lerp(_samples[index], _samples[index + 1], place - index);
    }
}
