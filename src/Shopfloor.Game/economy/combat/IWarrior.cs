namespace Modules.Combat;

/// <summary>One who attacks enemies within a radius: the player and the guards.</summary>
public interface IWarrior
{
    Transform Tf { get; }

    /// <summary>On the ground plane.</summary>
    ObservableData<float> AttackRadius { get; }

    ObservableData<bool> IsAttackPerforming { get; }

    ObservableData<bool> IsEnemyInRadius { get; }

    ObservableCommand AttackStarted { get; }

    /// <summary>The moment of the hit, at which the warrior's owner applies it.</summary>
    ObservableCommand AttackPerformed { get; }

    ObservableCommand AttackEnded { get; }
}
