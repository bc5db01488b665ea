/*
 * Holds the state of the order window for the critic that is current in the service. A new critic
 * replaces the listeners on the previous one, its orders flow into Order, and its reward is copied
 * once. The countdown text is passed on from the timer model. When the critic starts to leave, the
 * listeners are dropped but the last order remains; when the service has no critic, the window is
 * hidden.
 */
namespace Modules.RestaurantCritic;

/// <summary>The window of the critic's current order: a bar for each line, the reward the visit can earn, and the countdown.</summary>
public sealed class UiCriticWindowViewModel : ModelBehaviour
{
    public static readonly SingleContainer<UiCriticWindowViewModel> Container = OrvLocator.Single<UiCriticWindowViewModel>();

    /// <summary>
    /// Non-null only while this class listens to that critic's order and leaving.
    /// </summary>
    private CriticModel? _critic;
    /// <summary>
    /// Tells OnDestroy whether OnStart got as far as adding the shared listeners.
    /// </summary>
    private bool _listening;

    public ObservableData<bool> Visible { get; } = new(false);

    public ObservableData<CriticOrder?> Order { get; } = new(null);

    public ObservableData<int> RewardAmount { get; } = new(0);

    public ObservableData<Sprite?> RewardIcon { get; } = new(null);

    public ObservableData<string?> TimerLabel { get; } = new(null);

    public ObservableCommand Close { get; } = new();

    public ServiceRestaurantCritic Service => ServiceRestaurantCritic.Container.Resolve();

    public UiCriticTimerModel TimerModel => UiCriticTimerModel.Container.Resolve();

    public CriticModel? Critic => Service.CurrentCritic.Value;

    protected override void OnWake() => Container.Attach(this);

    protected override void OnStart()
    {
        Close.AddListener(OnClose);
        Service.CurrentCritic.AddListener(OnCritic);
        TimerModel.AwaitingTimeText.AddListener(OnTimerText);
        _listening = true;
    }

    protected override void OnDestroy()
    {
        // Leaving the container comes first, so that lookups no longer find this model while it is
        // being taken down.
        Container.Detach(this);
        ForgetCritic();
        if (_listening)
        {
            Close.RemoveListener(OnClose);
            // Uses ignoreEmpty, unlike the Service property, because the service may be gone
            // before this object is destroyed.
            ServiceRestaurantCritic.Container.Resolve(ignoreEmpty: true)?.CurrentCritic.RemoveListener(OnCritic);
            UiCriticTimerModel.Container.Resolve(ignoreEmpty: true)?.AwaitingTimeText.RemoveListener(OnTimerText);
        }
    }

    private void OnClose() => Visible.Value = false;

    private void OnTimerText(string? text) => TimerLabel.Value = text;

    private void OnCritic(CriticModel? critic)
    {
        // Must precede the assignment below, as ForgetCritic finds the old critic through the
        // field that is about to be overwritten.
        ForgetCritic();
        if (!critic.Exists())
        {
            Visible.Value = false;
            return;
        }

        _critic = critic;
        critic.CurrentOrder.AddListener(OnOrder);
        critic.LeavingStarted.AddListener(ForgetCritic);
        if (Service.CurrentReward is { } reward)
        {
            RewardAmount.Value = reward.amount;
            RewardIcon.Value = reward.type.icon;
        }
    }

    // The last order stays shown as the critic leaves; an order of none, as the order state ends, is not taken.
    private void OnOrder(CriticOrder? order)
    {
        if (order is not null)
        {
            Order.Value = order;
        }
    }

    /// <summary>
    /// Does nothing when no critic is held, so leaving followed by a change of critic removes the
    /// listeners once.
    /// </summary>
    private void ForgetCritic()
    {
        if (_critic is { } critic)
        {
            critic.CurrentOrder.RemoveListener(OnOrder);
            critic.LeavingStarted.RemoveListener(ForgetCritic);
            _critic = null;
        }
    }
}
