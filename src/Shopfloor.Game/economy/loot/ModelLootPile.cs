using Modules.Progression;

namespace Modules.Loot;

/// <summary>The money a new store starts with, in a pile that is given once: its node records that it was emptied.</summary>
public sealed class ModelLootPile : VMNodeProvider
{
    private const float VanishSeconds = 1;

    public int count;

    public required ModelLootableBatch batch;

    public bool Done { get; private set; }

    protected override void OnWake()
    {
        if (node!.Progress.Value > 0)
        {
            SceneObject.DestroyNow();
            return;
        }

        batch.Append(Tf, count);

        // The money of an emptied pile is credited on leaving, so its node must rise then too, or the pile would come back.
        App.Leaving += RecordIfTaken;
    }

    protected override void OnDestroy() => App.Leaving -= RecordIfTaken;

    protected override void OnUpdate() => RecordIfTaken();

    private void RecordIfTaken()
    {
        if (batch.Amount.Value <= 0 && !Done)
        {
            node!.Upgrade(rewarded: false);
            Done = true;
            _ = Vanish();
        }
    }

    private async Routine Vanish()
    {
        await this.Delay(VanishSeconds);
        SceneObject.Destroy();
    }
}
