namespace Core.Utils;

/// <summary>A wait of at least <c>minCooldown</c>, plus up to <c>noiseSpread</c> squared seconds that drift over time.</summary>
public sealed class RandomCooldown
{
    public float minCooldown;
    public float noiseScrolling = 1;
    public float noiseSpread = 10;

    private PerlinSequence? _noise;

    /// <summary>Game seconds left; it keeps falling below 0 until the owner resets it.</summary>
    public float Timer { get; set; }

    public void Reset()
    {
        _noise ??= new PerlinSequence(noiseScrolling);
        var spread = Rng.Range(0, noiseSpread);
        Timer = minCooldown + spread * spread * _noise.Get();
    }

    /// <summary>Counts down, so call it once a frame.</summary>
    public bool IsWaiting() => (Timer -= Time.Delta) > 0;
}
