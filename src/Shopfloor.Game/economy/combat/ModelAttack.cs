using Modules.Labels;

namespace Modules.Combat;

/// <summary>
/// Times one attack of a warrior: its start, its hit and its end. The warrior's flag is the state, so it refuses a second attack
/// while one is under way, whichever attack of that warrior started it.
/// </summary>
public sealed class ModelAttack(IWarrior warrior, AttackSettings settings)
{
    private readonly IWarrior _warrior = warrior;
    private readonly AttackSettings _settings = settings;

    /// <summary>Returns at once; the attack goes on for as long as its warrior's object lives.</summary>
    public void PerformAttack()
    {
        if (!_warrior.IsAttackPerforming.Value)
        {
            _ = Perform();
        }
    }

    private async Routine Perform()
    {
        var owner = _warrior.Tf;
        _warrior.IsAttackPerforming.Value = true;
        _warrior.AttackStarted.Emit();
        await _settings.PerformDelay.ToAsyncDelay(owner);
        _warrior.AttackPerformed.Emit();
        await _settings.CooldownAfterPerform.ToAsyncDelay(owner);
        _warrior.AttackEnded.Emit();
        _warrior.IsAttackPerforming.Value = false;
    }
}
