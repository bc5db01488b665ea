using Modules.Loot;
using Modules.Purchases;

namespace Modules.HardCurrencyPopup;

/// <summary>Each time its command fires, flies a burst of the currency's icons into its counter, or to a target of its own.</summary>
public sealed class BindMoneyParticles : ABindingCommand
{
    public required LootableDefinition _lootableDefinition;

    /// <summary>Where the icons fly; without one, the icon of the currency's counter.</summary>
    public UiRect? _overrideTarget;

    /// <summary>How many icons fly, drawn from the first to the second, both included.</summary>
    public (int Min, int Max) _particlesRange = (5, 5);

    /// <summary>Game seconds before they fly.</summary>
    public float _delay;

    protected override void OnCommand()
    {
        if ((_overrideTarget ?? MoneyParticlesAnimation.FindTarget(_lootableDefinition)) is { } target)
        {
            _ = Fly(target);
        }
    }

    private async Routine Fly(UiRect target)
    {
        await this.Delay(_delay);
        var count = Rng.Range(_particlesRange.Min, _particlesRange.Max + 1);
        if (target.IsAlive && MoneyParticlesAnimation.Container.Resolve(ignoreEmpty: true) is { } particles)
        {
            _ = particles.PerformParticlesAnimation(_lootableDefinition, count, target);
        }
    }
}
