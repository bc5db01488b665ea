namespace Modules.Quests;

/// <summary>The comparison of the steps that test a number against a count.</summary>
public static class QuestComparison
{
    public static bool Passes(ComparsionMode mode, int value, int count, bool invert) => mode switch
    {
        ComparsionMode.Exact => value == count,
        ComparsionMode.Min => value >= count,
        ComparsionMode.Max => value <= count,
        _ => throw new InvalidOperationException("Inconsistent state!"),
    } != invert;
}
