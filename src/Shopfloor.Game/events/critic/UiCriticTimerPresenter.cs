/*
 * Links the service's current critic to the timer model, and the model's text and visibility to
 * the view. The listeners are added in OnStart and removed in OnDestroy.
 */
namespace Modules.RestaurantCritic;

/// <summary>Hands the current critic to the timer, and shows its text and portrait.</summary>
public sealed class UiCriticTimerPresenter : OrvBehaviour
{
    public required UiCriticTimerModel _model;

    public required UiCriticTimerView _view;

    private ServiceRestaurantCritic? _service;

    protected override void OnStart()
    {
        _service = ServiceRestaurantCritic.Container.Resolve();
        _service.CurrentCritic.AddListener(OnCritic);
        _model.AwaitingTimeText.AddListener(OnText);
        _model.Visible.AddListener(OnVisible);
    }

    protected override void OnDestroy()
    {
        // The service is null here if OnStart never ran.
        _service?.CurrentCritic.RemoveListener(OnCritic);
        _model.AwaitingTimeText.RemoveListener(OnText);
        _model.Visible.RemoveListener(OnVisible);
    }

    private void OnCritic(CriticModel? critic)
    {
        _model.Critic.Value = critic;
        // Without a critic the model is still told, but the view keeps the last portrait.
        if (critic is not null)
        {
            _view.UpdateIcon(critic.Icon);
        }
    }

    private void OnText(string? text)
    {
        // An empty text is skipped, so the label keeps the last time it showed.
        if (!string.IsNullOrEmpty(text))
        {
            _view.UpdateTimerText(text);
        }
    }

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
}
