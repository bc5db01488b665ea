using Modules.Ads;
using Modules.HardCurrency;

namespace Modules.BlackFriday;

/// <summary>
/// What a level shows of the sales rush: the dialog that starts one or counts down the wait for the next, the rush's own countdown,
/// and the result with its swinging bonus. It ticks the rush once a frame, so the rush stands still while it is inactive.
/// </summary>
public sealed class VMBlackFriday : ModelBehaviour
{
    /// <summary>The gems that skip the wait.</summary>
    public required ServiceRewardForHardCurrency rewardForHardCurrency;

    public string multiplyRewardPlacementId = "sales_rush_bonus";

    public ServiceBlackFriday Service { get; private set; } = null!;

    public ObservableData<bool> DialogStartVisible { get; } = new(false);

    /// <summary>"Ready", or the time left of the wait.</summary>
    public ObservableData<string?> DialogStartMessage { get; } = new("");

    public ObservableData<string?> CooldownSkipCost { get; } = new("");

    public ObservableData<bool> CanPayForCooldownSkip { get; } = new(false);

    public ObservableData<bool> DialogResultVisible { get; } = new(false);

    public ObservableData<string?> DialogResultCustomers { get; } = new("");

    public ObservableData<string?> DialogResultCash { get; } = new("");

    public ObservableData<float> PendingTime { get; } = new(0);

    public ObservableData<float> TotalTime { get; } = new(0);

    public ObservableData<bool> InEvent { get; } = new(false);

    public ObservableData<bool> IsIdle { get; } = new(false);

    public ObservableData<bool> IsPreparing { get; } = new(false);

    /// <summary>The rush's own flag, which views bind to by name; it hides the engine's flag of a running component.</summary>
    public new ObservableData<bool> IsRunning { get; } = new(false);

    public ObservableData<bool> IsCooldown { get; } = new(false);

    public ObservableData<string?> Message { get; } = new("");

    public ObservableCommand CmdRun { get; } = new();

    public ObservableCommand CmdSkipCooldown { get; } = new();

    public ObservableCommand CmdResultCommon { get; } = new();

    public ObservableCommand CmdResultRewarded { get; } = new();

    /// <summary>The result's multiplier swings; true from the first result on.</summary>
    public ObservableData<bool> HotMode { get; } = new(false);

    /// <summary>From -1 to 1, for the pointer over the multipliers.</summary>
    public ObservableData<float> HotValue { get; } = new(0);

    /// <summary>From 2 to 6.</summary>
    public ObservableData<int> HotMultiplier { get; } = new(0);

    /// <summary>The bonus at the current multiplier, with the money's icon.</summary>
    public ObservableData<string?> RewardLabel { get; } = new("");

    public void Init(ServiceBlackFriday service) => Service = service;

    protected override void OnEnable()
    {
        CmdRun.AddListener(OnRun);
        CmdSkipCooldown.AddListener(OnSkipCooldown);
        CmdResultCommon.AddListener(OnResultCommon);
        CmdResultRewarded.AddListener(OnResultRewarded);
        DialogStartVisible.AddListener(OnDialogStartVisible);
    }

    protected override void OnDisable()
    {
        CmdRun.RemoveListener(OnRun);
        CmdSkipCooldown.RemoveListener(OnSkipCooldown);
        CmdResultCommon.RemoveListener(OnResultCommon);
        CmdResultRewarded.RemoveListener(OnResultRewarded);
        DialogStartVisible.RemoveListener(OnDialogStartVisible);
    }

    protected override void OnUpdate()
    {
        Service.Tick();
        PendingTime.Value = Service.PendingTime.Value;
        TotalTime.Value = Service.TotalTime.Value;
        InEvent.Value = Service.InEvent.Value;
        IsIdle.Value = Service.IsIdle.Value;
        IsPreparing.Value = Service.IsPreparing.Value;
        IsRunning.Value = Service.IsRunning.Value;
        IsCooldown.Value = Service.IsCooldown.Value;
        Message.Value = Service.Message.Value;
        CooldownSkipCost.Value = rewardForHardCurrency.LabelCost.Value;
        CanPayForCooldownSkip.Value = rewardForHardCurrency.CanPay.Value;
    }

    protected override void OnDestroy() => Service?.Abandon(this);

    private void OnRun()
    {
        Service.Run();
        DialogStartVisible.Value = false;
    }

    // Only a wait that still has time to skip is paid for: a press as it ends, or a second press, costs nothing.
    private void OnSkipCooldown()
    {
        if (Service.IsCooldown.Value && Service.PendingTime.Value > 0 && rewardForHardCurrency.TryPay())
        {
            Service.SkipCooldown();
        }
    }

    // A tally shown with no result to take, which no rush leaves, is simply closed rather than left in the way.
    private void OnResultCommon()
    {
        if (!Service.Collect(false))
        {
            DialogResultVisible.Value = false;
        }
    }

    private void OnResultRewarded() =>
        OrvLocator.Resolve<ServiceRewarded>().Show(_ => Service.Collect(true), multiplyRewardPlacementId);

    private void OnDialogStartVisible(bool visible)
    {
        if (visible && IsCooldown.Value)
        {
            OrvBus.Send(new EventRewardedSuggested(multiplyRewardPlacementId));
        }
    }
}
