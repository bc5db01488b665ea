namespace Modules.Loot;

/// <summary>Throws loose coins out around itself on a command, for the player to pick up.</summary>
public sealed class BindLootSpawner : ABindingCommand
{
    /// <summary>Coins for each command.</summary>
    public int amount;

    public required LootableDefinition loot;

    public void SpawnLootable()
    {
        var from = Tf.Position;
        var outwards = Rng.InsideUnitSphere.WithY(0);
        var length = outwards.Length();
        loot.Spawn(from, from + (length > 0.00001f ? outwards / length : Vector3.Zero));
    }

    protected override void OnCommand()
    {
        for (var i = 0; i < amount; i++)
        {
            SpawnLootable();
        }
    }
}
