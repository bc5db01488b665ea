/*
 * Decides when the button that calls a critic shows, how it looks and what a press does. The model
 * holds the shared observable state and commands. The presenter listens to it, to the current
 * service and to the café window, then settles Visible and passes it to the view. A separate
 * component turns cooldown ticks into the model's text, which the presenter hands to the label. A
 * press asks the service for a critic; the retry button plays a rewarded ad first. When the
 * service changes, both listeners of Service leave the old one before joining the new.
 */
using Modules.Ads;
using Modules.Cooldowns;
using Modules.Labels;
using Modules.LevelsMap;

namespace Modules.RestaurantCritic;

/// <summary>Calls a critic at once after a rewarded ad, while the pause between visits runs.</summary>
public sealed class UiCriticRetryButton : ModelBehaviour
{
    public required string _placementId;

    public ObservableCommand Clicked { get; } = new();

    public void ShowRewardedVideo() => ServiceRewarded.Container.Resolve().Show(_ => OnReward(), _placementId);

    protected override void OnWake() => Clicked.AddListener(ShowRewardedVideo);

    protected override void OnDestroy() => Clicked.RemoveListener(ShowRewardedVideo);

    /// <summary>
    /// Static and free of this component's state, so the reward can still be handled if the button
    /// is destroyed while the ad plays.
    /// </summary>
    private static void OnReward()
    {
        // The service is looked up when the reward arrives, not when the ad starts; with none
        // registered by then, nothing happens.
        if (ServiceRestaurantCritic.Container.Resolve(ignoreEmpty: true) is not { } service)
        {
            return;
        }

        // The reset goes first, so that the attempt after it is not made with the old pause still
        // running.
        service.ActionDefinition.Reset.Emit();
        service.TrySpawnCritic();
    }
}

/// <summary>The button in the café's window that calls a critic, with the time left of the pause between visits.</summary>
public sealed class UiCriticButtonModel : ModelBehaviour
{
    public static readonly SingleContainer<UiCriticButtonModel> Container = OrvLocator.Single<UiCriticButtonModel>();

    public required UiCriticRetryButton _retryButton;

    public UiCriticRetryButton RetryButton => _retryButton;

    /// <summary>Set by the store's critic service while it lives.</summary>
    public ObservableData<ServiceRestaurantCritic?> Service { get; } = new(null);

    /// <summary>
    /// Settled by the presenter; CriticRechargingTimeOutput reads it to skip writing text while the
    /// button is hidden.
    /// </summary>
    public ObservableData<bool> Visible { get; } = new(false);

    /// <summary>
    /// Filled by CriticRechargingTimeOutput and carried to the label by the presenter, which shows
    /// null as an empty text.
    /// </summary>
    public ObservableData<string?> RemainingTimeText { get; } = new(null);

    /// <summary>Asks for the button to be weighed again.</summary>
    public ObservableCommand Touch { get; } = new();

    public ObservableCommand Clicked { get; } = new();

    protected override void OnWake()
    {
        Container.Attach(this);

        // In case the service woke first.
        if (ServiceRestaurantCritic.Container.Resolve(ignoreEmpty: true) is { } service)
        {
            Service.Value = service;
        }
    }

    protected override void OnDestroy() => Container.Detach(this);
}

/// <summary>Shows the call button when a critic can be called for this café, and its retry while the pause runs.</summary>
public sealed class UiCriticButtonPresenter : OrvBehaviour
{
    public required UiCriticButtonModel _model;

    public required UiCriticButtonView _view;

    /// <summary>
    /// The service currently subscribed to. Unlisten finds what to detach from through this field,
    /// so it must not be overwritten before Unlisten has run.
    /// </summary>
    private ServiceRestaurantCritic? _service;
    private UiCafeWindowModel? _cafeWindow;

