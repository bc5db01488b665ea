/*
 * Turns the state of the critic service and the café window into the visibility of the call button
 * and its retry. Changes in either, or a Touch from the model, lead to UpdateButtonVisible, which
 * writes Visible on the model; the listener on Visible then shows or hides the view. Service
 * listeners are attached in OnService and taken off in Unlisten, which runs on each change of
 * service and on destruction.
 */
using Modules.LevelsMap;

namespace Modules.RestaurantCritic;

/// <summary>Shows the call button when a critic can be called for this café, and its retry while the pause runs.</summary>
public sealed class UiCriticButtonPresenter : OrvBehaviour
{
    public required UiCriticButtonModel _model;

    public required UiCriticButtonView _view;

    private ServiceRestaurantCritic? _service;
    private UiCafeWindowModel? _cafeWindow;

    protected override void OnWake()
    {
        _model.Service.AddListener(OnService);
        _model.Visible.AddListener(OnVisible);
        _model.RemainingTimeText.AddListener(OnText);
        _model.Touch.AddListener(UpdateButtonVisible);
        _model.Clicked.AddListener(OnClicked);
        // A missing window is accepted: the field stays null, and the button is then judged by the
        // service alone.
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
    /// Checks run from the strongest reason to the weakest, and the early returns keep later rules
    /// from undoing an earlier one.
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

        // The tutorial's call skips the level and café checks below, so it must be tested before
        // them.
        if (service.IsTutorialMode.Value && !service.InProgress.Value)
        {
            _model.Visible.Value = true;
            _model.RetryButton.SceneObject.IsActive = false;
            return;
        }

        // Needs both a level still to gain and no visit under way; at the top level, or during a
        // visit, the button is hidden.
        _model.Visible.Value = !service.IsMaxLevelReached() && !service.InProgress.Value;
        if (_cafeWindow?.CurrentData.Value is { } cafe && cafe != service.CafeData)
        {
            _model.Visible.Value = false;
        }

        UpdateRetryButtonVisible(service.ActionDefinition.InCooldown.Value);
    }

    /// <summary>
    /// A null service does not block by itself, since null differs from true; Visible, false
    /// without a service, does that.
    /// </summary>
    public void UpdateRetryButtonVisible(bool inCooldown) =>
        _model.RetryButton.SceneObject.IsActive = _model.Visible.Value && inCooldown && _service?.IsTutorialMode.Value != true;

    private void OnService(ServiceRestaurantCritic? service)
    {
        // Detaches through the old value of the field, so it has to come before the assignment.
        Unlisten();
        _service = service;
        if (service is null)
        {
            UpdateButtonVisible();
            return;
        }

        service.IsUnlocked.AddListener(OnAny);
        service.NodeProgress.AddListener(OnAny);

        // A raise of the restaurant can reach the top level, from which no further visit is sold.
        service.RestaurantLevelNode.Progress.AddListener(OnAny);
        service.IsTutorialMode.AddListener(OnAny);
        service.CurrentCritic.AddListener(OnCritic);
        service.InCooldown.AddListener(_view.UpdateView);
        service.ActionDefinition.InCooldown.AddListener(UpdateRetryButtonVisible);
    }

    /// <summary>
    /// Must match OnService listener for listener. Named methods are used on both sides because a
    /// delegate made again from the same method and target compares equal, which a new lambda would
    /// not.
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

    private void OnAny<T>(T _) => UpdateButtonVisible();

    private void OnCritic(CriticModel? _) => UpdateButtonVisible();

    private void OnCafe(CafeData? cafe)
    {
        if (cafe is not null)
        {
            UpdateButtonVisible();
        }
    }

    /// <summary>
    /// A press with no service present does nothing.
    /// </summary>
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
