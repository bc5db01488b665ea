/*
 * Checks the timing of an attack and that two attack timers of one player cannot overlap.
 * Listeners hooked up in the constructor write down the player's start, hit and end signals with
 * the game time, and the test compares that log as a whole. A refused attack shows as a missing
 * entry.
 */
using Modules.Combat;
using Modules.Player;
using static Shopfloor.Tests.TestWorld;

namespace Shopfloor.Tests.Game;

public sealed class AttackTests : IDisposable
{
    private readonly TestRun _run = new();
    private readonly ModelPlayer _player = Player(Joystick());
    private readonly List<string> _phases = [];

    public AttackTests()
    {
        _player.AttackStarted.AddListener(() => _phases.Add($"start {Time.Total:0.0}"));
        _player.AttackPerformed.AddListener(() => _phases.Add($"hit {Time.Total:0.0}"));
        _player.AttackEnded.AddListener(() => _phases.Add($"end {Time.Total:0.0}"));
        _run.Step();
    }

    public void Dispose() => _run.Dispose();

    [Fact]
    public void A_timed_attack_refuses_a_second_while_under_way_also_from_another_timer_of_its_warrior()
    {
        var (attack, other) = (new ModelAttack(_player, new AttackSettings()), new ModelAttack(_player, new AttackSettings()));
        var start = Time.Total;
        attack.PerformAttack();
        Assert.True(_player.IsAttackPerforming.Value);
        _run.Wait(0.3);
        attack.PerformAttack();
        other.PerformAttack();
        _run.Wait(0.6);
        Assert.False(_player.IsAttackPerforming.Value);
        other.PerformAttack();
        _run.Wait(1);

        // The hit falls 0.4 and the end 0.8 seconds after a start. Both calls at 0.3 are refused;
        // the one at 0.9 finds the player free, so its hit and end come at 1.3 and 1.7.
        var at = (float offset) => (start + offset).ToString("0.0");
        Assert.Equal([$"start {at(0)}", $"hit {at(0.4f)}", $"end {at(0.8f)}", $"start {at(0.9f)}", $"hit {at(1.3f)}", $"end {at(1.7f)}"],
            _phases);
    }
}
