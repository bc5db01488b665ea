/*
 * Shows the current critic's order and tracks its delivery. The view model follows the service's
 * current critic, copies that critic's orders and reward into observables, and passes on the
 * timer's text. The view builds one progress bar per order line when an order arrives, then polls
 * the order's remaining counts in each update. Each bar composes its own count label, and a
 * separate behaviour emits the view model's Close command when the result or reward window is
 * visible.
 */
using System.Globalization;

namespace Modules.RestaurantCritic;

/// <summary>The window of the critic's current order: a bar for each line, the reward the visit can earn, and the countdown.</summary>
public sealed class UiCriticWindowViewModel : ModelBehaviour
{
    public static readonly SingleContainer<UiCriticWindowViewModel> Container = OrvLocator.Single<UiCriticWindowViewModel>();

    /// <summary>
    /// The critic whose order and leaving are being listened to; null before the first one and
    /// again once ForgetCritic has run.
    /// </summary>
    private CriticModel? _critic;
    /// <summary>
    /// Set at the end of OnStart, so that OnDestroy removes the shared listeners only if they were
    /// added.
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

    /// <summary>
    /// Read from the service on each call, so it can still give a critic after LeavingStarted has
    /// cleared the private field.
    /// </summary>
    public CriticModel? Critic => Service.CurrentCritic.Value;

    protected override void OnWake() => Container.Attach(this);

    /// <summary>
    /// The service and timer are looked up here rather than in OnWake, which is where the timer
    /// model attaches itself to its container.
    /// </summary>
    protected override void OnStart()
    {
        Close.AddListener(OnClose);
        Service.CurrentCritic.AddListener(OnCritic);
        TimerModel.AwaitingTimeText.AddListener(OnTimerText);
        _listening = true;
    }

    protected override void OnDestroy()
    {
        Container.Detach(this);
        ForgetCritic();
        if (_listening)
        {
            Close.RemoveListener(OnClose);
            // On teardown the service or the timer may already have left its container;
            // ignoreEmpty and the null checks let the remaining cleanup go on.
            ServiceRestaurantCritic.Container.Resolve(ignoreEmpty: true)?.CurrentCritic.RemoveListener(OnCritic);
            UiCriticTimerModel.Container.Resolve(ignoreEmpty: true)?.AwaitingTimeText.RemoveListener(OnTimerText);
        }
    }

    private void OnClose() => Visible.Value = false;

    private void OnTimerText(string? text) => TimerLabel.Value = text;

