/*
 * Checks the arithmetic of health and of the modifiers that change heals and hits. Health passes
 * an amount through its modifier list, keeps the result between zero and an observable maximum,
 * and reports the amount to listeners. The modifiers are also tested alone, where order and shared
 * instances decide the result. The run is held only so that it is disposed after a test.
 */
using Modules.Combat;

namespace Shopfloor.Tests.Game;

public sealed class CombatKitTests : IDisposable
{
    private readonly TestRun _run = new();

    public void Dispose() => _run.Dispose();

    [Fact]
    public void Heals_and_hits_pass_their_modifiers_stay_within_the_maximum_and_always_report_their_amount()
    {
        var health = new Health();
        var (healed, damaged) = (new List<float>(), new List<float>());
        health.Healed.AddListener(healed.Add);
        health.Damaged.AddListener(damaged.Add);

        // Health starts full at 100, so this heal changes nothing but is still reported as 30. The
        // hit of 40 is halved to 20, which leaves 80.
        health.Heal(30);
        health.DamageModifiers.Add(new MultiplierModifier(0.5f));
        health.ApplyDamage(40);
        Assert.Equal((80f, true), (health.Value, health.IsAlive));
        health.DamageModifiers.Clear();
        health.ApplyDamage(150);
        Assert.Equal((0f, false), (health.Value, health.IsAlive));
        Assert.Equal([30f], healed);
        // The second hit is reported as 150 although only 80 health was left: listeners hear the
        // modified amount, not the loss.
        Assert.Equal([20f, 150f], damaged);

        health.HealModifiers.Add(new PlusModifier(5));
        health.IgnoreDamage = true;
        health.ApplyDamage(10);
        health.Heal(10);
        health.IgnoreHeal = true;
        health.Heal(10);
        // Only the first heal gets through, as 10 + 5 = 15. Ignored hits and heals raise no
        // signal, so both counts stop at 2.
        Assert.Equal((15f, 2, 2), (health.Value, healed.Count, damaged.Count));
    }

    [Fact]
    public void A_falling_maximum_pulls_the_health_down_and_a_rising_one_leaves_it()
    {
        var maximum = new ObservableData<float>(100);
        var health = new Health(80, maximum);
        maximum.Value = 60;
        Assert.Equal(60, health.Value);
        maximum.Value = 100;
        Assert.Equal(60, health.Value);
        health.UpdateHealthToMax();
        Assert.Equal(100, health.Value);
        Assert.Equal(100, new Health(100).MaxHealth.Value);
    }

    /// <summary>
    /// With a maximum of zero the fill is 1, so there is no division by zero. Otherwise it is the
    /// plain share: 30 / 120 = 0.25.
    /// </summary>
    [Theory]
    [InlineData(30, 0, 1)]
    [InlineData(30, 120, 0.25f)]
    [InlineData(0, 120, 0)]
    public void Fill_is_the_share_of_the_maximum_left(float value, float maximum, float fill) =>
        Assert.Equal(fill, new Health(value, new ObservableData<float>(maximum)).Fill);

    [Fact]
    public void Modifiers_apply_in_their_order_and_a_list_given_is_used_as_it_changes()
    {
        var (plus, times) = (ModifierShorts.CreateModifier(MathOperation.Plus, 10), ModifierShorts.CreateModifier(MathOperation.Multiply, 2));
        // (5 + 10) * 2 = 30, but 5 * 2 + 10 = 20, and (9 - 3) / 2 = 3.
        Assert.Equal(30f, 5f.Modified([plus, times]));
        Assert.Equal(20f, 5f.Modified([times, plus]));
        Assert.Equal(3f, 9f.Modified([ModifierShorts.CreateModifier(MathOperation.Minus, 3), new DivideModifier(2)]));
        Assert.Throws<ArgumentOutOfRangeException>(() => ModifierShorts.CreateModifier((MathOperation)9, 1));

        var list = new List<Modifier<float>>();
        var modifiers = new Modifiers<float>(list);
        modifiers.Add(plus);
        modifiers.Add(plus);
        list.Add(times);
        // Removes one of the two equal entries, so the list is left with plus, then times: (5 +
        // 10) * 2 = 30.
        modifiers.Remove(plus);
        Assert.Equal((true, 30f), (modifiers.Has(plus), modifiers.GetValue(5)));
        // The list holds the modifier itself, so the new operand counts at once: (5 + 1) * 2 = 12.
        plus.ChangeModifier(1);
        Assert.Equal(12f, 5f.Modified(modifiers));
    }

    [Fact]
    public void A_random_multiplier_draws_anew_each_time_within_its_spread()
    {
        var spread = new RandomMultiplierModifier(1.2f);
        var draws = Enumerable.Range(0, 200).Select(_ => spread.GetModifiedValue(10)).ToList();
        // A spread of 1.2 reaches 0.2 to either side of 1, which for 10 gives 8 to 12. The checks
        // below reject a value drawn once and kept, or draws that stay near the middle.
        Assert.All(draws, draw => Assert.InRange(draw, 8f, 12f));
        Assert.True(draws.Distinct().Count() > 100);
        Assert.True(draws.Min() < 8.5f && draws.Max() > 11.5f);
    }
}
