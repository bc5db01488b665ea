/*
 * Emits Close on the order window's view model when the visibility of the result or reward window
 * changes and at least one of them is showing.
 */
namespace Modules.RestaurantCritic;

/// <summary>Closes the order window whenever the critic's result or reward shows.</summary>
public sealed class HideCriticOrderWindowOnOtherCriticWindowsActive : OrvBehaviour
{
    public required UiCriticWindowViewModel _viewModel;

    private UiCriticResultWindowModel? _result;
    private UiCriticRewardWindowModel? _reward;

    protected override void OnStart()
    {
        _result = UiCriticResultWindowModel.Container.Resolve();
        _reward = UiCriticRewardWindowModel.Container.Resolve();
        _result.Visible.AddListener(OnVisible);
        _reward.Visible.AddListener(OnVisible);
    }

    protected override void OnDestroy()
    {
        // Both are null if the object is destroyed before it has started.
        _result?.Visible.RemoveListener(OnVisible);
        _reward?.Visible.RemoveListener(OnVisible);
    }

    private void OnVisible(bool _)
    {
        // Reads both windows because one listener serves them and its argument does not tell which
        // changed.
        if (_result?.Visible.Value == true || _reward?.Visible.Value == true)
        {
            _viewModel.Close.Emit();
        }
    }
}
