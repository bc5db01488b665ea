namespace Modules.Combat;

/// <summary>One whom warriors attack: the robbers.</summary>
public interface IEnemy
{
    Transform Tf { get; }

    Health Health { get; }

    ObservableCommand Damaged { get; }

    void ApplyDamage(IWarrior sender, float damage);
}