    private void OnCritic(CriticModel? critic)
    {
        // The previous critic is released first, otherwise its later orders would still be written
        // into this window.
        ForgetCritic();
        if (!critic.Exists())
        {
            Visible.Value = false;
            return;
        }

        _critic = critic;
        critic.CurrentOrder.AddListener(OnOrder);
        critic.LeavingStarted.AddListener(ForgetCritic);
        // The reward is read once, as the critic becomes current; this class does not follow later
        // changes to it.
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
    /// Runs on a change of critic, at the start of leaving and on destroy. Clearing the field makes
    /// a second call do nothing. Only the listeners go: the order, the reward and the window's
    /// visibility stay as they are.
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

/// <summary>Makes a bar for each line of the order shown, and fills each smoothly as the goods come.</summary>
public sealed class UiCriticWindowView : OrvBehaviour
{
    public required UiCriticWindowViewModel _viewModel;

    public required Template<UiProductProgressBar> _productProgressBarTemplate;

    public required Transform _productBarRoot;

    /// <summary>A second of game time closes this share of the gap between the fill and the delivered share.</summary>
    public float _lerpSpeed = 10;

    /// <summary>
    /// Kept in the order of the current order's ProductsData: the bar at index i belongs to the
    /// line at index i, and OnUpdate relies on that.
    /// </summary>
    private readonly List<UiProductProgressBar> _productProgressBars = [];
    private CriticOrder? _criticOrder;

    /// <summary>
    /// The live list, not a copy: its contents are replaced when the next order arrives.
    /// </summary>
    public IReadOnlyList<UiProductProgressBar> Bars => _productProgressBars;

    protected override void OnStart() => _viewModel.Order.AddListener(OnOrder);

    protected override void OnDestroy() => _viewModel.Order.RemoveListener(OnOrder);

    protected override void OnUpdate()
    {
        if (_criticOrder is not { } order)
        {
            return;
        }

        // With a speed of 10, a frame of 0.016 s closes 0.16 of the gap. A long frame of 0.2 s
        // would give 2, so the clamp to 1 stops the fill from overshooting its target.
        var t = Maths.Clamp01(_lerpSpeed * Time.Delta);
        // Both counts bound the loop, so a line added to or removed from the order after the bars
        // were built cannot push the index out of range.
        for (var i = 0; i < _productProgressBars.Count && i < order.ProductsData.Count; i++)
        {
            var bar = _productProgressBars[i];
            // The cast keeps the fraction: 3 of 5 gives 0.6, where integer division would give 0.
            // A line with a total of 0 counts as full and avoids dividing by zero.
            var share = bar.MaxValue.Value > 0 ? (float)bar.Progress.Value / bar.MaxValue.Value : 1;
            // Moves part of the way towards the share: from 0.25 towards 0.5 with a step of 0.16
            // gives 0.29. The share comes from the Progress set before this update, as the new
            // count is written only on the next line.
            bar.CurrentFillAmount.Value += t * (share - bar.CurrentFillAmount.Value);
            // Delivered is the total less what remains: 5 with 2 left gives 3. A remainder below
            // zero is taken as 0, so Progress does not pass the total.
            bar.Progress.Value = bar.MaxValue.Value - Math.Max(0, order.ProductsData[i].RequiredCount.Value);
            bar.IsCheckActive.Value = bar.Progress.Value >= bar.MaxValue.Value;
        }
    }

    private void OnOrder(CriticOrder? order)
    {
        if (order is null)
        {
            return;
        }

        // The bars' scene objects have to be destroyed before the list is cleared, since the list
        // is how this class reaches them.
        foreach (var bar in _productProgressBars)
        {
            bar.SceneObject.Destroy();
        }

        _productProgressBars.Clear();
        _criticOrder = order;
        foreach (var line in order.ProductsData)
        {
            var bar = _productProgressBarTemplate.Instantiate(_productBarRoot.SceneObject);
            bar.Icon.Value = line.Definition.icon;
            bar.Progress.Value = 0;

            // The count drawn for the line, not what is left of it: a window first opened mid-order shows what came already.
            bar.MaxValue.Value = line.DefaultRequiredCount;
            _productProgressBars.Add(bar);
        }
    }
}

/// <summary>One bar of the order window: a product's icon, its delivered share, a count and a check once it is complete.</summary>
public sealed class UiProductProgressBar : ModelBehaviour
{
    public ObservableData<Sprite?> Icon { get; } = new(null);

    public ObservableData<float> CurrentFillAmount { get; } = new(0);

    public ObservableData<int> Progress { get; } = new(0);

    public ObservableData<int> MaxValue { get; } = new(0);

    public ObservableData<bool> IsCheckActive { get; } = new(false);

    public ObservableData<string?> ProgressLabel { get; } = new(null);

    protected override void OnWake()
    {
        Progress.AddListener(OnCount);
        MaxValue.AddListener(OnCount);
    }

    protected override void OnDestroy()
    {
        Progress.RemoveListener(OnCount);
        MaxValue.RemoveListener(OnCount);
    }

    /// <summary>
    /// Serves both counts, so it ignores the value passed and reads the two properties: 3 delivered
    /// of 5 gives "3/5", whichever of them changed.
    /// </summary>
    private void OnCount(int _) => ProgressLabel.Value =
        Progress.Value.ToString(CultureInfo.InvariantCulture) + "/" + MaxValue.Value.ToString(CultureInfo.InvariantCulture);
}

/// <summary>Closes the order window whenever the critic's result or reward shows.</summary>
public sealed class HideCriticOrderWindowOnOtherCriticWindowsActive : OrvBehaviour
{
    public required UiCriticWindowViewModel _viewModel;

    private UiCriticResultWindowModel? _result;
    private UiCriticRewardWindowModel? _reward;

    /// <summary>
    /// The reward model attaches itself to its container in OnWake, so the lookup waits until
    /// OnStart.
    /// </summary>
    protected override void OnStart()
    {
        _result = UiCriticResultWindowModel.Container.Resolve();
        _reward = UiCriticRewardWindowModel.Container.Resolve();
        _result.Visible.AddListener(OnVisible);
        _reward.Visible.AddListener(OnVisible);
    }

    protected override void OnDestroy()
    {
        _result?.Visible.RemoveListener(OnVisible);
        _reward?.Visible.RemoveListener(OnVisible);
    }

    /// <summary>
    /// Listens to both windows, so the argument does not tell which one changed. Reading both means
    /// that hiding one closes the order window only if the other is still visible.
    /// </summary>
    private void OnVisible(bool _)
    {
        if (_result?.Visible.Value == true || _reward?.Visible.Value == true)
        {
            _viewModel.Close.Emit();
        }
    }
}
