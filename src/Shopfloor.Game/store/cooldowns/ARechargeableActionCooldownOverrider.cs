namespace Modules.Cooldowns;

/// <summary>Beside a handler that asks for it, decides how long a cooldown lasts instead of the handler's fixed length.</summary>
public abstract class ARechargeableActionCooldownOverrider : OrvBehaviour
{
    /// <summary>Seconds of cooldown for a use made at that moment of the wall clock.</summary>
    public abstract double GetCooldown(DateTime usedAt);
}

/// <summary>Makes an action ready again at the first midnight after its use.</summary>
public sealed class CooldownTimeToMidnight : ARechargeableActionCooldownOverrider
{
    public override double GetCooldown(DateTime usedAt) => (usedAt.Date.AddDays(1) - usedAt).TotalSeconds;
}
