using Modules.FocusSystem;
using Modules.Loot;

namespace Modules.Purchases;

/// <summary>Plays bursts of currency icons that spring out of a point of the screen and fly into the counter of their currency.</summary>
public sealed class MoneyParticlesAnimation : Component
{
    public static readonly SingleContainer<MoneyParticlesAnimation> Container = OrvLocator.Single<MoneyParticlesAnimation>();

    /// <summary>Particles are made below it, and burst from where it is.</summary>
    public required UiRect _startPoint;

    public float _explosionDuration = 0.2f;

    /// <summary>The burst's reach to the side, in units of the start point's canvas, as are the two below.</summary>
    public float _explosionSpread = 1;

    public float _explosionHeight = 1;
    public float _moveUpMultiplier = 1;
    public float _initialParticleScale = 2;
    public float _collectDelay = 0.6f;
    public float _collectDuration = 0.35f;
    public float _scaleMultiplierOnExplosion = 5;

    /// <summary>
    /// Held while any particle is on its way, so that a window that opens by itself waits until they have landed rather than
    /// coming up under them.
    /// </summary>
    public IReadOnlyList<FocusableTag> _holdsWhileFlying = [];

    private Focusable? _holder;

    /// <summary>Plays to the icon of the newest counter of the currency.</summary>
    /// <exception cref="InvalidOperationException">No counter shows the currency.</exception>
    public void Play(LootableDefinition currency, int amount) =>
        _ = PerformParticlesAnimation(currency, amount, FindTarget(currency) ?? throw new InvalidOperationException($"Can't find target for {currency}"));

    public void Play(LootableDefinition currency, int amount, UiRect target) => _ = PerformParticlesAnimation(currency, amount, target);

    /// <summary>The icon of the newest counter of the currency, if one shows it.</summary>
    public static UiRect? FindTarget(LootableDefinition currency)
    {
        foreach (var label in ModelBalanceLabel.BalanceLabels)
        {
            if (label.definition == currency)
            {
                return label.moneyIcon;
            }
        }

        return null;
    }

    /// <summary>One particle after another, closer together each time; each flies on by itself.</summary>
    public async Routine PerformParticlesAnimation(LootableDefinition currency, int amount, UiRect target)
    {
        for (var i = 0; i < amount; i++)
        {
            Burst(currency, target);
            await this.Delay(0.2f / (i + 1));
        }
    }

    protected override void OnWake()
    {
        Container.Attach(this);
        _holder = new Focusable(_holdsWhileFlying);
    }

    protected override void OnUpdate()
    {
        var flying = IsFlying();
        if (flying != BindFocusable.Set.Contains(_holder!))
        {
            Hold(flying);
        }
    }

    protected override void OnDisable() => Hold(false);

    protected override void OnDestroy()
    {
        Hold(false);
        Container.Detach(this);
    }

    /// <summary>Whether a particle is still on its way; each destroys itself on landing.</summary>
    private bool IsFlying()
    {
        foreach (var particle in _startPoint.SceneObject.Children)
        {
            if (particle.IsAlive)
            {
                return true;
            }
        }

        return false;
    }

    private void Hold(bool holds)
    {
        if (_holder is null || _holdsWhileFlying.Count == 0)
        {
            return;
        }

        if (holds)
        {
            BindFocusable.Set.Add(_holder);
        }
        else
        {
            BindFocusable.Set.Remove(_holder);
        }
    }

    private void Burst(LootableDefinition currency, UiRect target)
    {
        var particle = currency.particle.Instantiate(_startPoint.SceneObject);
        var unit = _startPoint.LossyScale.X;
        var start = _startPoint.Position;
        var side = Rng.InsideUnitCircle * (_explosionSpread * unit);
        var middle = start + new Vector3(side, 0) + Vector3.UnitY * (_moveUpMultiplier * unit);
        particle.Position = start;
        particle.LocalScale = new Vector3(_initialParticleScale);
        Wex.Spawn(particle)
            .Tween(_explosionDuration, step =>
            {
                particle.Position = Helper.LerpParabolic(start, middle, step.Linear, _explosionHeight * unit);
                particle.LocalScale = new Vector3(step.BackOut * _scaleMultiplierOnExplosion);
            })
            .Delay(_collectDelay)
            .Tween(_collectDuration, step =>
            {
                var share = Maths.Clamp01(step.Linear);
                if (target.IsAlive)
                {
                    particle.Position = Maths.Lerp(particle.Position, target.Position, share);
                }

                particle.LocalScale = Maths.Lerp(particle.LocalScale, Vector3.One, share);
            })
            .Call(_ => particle.SceneObject.Destroy());
    }
}
