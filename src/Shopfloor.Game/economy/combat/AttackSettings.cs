namespace Modules.Combat;

/// <summary>The rhythm of one attack, in seconds of game time.</summary>
/// <param name="_performDelay">From the start of an attack to its hit.</param>
/// <param name="_cooldownAfterPerform">From the hit to the end, before which no other attack starts.</param>
public sealed record AttackSettings(float _performDelay = 0.4f, float _cooldownAfterPerform = 0.4f)
{
    public float PerformDelay => _performDelay;

    public float CooldownAfterPerform => _cooldownAfterPerform;
}