    protected override void OnWake()
    {
        _model.Service.AddListener(OnService);
        _model.Visible.AddListener(OnVisible);
        _model.RemainingTimeText.AddListener(OnText);
        _model.Touch.AddListener(UpdateButtonVisible);
        _model.Clicked.AddListener(OnClicked);
        // Looked up once and kept, so OnDestroy takes the listener off the same window. With no
        // window registered at this point the field stays null and the café check is passed over.
        _cafeWindow = UiCafeWindowModel.Container.Resolve(ignoreEmpty: true);
        _cafeWindow?.CurrentData.AddListener(OnCafe);
    }

    protected override void OnDestroy()
    {
        _model.Service.RemoveListener(OnService);
        _model.Visible.RemoveListener(OnVisible);
        _model.RemainingTimeText.RemoveListener(OnText);
        _model.Touch.RemoveListener(UpdateButtonVisible);
        _model.Clicked.RemoveListener(OnClicked);
        _cafeWindow?.CurrentData.RemoveListener(OnCafe);
        Unlisten();
    }

    /// <summary>
    /// The first matching case wins: no service, then a locked one, both hide the button; then the
    /// tutorial; then the ordinary rule. Reads the current state afresh, so it can be called at any
    /// time and from any listener.
    /// </summary>
    public void UpdateButtonVisible()
    {
        if (_service is not { } service)
        {
            _model.Visible.Value = false;
            return;
        }

        if (!service.IsUnlocked.Value)
        {
            _model.Visible.Value = false;
            return;
        }

        // With no visit under way, the tutorial shows the button whatever the level, the café on
        // view or the pause, and keeps the ad retry out of it.
        if (service.IsTutorialMode.Value && !service.InProgress.Value)
        {
            _model.Visible.Value = true;
            _model.RetryButton.SceneObject.IsActive = false;
            return;
        }

        _model.Visible.Value = !service.IsMaxLevelReached() && !service.InProgress.Value;
        // An open café other than the service's own overrides the result above. With no café on
        // view the comparison is skipped and that result stands.
        if (_cafeWindow?.CurrentData.Value is { } cafe && cafe != service.CafeData)
        {
            _model.Visible.Value = false;
        }

        // Comes last because the retry rule reads the Visible value settled above.
        UpdateRetryButtonVisible(service.ActionDefinition.InCooldown.Value);
    }

    /// <summary>
    /// All three conditions must hold: shown and in cooldown outside the tutorial gives true, while
    /// the same state in the tutorial gives false. Also called straight from the cooldown listener,
    /// when Visible keeps its last value.
    /// </summary>
    public void UpdateRetryButtonVisible(bool inCooldown) =>
        _model.RetryButton.SceneObject.IsActive = _model.Visible.Value && inCooldown && _service?.IsTutorialMode.Value != true;

    private void OnService(ServiceRestaurantCritic? service)
    {
        // Must run before the field is replaced, or the listeners on the former service could no
        // longer be found and removed.
        Unlisten();
        _service = service;
        if (service is null)
        {
            // Without a service there is nothing left to raise a change, so the button is hidden
            // here.
            UpdateButtonVisible();
            return;
        }

        service.IsUnlocked.AddListener(OnAny);
        service.NodeProgress.AddListener(OnAny);

        // A raise of the restaurant can reach the top level, from which no further visit is sold.
        service.RestaurantLevelNode.Progress.AddListener(OnAny);
        service.IsTutorialMode.AddListener(OnAny);
        service.CurrentCritic.AddListener(OnCritic);
        // Two cooldown values are followed: the service's own switches the layout, the action
        // definition's switches the retry button.
        service.InCooldown.AddListener(_view.UpdateView);
        service.ActionDefinition.InCooldown.AddListener(UpdateRetryButtonVisible);
    }

    /// <summary>
    /// Mirrors the subscriptions in OnService; a listener added there needs its removal here.
    /// Clearing the field at the end makes a second call do nothing.
    /// </summary>
    private void Unlisten()
    {
        if (_service is not { } service)
        {
            return;
        }

        service.IsUnlocked.RemoveListener(OnAny);
        service.NodeProgress.RemoveListener(OnAny);
        service.RestaurantLevelNode.Progress.RemoveListener(OnAny);
        service.IsTutorialMode.RemoveListener(OnAny);
        service.CurrentCritic.RemoveListener(OnCritic);
        service.InCooldown.RemoveListener(_view.UpdateView);
        service.ActionDefinition.InCooldown.RemoveListener(UpdateRetryButtonVisible);
        _service = null;
    }

