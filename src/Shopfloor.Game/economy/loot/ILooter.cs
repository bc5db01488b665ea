namespace Modules.Loot;

/// <summary>Money that was picked up, before the income multiplier.</summary>
public sealed record SignalLoot(LootableDefinition Definition, int Amount);

/// <summary>The model of a character who picks up money.</summary>
public interface ILooter
{
    ObservableData<string?> LootBubbleLabel { get; }

    ObservableData<bool> LootBubbleVisible { get; }

    /// <summary>Carries every amount that is picked up.</summary>
    ObservableCommand<SignalLoot> ChannelLoot { get; }

    /// <summary>Fires as each amount reaches the wallet.</summary>
    ObservableCommand OnLootable { get; }
}
