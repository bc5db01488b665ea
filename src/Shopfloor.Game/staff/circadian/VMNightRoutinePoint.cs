namespace Modules.Circadian;

/// <summary>A place where a night's task is done, by standing in its zone until it is finished.</summary>
public sealed class VMNightRoutinePoint : ANightPoint<VMNightRoutinePoint>
{
    public override void SetClean() => Active.Value = false;
}
