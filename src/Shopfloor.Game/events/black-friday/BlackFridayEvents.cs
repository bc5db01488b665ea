namespace Modules.BlackFriday;

/// <summary>The result of a sales rush was collected, perhaps with the bonus.</summary>
public sealed record EventBlackFridayFinished(bool Bonus, int Reward) : IOrvBusEvent;

/// <summary>The wait for the next sales rush was skipped.</summary>
public sealed record EventBlackFridaySkipCooldown : IOrvBusEvent;
