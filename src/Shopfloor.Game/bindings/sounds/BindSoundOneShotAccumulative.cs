namespace Core.Bindings.Sounds;

/// <summary>A one-shot whose pitch climbs through a quick series, and falls back to 1 after a pause.</summary>
public sealed class BindSoundOneShotAccumulative : BindSoundOneShot
{
    /// <summary>Multiplies the pitch at each play.</summary>
    public float pitchStep = 1.05f;

    /// <summary>In real seconds.</summary>
    public float resetDelay = 1;

    public float minPitch = 0.5f, maxPitch = 2;

    private WexQueue? _ez;

    protected override void OnPlayed()
    {
        Source.Pitch = Math.Clamp(Source.Pitch * pitchStep, minPitch, maxPitch);
        _ez?.Clear();
        _ez = Wex.Spawn(this).Delay(resetDelay).Call(ResetPitch);
    }

    private void ResetPitch(WexData step) => Source.Pitch = 1;
}
