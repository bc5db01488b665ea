namespace Modules.Combat;

/// <summary>A fighter's health: a value between 0 and a maximum that heals and hits change, each through its own modifiers.</summary>
public sealed class Health : ObservableData<float>
{
    public const float DefaultHealth = 100;
    public const int DefaultCapacity = 4;

    public Health(float health = DefaultHealth, ObservableData<float>? maxHealth = null) : base(health)
    {
        MaxHealth = maxHealth ?? new ObservableData<float>(health);
        MaxHealth.AddListener(OnMaxHealth);
    }

    public Modifiers<float> HealModifiers { get; } = new(DefaultCapacity);

    public Modifiers<float> DamageModifiers { get; } = new(DefaultCapacity);

    public ObservableData<float> MaxHealth { get; }

    public bool IgnoreDamage { get; set; }

    public bool IgnoreHeal { get; set; }

    /// <summary>Carries the heal after its modifiers, also when the health was full already.</summary>
    public ObservableCommand<float> Healed { get; } = new();

    /// <summary>Carries the hit after its modifiers, also what went beyond the health left.</summary>
    public ObservableCommand<float> Damaged { get; } = new();

    public bool IsAlive => Value != 0;

    /// <summary>The share of the maximum left, from 0 to 1; full when the maximum is 0.</summary>
    public float Fill => MathUtil.Progress01(Value, MaxHealth.Value);

    public void Heal(float value)
    {
        if (IgnoreHeal)
        {
            return;
        }

        var amount = value.Modified(HealModifiers);
        Value = Clamped(Value + amount);
        Healed.Emit(amount);
    }

    public void ApplyDamage(float damage)
    {
        if (IgnoreDamage)
        {
            return;
        }

        var amount = damage.Modified(DamageModifiers);
        Value = Clamped(Value - amount);
        Damaged.Emit(amount);
    }

    public void UpdateHealthToMax() => Value = MaxHealth.Value;

    private float Clamped(float health) => Math.Clamp(health, 0, MaxHealth.Value);

    // A rising maximum leaves the health where it is.
    private void OnMaxHealth(float maximum)
    {
        if (maximum < Value)
        {
            Value = maximum;
        }
    }
}
