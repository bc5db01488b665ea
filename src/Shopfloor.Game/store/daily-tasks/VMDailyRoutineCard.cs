/*
 * Mirrors one task's saved state into observable values and turns two commands into calls on that
 * task. The window makes the card and calls Init, then Tick each frame, so progress is polled from
 * the task rather than announced by it. A swap goes through the service, whose rebuild of the
 * window's list destroys this card and makes others.
 */
using Modules.Labels;

namespace Modules.DailyTasks;

/// <summary>One task of the set on the window: its words, reward and progress, with its claim and its swap.</summary>
public sealed class VMDailyRoutineCard : ModelBehaviour
{
    private readonly LabelText<(int Amount, string Icon)> _reward = new(reward => $"{reward.Amount}{reward.Icon}");
    private readonly LabelText<(int Shown, int Target)> _counter = new(counted => $"{counted.Shown} / {counted.Target}");

    public ServiceDailyRoutine? Service { get; private set; }

    public ADailyRoutineDefinition? Definition { get; private set; }

    public ObservableData<string?> Title { get; } = new(null);

    public ObservableData<string?> RewardLabel { get; } = new(null);

    public ObservableData<bool> IsClaimed { get; } = new(false);

    /// <summary>Complete and not claimed yet.</summary>
    public ObservableData<bool> IsCompleted { get; } = new(false);

    /// <summary>Neither claimed nor complete, so it may still be swapped.</summary>
    public ObservableData<bool> CanAbort { get; } = new(false);

    public ObservableData<string?> CounterLabel { get; } = new(null);

    public ObservableData<float> CounterProgress { get; } = new(0);

    public ObservableCommand CmdClaim { get; } = new();

    public ObservableCommand CmdAbort { get; } = new();

    public void Init(ServiceDailyRoutine service, ADailyRoutineDefinition definition)
    {
        (Service, Definition) = (service, definition);
        Title.Value = definition.title.Text;
        Tick();
    }

    public void Tick()
    {
        if (Definition is not { } task)
        {
            return;
        }

        var difficulty = task.CurrentDifficulty;
        IsCompleted.Value = task.IsComplete;
        RewardLabel.Value = _reward.For((difficulty.rewardAmount, difficulty.rewardCurrency.RichTextIcon));
        IsClaimed.Value = task.IsClaimed.Value;
        CanAbort.Value = !task.IsClaimed.Value && !task.IsComplete;
        var target = difficulty.requirementAmount;
        // The saved count runs on past the target, so it is capped: 45 steps towards 30 show as
        // "30 / 30". The target must not be negative, or the clamp throws.
        var shown = Math.Clamp(task.PendingAmount.Value, 0, target);
        CounterLabel.Value = _counter.For((shown, target));
        // The cast comes before the division, so 15 of 30 gives 0.5 and not 0; a target of zero
        // counts as full instead of dividing by zero.
        CounterProgress.Value = target > 0 ? (float)shown / target : 1;
    }

    protected override void OnEnable()
    {
        CmdClaim.AddListener(OnClaim);
        CmdAbort.AddListener(OnAbort);
    }

    protected override void OnDisable()
    {
        CmdClaim.RemoveListener(OnClaim);
        CmdAbort.RemoveListener(OnAbort);
    }

    private void OnClaim()
    {
        Definition?.Claim();
        // Read back rather than set to true, since Claim does nothing for a task that is not
        // complete.
        IsClaimed.Value = Definition?.IsClaimed.Value ?? false;
    }

    /// <summary>A claimed task is not swapped, or claiming and swapping would pay without end.</summary>
    private void OnAbort()
    {
        if (Definition is not { } task || task.IsClaimed.Value || !task.IsActive.Value)
        {
            return;
        }

        // Giving up comes first: it clears the active flag, which puts this task back among those
        // AcceptSingle draws from and keeps it out of the rebuilt list unless drawn again.
        task.Abort();
        Service?.AcceptSingle();
    }
}
