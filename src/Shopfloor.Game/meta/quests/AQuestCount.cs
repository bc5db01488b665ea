namespace Modules.Quests;

/// <summary>A step that counts towards a target, and shows how far it has come as "current/target".</summary>
public abstract class AQuestCount : AQuest
{
    public ObservableData<string?> ProgressLabel { get; } = new("");

    /// <summary>The share of the target reached.</summary>
    public ObservableData<float> Progress { get; } = new(0);

    /// <summary>At every change of the share, for a counter that bounces.</summary>
    public ObservableCommand ProgressBounce { get; } = new();

    /// <summary>More than 0.</summary>
    public abstract int Target { get; }

    public abstract int Current { get; }

    public override bool Done()
    {
        var (current, target) = (Current, Target);
        var share = (float)current / target;
        var changed = share != Progress.Value;
        Progress.Value = share;
        ProgressLabel.Value = $"{current}/{target}";
        if (changed)
        {
            ProgressBounce.Emit();
        }

        return current >= target;
    }
}
