namespace Modules.FakePlayer;

/// <summary>One candidate for the helper's shift: the body to make, its name, and what its card shows.</summary>
/// <param name="Capacity">Goods it can hold, written into its pile's capacity table.</param>
/// <param name="MaxCapacity">The full scale of the card's capacity bar.</param>
/// <param name="Speed">Shown on the card; the helper walks at its body's own speed.</param>
/// <param name="MaxSpeed">The full scale of the card's speed bar.</param>
public readonly record struct HelperPlayerData(
    Template<HelperPlayerModel>? Template, string? Nickname, int Capacity, int MaxCapacity, float Speed, float MaxSpeed);
