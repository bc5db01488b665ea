/*
 * Drives the daily set and shows it. The service passes itself to Init on making the window; from
 * then on OnUpdate has it refresh the set, then copies counts, labels and badge out of the saved
 * state. In return the service calls RebuildList after a draw, a swap, a reset or the bonus
 * payout. Level buttons read the visibility and badge from here.
 */
using Modules.Labels;
using Modules.Window;

namespace Modules.DailyTasks;

/// <summary>The window of the daily tasks, which also drives the set once a frame and keeps the badge of its button.</summary>
public sealed class VMDailyRoutineWindow : VMWindow
{
    public required Template<VMDailyRoutineCard> cardTemplate;

    public required SceneObject group;

    public ServiceDailyRoutine? Service { get; private set; }

    private readonly LabelText<(int Done, int Of)> _counter = new(counted => $"{counted.Done}/{counted.Of}");
    /// <summary>
    /// Whole seconds as a clock: 120 reads "00:02:00", and zero reads "---".
    /// </summary>
    private readonly LabelText<int> _timeout = new(seconds => seconds <= 0 ? "---" : TimeSpan.FromSeconds(seconds).ToString(@"hh\:mm\:ss"));
    private readonly LabelText<(int Amount, string Icon)> _reward = new(reward => $"{reward.Amount}{reward.Icon}");

    public List<VMDailyRoutineCard> Cards { get; } = [];

    public ObservableData<string?> LabelTimeout { get; } = new(null);

    public ObservableData<string?> LabelCounter { get; } = new(null);

    public ObservableData<string?> LabelReward { get; } = new(null);

    public ObservableData<int> CompleteCounter { get; } = new(0);

    public ObservableData<float> CompletePercent { get; } = new(0);

    public ObservableData<bool> AllComplete { get; } = new(false);

    public ObservableData<bool> RewardClaimed { get; } = new(false);

    /// <summary>The bonus can be taken now.</summary>
    public ObservableData<bool> CanClaimReward { get; } = new(false);

    public ObservableCommand CmdClaimReward { get; } = new();

    public ObservableCommand CmdResetNow { get; } = new();

    /// <summary>
    /// Builds the cards at once because a set restored from the save may still be running, and
    /// Refresh rebuilds only when it draws a new one.
    /// </summary>
    public void Init(ServiceDailyRoutine service)
    {
        Service = service;
        CmdClaimReward.AddListener(service.ClaimReward);
        CmdResetNow.AddListener(service.ResetNow);
        RebuildList();
    }

    /// <summary>
    /// Leaves the list empty once no time remains. Refresh draws only when the deadline lies before
    /// the current second, so after a reset, which sets the deadline to now, the list stays empty
    /// until the clock moves on.
    /// </summary>
    public void RebuildList()
    {
        foreach (var card in Cards)
        {
            card.SceneObject.Destroy();
        }

        Cards.Clear();
        if (Service is not { } service || service.Deadline.Value - ServiceDailyRoutine.Now <= 0)
        {
            return;
        }

        foreach (var task in service.routineVariants.Where(task => task.IsActive.Value))
        {
            var card = cardTemplate.Instantiate(group);
            card.Init(service, task);
            Cards.Add(card);
        }
    }

    protected override void OnWake() => SceneObject.KeepAcrossLoads();

    protected override void OnUpdate()
    {
        if (Service is not { } service)
        {
            return;
        }

        // Must precede the rest: it may replace the set and the cards, which the counts and the
        // loop below then read.
        service.Refresh();
        var size = Math.Max(service.routineListAmount, 1);
        // Counts over the whole pool, which works because a new draw first clears the claimed flag
        // of every task.
        CompleteCounter.Value = service.routineVariants.Count(task => task.IsClaimed.Value);
        RewardClaimed.Value = service.RewardClaimed.Value;
        LabelCounter.Value = _counter.For((CompleteCounter.Value, service.routineListAmount));
        CompletePercent.Value = (float)CompleteCounter.Value / size;
        AllComplete.Value = CompleteCounter.Value == service.routineListAmount;
        CanClaimReward.Value = AllComplete.Value && !RewardClaimed.Value;
        var remaining = service.Deadline.Value - ServiceDailyRoutine.Now;
        LabelTimeout.Value = _timeout.For(Math.Max(remaining, 0));
        LabelReward.Value = _reward.For((service.rewardAmount, service.rewardCurrency.RichTextIcon));
        foreach (var card in Cards)
        {
            card.Tick();
        }

        // Rewards waiting to be taken: two complete tasks show 2, and a fully claimed set shows 1
        // until its bonus is taken.
        NotificationAmount.Value = service.routineVariants.Count(task => task.IsComplete) + (CanClaimReward.Value ? 1 : 0);
    }
}
