using Modules.Achievements;
using Modules.Loot;

namespace Modules.DailyTasks;

/// <summary>Receive so much of one currency, from any source.</summary>
public sealed class DailyRoutineDefinitionGetLootable : ADailyRoutineDefinition
{
    public required LootableDefinition definition;

    public override void Send<T>(T ev)
    {
        if (ev is EventLootTransaction { Type: LootTransactionType.Get } receipt && receipt.Definition == definition)
        {
            Count(receipt.Amount);
        }
    }
}

/// <summary>Take so many steps.</summary>
public sealed class DailyRoutineDefinitionPlayerStep : ADailyRoutineDefinition
{
    public override void Send<T>(T ev)
    {
        if (ev is EventPlayerStep)
        {
            Count(1);
        }
    }
}

/// <summary>Make a bound command fire so many times.</summary>
public sealed class DailyRoutineDefinitionGeneric : ADailyRoutineDefinition
{
    public override void Send<T>(T ev)
    {
        if (ev is EventDailyRoutineGeneric generic && generic.Definition == this)
        {
            Count(1);
        }
    }
}

/// <summary>A command bound for a generic daily task fired.</summary>
public sealed record EventDailyRoutineGeneric(DailyRoutineDefinitionGeneric Definition) : IOrvBusEvent;

/// <summary>Counts for a generic daily task each time the model command it is bound to fires.</summary>
public sealed class BindCommandBusEvent : ABindingCommand
{
    public required DailyRoutineDefinitionGeneric definition;

    protected override void OnCommand() => OrvBus.Send(new EventDailyRoutineGeneric(definition));
}
