using Modules.Combat;
using Modules.Player;
using Modules.Robbery;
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

        var at = (float offset) => (start + offset).ToString("0.0");
        Assert.Equal([$"start {at(0)}", $"hit {at(0.4f)}", $"end {at(0.8f)}", $"start {at(0.9f)}", $"hit {at(1.3f)}", $"end {at(1.7f)}"],
            _phases);
    }

    [Fact]
    public void The_players_auto_attack_runs_while_robbers_are_in_and_each_hit_strikes_all_within_reach()
    {
        var autoAttack = new AutoAttackRobbers();
        _player.SceneObject.AddChild(new SceneObject("AutoAttack").Add(autoAttack).SceneObject);
        _run.Step();
        Assert.Equal((1f, false), (_player.AttackRadius.Value, autoAttack.IsActive!.Value));

        var near = TestRun.Spawn(new Robber()).At(0.6f, 0, 0.6f);
        var also = TestRun.Spawn(new Robber()).At(-0.9f, 5, 0);
        var far = TestRun.Spawn(new Robber()).At(1.01f, 0, 0);
        _run.Wait(0.1);
        Assert.True(autoAttack.IsActive.Value && _player.IsEnemyInRadius.Value && _player.IsAttackPerforming.Value);
        _run.Wait(0.8);
        Assert.Equal((75f, 75f, 100f), (near.Health.Value, also.Health.Value, far.Health.Value));

        _run.Wait(3);
        Assert.Equal((0f, 0f, 100f), (near.Health.Value, also.Health.Value, far.Health.Value));
        Assert.False(_player.IsEnemyInRadius.Value);

        far.SceneObject.Destroy();
        _run.Step();
        Assert.False(autoAttack.IsActive.Value);
        Assert.Equal(["start", "hit", "end", "start", "hit", "end", "start", "hit", "end", "start", "hit", "end"],
            _phases.ConvertAll(phase => phase.Split(' ')[0]));
    }

    [Fact]
    public void Switching_the_auto_attack_off_forgets_the_enemy_in_reach()
    {
        var autoAttack = new AutoAttackRobbers();
        _player.SceneObject.AddChild(new SceneObject("AutoAttack").Add(autoAttack).SceneObject);
        var robber = TestRun.Spawn(new Robber()).At(0.5f, 0, 0);
        _run.Wait(0.2);
        Assert.True(_player.IsEnemyInRadius.Value);
        robber.Enabled = false;
        Assert.False(_player.IsEnemyInRadius.Value);
    }

    /// <summary>Stands still, and dies when its health is gone.</summary>
    private sealed class Robber : Component, IEnemy
    {
        public Transform Tf => Transform;

        public Health Health { get; } = new();

        public ObservableCommand Damaged { get; } = new();

        public void ApplyDamage(IWarrior sender, float damage)
        {
            Health.ApplyDamage(damage);
            Damaged.Emit();
            if (!Health.IsAlive)
            {
                Enabled = false;
            }
        }

        protected override void OnEnable() => AutoAttackRobbers.Robbers.Add(this);

        protected override void OnDisable() => AutoAttackRobbers.Robbers.Remove(this);
    }
}
