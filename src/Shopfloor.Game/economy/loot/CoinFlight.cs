namespace Modules.Loot;

/// <summary>One coin's tumbling way up to a random point between two places, and down onto a target that may move.</summary>
internal sealed class CoinFlight
{
    private const float MinLegSeconds = 0.2f;
    private const float MaxLegSeconds = 0.4f;
    private const float ArcHeight = 1;
    private const float MaxScatter = 2;

    private static readonly Vector3 EndLift = new(0, 1, 0);
    private static readonly Vector3 MiddleLift = new(0, 4, 0);
    private static readonly Vector3 LandingScale = new(0.5f);

    private readonly Transform _coin;
    private readonly Transform _target;
    private readonly Vector3 _start, _middle, _startScale;
    private readonly Quaternion _startRotation, _middleRotation, _endRotation;
    private Vector3 _end;

    public CoinFlight(ModelLootable coin, Vector3 from, Transform target)
    {
        (_coin, _target) = (coin.Tf, target);
        (_start, _startRotation, _startScale) = (from + EndLift, Rng.Rotation, _coin.LocalScale);
        var scatter = Rng.InsideUnitSphere;
        _middle = (from + target.Position) / 2 + MiddleLift + scatter * (MaxScatter * scatter.Length());
        (_middleRotation, _endRotation) = (Rng.Rotation, Rng.Rotation);
        _end = target.Position + EndLift;
    }

    /// <summary>The queue belongs to the coin, and so ends with its level.</summary>
    public WexQueue Start()
    {
        Place(_start, _startRotation, _startScale);
        return Wex.Spawn(_coin)
            .Tween(Rng.Range(MinLegSeconds, MaxLegSeconds), Rise)
            .Tween(Rng.Range(MinLegSeconds, MaxLegSeconds), Fall);
    }

    private void Rise(WexData step) => Place(
        Helper.LerpParabolic(_start, _middle, step.QuadOut, ArcHeight),
        Rotations.SlerpUnclamped(_startRotation, _middleRotation, step.QuadOut),
        Maths.Lerp(_startScale, Vector3.One, step.Linear));

    private void Fall(WexData step)
    {
        // A target that is destroyed meanwhile must not leave the coin hanging in the air.
        _end = _target.IsAlive ? _target.Position + EndLift : _end;
        Place(
            Helper.LerpParabolic(_middle, _end, step.QuadOutIn, ArcHeight),
            Rotations.SlerpUnclamped(_middleRotation, _endRotation, step.Linear),
            Maths.Lerp(Vector3.One, LandingScale, step.Linear));
    }

    private void Place(Vector3 position, Quaternion rotation, Vector3 scale) =>
        (_coin.Position, _coin.Rotation, _coin.LocalScale) = (position, rotation, scale);
}
