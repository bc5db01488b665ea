using System.Globalization;

namespace Modules.VipCustomers;

/// <summary>
/// The VIP window's face: the VIP and its product, a bar of the items handed over, the x1 money and the countdown, and the three
/// claim buttons, which take presses only once the order is complete.
/// </summary>
public sealed class UiVipCustomerWindowView : OrvBehaviour
{
    /// <summary>How fast the bar closes on its goal, a share of the gap a second.</summary>
    public float _lerpSpeed = 10;

    public required Image _customerIcon, _productIcon;

    public required Image _orderProgressFill;

    public required SceneObject _check;

    public required Label _currentCountText, _requiredCountText;

    public required Label _rewardMoneyText;

    public required Label _timerText;

    /// <summary>The multiplier of the ad and gem claims, as the content writes it.</summary>
    public required Label _multiplierText;

    public required Button _getRewardButton, _getRewardButtonRV, _getRewardButtonRVHard;

    public required Image _rvButtonIcon, _rvHardButtonIcon;

    public bool _changeRVButtonsSprite = true;

    public required Sprite _activeRVIcon, _inactiveRVIcon, _activeRVHardIcon, _inactiveRVHardIcon;

    private float _endFillAmount;

    public Button Button => _getRewardButton;

    public Button ButtonRV => _getRewardButtonRV;

    public Button ButtonRVHard => _getRewardButtonRVHard;

    /// <summary>Completion as shown: the check mark.</summary>
    public ObservableData<bool> IsCompleted { get; } = new(false);

    public void UpdateView(VipCustomerModel customer)
    {
        var order = customer.RequiredStackable;
        _customerIcon.Sprite = customer.Icon;
        _productIcon.Sprite = order.Stackable.icon;
        _rewardMoneyText.Text = order.MoneyReward.ToString(CultureInfo.InvariantCulture);
        UpdateProgressBar(order, immediate: true);
        SetRewardButtonActive(order.IsCompleted.Value);
    }

    /// <summary>An order of nothing shows a full bar.</summary>
    public void UpdateProgressBar(RequiredStackable order, bool immediate)
    {
        var (spent, required) = (order.SpentCount.Value, order.RequiredCount.Value);
        _endFillAmount = required > 0 ? Math.Clamp((float)spent / required, 0, 1) : 1;
        if (immediate)
        {
            _orderProgressFill.FillAmount = _endFillAmount;
        }

        _currentCountText.Text = spent.ToString(CultureInfo.InvariantCulture);
        _requiredCountText.Text = "/" + required.ToString(CultureInfo.InvariantCulture);
        IsCompleted.Value = order.IsCompleted.Value;
    }

    public void UpdateTimerText(string? text) => _timerText.Text = text ?? "";

    public void SetRewardButtonActive(bool active)
    {
        _getRewardButton.IsInteractable = _getRewardButtonRV.IsInteractable = _getRewardButtonRVHard.IsInteractable = active;
        if (_changeRVButtonsSprite)
        {
            _rvButtonIcon.Sprite = active ? _activeRVIcon : _inactiveRVIcon;
            _rvHardButtonIcon.Sprite = active ? _activeRVHardIcon : _inactiveRVHardIcon;
        }
    }

    protected override void OnEnable() => IsCompleted.AddListener(OnCompleted);

    protected override void OnDisable()
    {
        IsCompleted.RemoveListener(OnCompleted);
        IsCompleted.Value = false;
    }

    protected override void OnUpdate()
    {
        var fill = _orderProgressFill.FillAmount;
        _orderProgressFill.FillAmount = fill + (_endFillAmount - fill) * Math.Clamp(Time.Delta * _lerpSpeed, 0, 1);
    }

    private void OnCompleted(bool completed) => _check.IsActive = completed;
}
