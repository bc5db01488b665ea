namespace Modules.Loot;

/// <summary>
/// A coin's tumbling way up to a random point between two places, and down onto a target that may move, where it goes back to its
/// pool. A coin keeps one for all its flights, as a sale sends dozens.
/// </summary>
internal sealed class CoinFlight
{
    private const float MinLegSeconds = 0.2f;
    private const float MaxLegSeconds = 0.4f;
    private const float ArcHeight = 1;
    private const float MaxScatter = 2;

    private static readonly Vector3 EndLift = new(0, 1, 0);
    private static readonly Vector3 MiddleLift = new(0, 4, 0);
    private static readonly Vector3 LandingScale = new(0.5f);

    private readonly ModelLootable _model;
    private readonly Transform _coin;
    private readonly Action<WexData> _rise, _fall, _land;
    private Transform _target = null!;
    private LootableDefinition _definition = null!;
    private bool _vibrates;
    private Vector3 _start, _middle, _startScale, _end;
    private Quaternion _startRotation, _middleRotation, _endRotation;

    public CoinFlight(ModelLootable coin)
    {
        (_model, _coin) = (coin, coin.Tf);
        (_rise, _fall, _land) = (Rise, Fall, Land);
    }

    /// <summary>The queue belongs to the coin, and so ends with its level. The coin must not be flying already.</summary>
    public void Start(LootableDefinition definition, Vector3 from, Transform target, bool vibrates)
    {
        (_definition, _target, _vibrates) = (definition, target, vibrates);
        (_start, _startRotation, _startScale) = (from + EndLift, Rng.Rotation, _coin.LocalScale);
        var scatter = Rng.InsideUnitSphere;
        _middle = (from + target.Position) / 2 + MiddleLift + scatter * (MaxScatter * scatter.Length());
        (_middleRotation, _endRotation) = (Rng.Rotation, Rng.Rotation);
        _end = target.Position + EndLift;
        Place(_start, _startRotation, _startScale);
        Wex.Spawn(_coin)
            .Tween(Rng.Range(MinLegSeconds, MaxLegSeconds), _rise)
            .Tween(Rng.Range(MinLegSeconds, MaxLegSeconds), _fall)
            .Call(_land);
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

    private void Land(WexData step) => _definition.Land(_model, _vibrates);

    private void Place(Vector3 position, Quaternion rotation, Vector3 scale) =>
        (_coin.Position, _coin.Rotation, _coin.LocalScale) = (position, rotation, scale);
}
