using Modules.Boosters;

namespace Modules.Loot;

/// <summary>
/// A pile of coins at a station, which customers pay into and the player empties by walking onto it. What is paid in is
/// multiplied by the income booster and rounded down. A pile is never saved: it starts empty in every run.
/// </summary>
public sealed class ModelLootableBatch : ModelBehaviour
{
    public static readonly EntitySet<ModelLootableBatch> Set = OrvLocator.Set<ModelLootableBatch>();

    /// <summary>The most coins that the grid shows.</summary>
    public int maxAmount = 100;

    /// <summary>The grid's spacing: x between rows, y between layers, z between columns.</summary>
    public Vector3 size = new(0.6f, 0.15f, 1.2f);

    /// <summary>The grid's shape: x coins across, in columns along z, and y rows along x in each layer.</summary>
    public (int x, int y) table = (2, 4);

    /// <summary>The older way to name the income booster, which the pile turns into <see cref="boosterIncome"/>.</summary>
    public BoosterDefinition? incomeBooster;

    public float boosterMultiplier = 1.5f;

    public BoostedValue<float> boosterIncome;

    public required LootableDefinition definition;

    public ObservableData<int> Amount { get; } = new(0);

    /// <summary>At every change of <see cref="Amount"/>.</summary>
    public ObservableCommand Bounce { get; } = new();

    /// <summary>After the pile was emptied into a looter.</summary>
    public ObservableCommand OnLoot { get; } = new();

    public ObservableData<string?> Label { get; } = new(null);

    /// <summary>Where a looter must stand to empty the pile.</summary>
    public Collider? Hitbox => ResolveComponent<Collider>();

    public ObservableData<bool> Boosted => boosterIncome.definition.IsActive;

    /// <summary>The only way money enters a pile. The caller never multiplies: the pile applies its booster itself.</summary>
    /// <param name="srcPos">Where the coins fly from.</param>
    public void Append(Transform srcPos, int amount)
    {
        var added = (int)MathF.Floor(boosterIncome.Value * amount);
        definition.Animate(added, srcPos, Tf);
        Amount.Value = int.CreateSaturating((long)Amount.Value + added);
    }

    public void Tick(LooterComponent looter)
    {
        if (Amount.Value > 0 && Hitbox is { } hitbox && hitbox.Bounds.Contains(looter.Tf.Position))
        {
            Collect(looter);
        }
    }

    /// <summary>Sends the whole pile to the looter as one amount.</summary>
    public void Collect(LooterComponent looter)
    {
        definition.Animate(Amount.Value, Tf, looter.Tf, looter.vibrateOnLoot);
        looter.Loot(definition, Amount.Value);
        Amount.Value = 0;
        OnLoot.Emit();
    }

    protected override void OnWake()
    {
        if (incomeBooster is { } booster)
        {
            (boosterIncome, incomeBooster) = (new BoostedValue<float>(booster, 1, boosterMultiplier), null);
        }

        var layout = ResolveOrAdd<ComponentLootableBatchGridLayout>();
        (layout.size, layout.table, layout.maxAmount) = (size, table, maxAmount);
        Amount.AddListener(OnAmount);
    }

    protected override void OnEnable() => Set.Add(this);

    protected override void OnDisable() => Set.Remove(this);

    protected override void OnDestroy() => Amount.Value = 0;

    private void OnAmount(int amount)
    {
        Label.Value = amount.ToString(System.Globalization.CultureInfo.InvariantCulture);
        Bounce.Emit();
    }
}