    /// <summary>
    /// Generic so that one handler fits observables of different value types; the value is ignored
    /// because the whole rule is worked out again.
    /// </summary>
    private void OnAny<T>(T _) => UpdateButtonVisible();

    private void OnCritic(CriticModel? _) => UpdateButtonVisible();

    /// <summary>
    /// A null café is ignored, so the button keeps its last state when the window's data is
    /// cleared.
    /// </summary>
    private void OnCafe(CafeData? cafe)
    {
        if (cafe is not null)
        {
            UpdateButtonVisible();
        }
    }

    private void OnClicked() => _service?.TrySpawnCritic();

    private void OnVisible(bool visible)
    {
        if (visible)
        {
            _view.Show();
        }
        else
        {
            _view.Hide();
        }
    }

    private void OnText(string? text) => _view.UpdateRechargingText(text ?? "");
}

/// <summary>
/// Holds no rules of its own: the root's visibility and the cooldown layout are switched
/// separately, so hiding the button leaves its layout as it was.
/// </summary>
public sealed class UiCriticButtonView : OrvBehaviour
{
    public required SceneObject _timerObject;

    public required Label _timerText;

    public required SceneObject _onDefault;

    public required SceneObject _onCooldown;

    /// <summary>Shown and hidden; the model stays on an object that is always active.</summary>
    public required SceneObject _root;

    /// <summary>
    /// The default and cooldown objects are opposites, and the timer goes with the cooldown: true
    /// turns the default off and the other two on.
    /// </summary>
    public void UpdateView(bool inCooldown)
    {
        _onDefault.IsActive = !inCooldown;
        _onCooldown.IsActive = inCooldown;
        _timerObject.IsActive = inCooldown;
    }

    public void UpdateRechargingText(string text) => _timerText.Text = text;

    public void Show() => _root.IsActive = true;

    public void Hide() => _root.IsActive = false;
}

/// <summary>Writes the time left of the pause between visits into the call button, while it shows.</summary>
public sealed class CriticRechargingTimeOutput : OrvBehaviour
{
    public required UiCriticButtonModel _criticButtonModel;

    /// <summary>
    /// The definition whose ticks are being listened to, kept so that the listener can be removed
    /// when the service changes or this object is destroyed.
    /// </summary>
    private RechargeableActionDefinition? _definition;

    protected override void OnWake()
    {
        _criticButtonModel.Visible.AddListener(OnVisible);
        _criticButtonModel.Service.AddListener(OnService);
    }

    protected override void OnDestroy()
    {
        _criticButtonModel.Visible.RemoveListener(OnVisible);
        _criticButtonModel.Service.RemoveListener(OnService);
        _definition?.CooldownTick.RemoveListener(OnTick);
    }

    /// <summary>
    /// Moves the tick listener from the old definition to the new one; a null service just leaves
    /// the field null and no ticks arriving.
    /// </summary>
    private void OnService(ServiceRestaurantCritic? service)
    {
        _definition?.CooldownTick.RemoveListener(OnTick);
        _definition = service?.ActionDefinition;
        _definition?.CooldownTick.AddListener(OnTick);
    }

    /// <summary>
    /// Ticks are skipped while the button is hidden, so the text is brought up to date as it
    /// appears instead of waiting for the next tick.
    /// </summary>
    private void OnVisible(bool visible)
    {
        if (visible && _definition is { } definition)
        {
            _criticButtonModel.RemainingTimeText.Value = definition.RemainingTime.Value.ToTimeLabel();
        }
    }

    private void OnTick(float remaining)
    {
        if (_criticButtonModel.Visible.Value)
        {
            _criticButtonModel.RemainingTimeText.Value = remaining.ToTimeLabel();
        }
    }
}
