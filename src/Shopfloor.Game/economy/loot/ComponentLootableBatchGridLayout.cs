namespace Modules.Loot;

/// <summary>Shows a pile's money as coins stacked in a grid, one coin for each so much money, placed one by one.</summary>
public sealed class ComponentLootableBatchGridLayout : ComponentBehaviour<ModelLootableBatch>
{
    private const float FirstPauseSeconds = 0.4f;
    private const float CoinPauseSeconds = 0.05f;
    private const float PauseShrink = 0.99f;

    /// <summary>Money for each coin shown.</summary>
    public int dividor = 10;

    public int maxAmount = 100;

    /// <inheritdoc cref="ModelLootableBatch.size"/>
    public Vector3 size = new(0.6f, 0.15f, 1.2f);

    /// <inheritdoc cref="ModelLootableBatch.table"/>
    public (int x, int y) table = (2, 4);

    /// <summary>The coins shown, in the order they were placed.</summary>
    public List<ModelLootable> Items { get; } = [];

    /// <summary>The newest pass; an older one stops placing coins.</summary>
    public Guid PendingAppend { get; private set; }

    /// <summary>Where coin number <paramref name="a"/> lies, in a grid of <paramref name="dimB"/> across and <paramref name="dimC"/> rows.</summary>
    public Vector3 GridPos(int a, int dimB, int dimC)
    {
        var b = a / dimB;
        return new Vector3(
            (b % dimC - (dimC - 1) / 2f) * size.X,
            b / dimC * size.Y,
            (a % dimB - (dimB - 1) / 2f) * size.Z);
    }

    protected override void OnEnable() => Entity.Amount.AddListener(OnAmount);

    protected override void OnDisable() => Entity.Amount.RemoveListener(OnAmount);

    private void OnAmount(int amount) => _ = Lay(amount);

    private async Routine Lay(int amount)
    {
        var visual = Math.Clamp(dividor == 0 ? 0 : amount / dividor, 0, maxAmount);
        var pass = PendingAppend = Rng.NewGuid();
        while (Items.Count > visual)
        {
            var last = Items[^1];
            Items.RemoveAt(Items.Count - 1);
            last.Remove(Tf);
        }

        await this.Delay(FirstPauseSeconds);
        var pause = CoinPauseSeconds;
        while (Items.Count < visual && PendingAppend == pass)
        {
            var coin = Entity.definition.SpawnInactive();
            coin.Tf.Position = Tf.Position + Vector3.Transform(GridPos(Items.Count, table.x, table.y), Tf.Rotation);
            coin.Tf.Euler = Tf.Euler + new Vector3(0, Rng.Range(-5, 5), 0);
            Items.Add(coin);
            await this.Delay(pause);
            pause *= PauseShrink;
        }
    }
}
