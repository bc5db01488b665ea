using Modules.LevelsMap;

namespace Modules.PassiveIncome;

/// <summary>A store's prestige step before and after a raise, with the income rows of both.</summary>
public readonly record struct PrestigeWindowData(
    int PreviousPrestigeLevel, int CurrentPrestigeLevel, PassiveIncomeData PreviousIncomeData, PassiveIncomeData CurrentIncomeData)
{
    /// <summary>The whole percentage by which the capacity grew, halves to the even neighbour: 100 to 125 is 25.</summary>
    public int Gain => Compute(PreviousIncomeData.capacity, CurrentIncomeData.capacity);

    /// <remarks>In floats, so that every window that shows a gain shows the same figure.</remarks>
    public static int Compute(int previousCapacity, int currentCapacity) =>
        (int)MathF.Round((float)currentCapacity / previousCapacity * 100f - 100f, MidpointRounding.ToEven);
}
