using Modules.Ads;
using Modules.HardCurrency;

namespace Modules.VipCustomers;

/// <summary>
/// Fills the VIP window with the VIP being served and takes its claims. Each order pays once: a claim on a VIP that has gone, or
/// whose order has been paid already, does nothing, so an ad that rewards after an x1 claim pays nothing more.
/// </summary>
public sealed class UiVipCustomerWindowPresenter : OrvBehaviour
{
    public required UiVipCustomerWindowModel _model;

    public required UiVipCustomerWindowView _view;

    /// <summary>The gems that stand in for the ad.</summary>
    public required ServiceRewardForHardCurrency _serviceReward;

    private VipCustomerModel? _subscribed;
    private ObservableData<string?>? _timerText;

    /// <summary>The VIP the window serves: the one that came last.</summary>
    public VipCustomerModel? CurrentCustomer => ServiceVipCustomers.Container.Resolve(ignoreEmpty: true)?.LastCustomer.Value;

    private bool IsOrderComplete => CurrentCustomer is { } customer && customer.Exists() && customer.RequiredStackable.IsCompleted.Value;

    /// <summary>Takes the current VIP's complete order at x1, unless it has been claimed.</summary>
    public void ClaimDefaultReward()
    {
        if (CurrentCustomer is { } customer && customer.Exists())
        {
            customer.Claim(1);
        }
    }

    protected override void OnStart()
    {
        _timerText = UIVipCustomerIconModel.Container.Resolve(ignoreEmpty: true)?.AwaitingTimeTextWithLetters;
        _timerText?.AddListener(_view.UpdateTimerText);
        _model.Visible.AddListener(OnVisible);
        _model.Close.AddListener(OnClose);
        _view.Button.Clicked += OnRewardButton;
        _view.ButtonRV.Clicked += OnRewardRVButton;
        _view.ButtonRVHard.Clicked += OnRewardRVHardButton;
    }

    protected override void OnDestroy()
    {
        _timerText?.RemoveListener(_view.UpdateTimerText);
        _model.Visible.RemoveListener(OnVisible);
        _model.Close.RemoveListener(OnClose);
        _view.Button.Clicked -= OnRewardButton;
        _view.ButtonRV.Clicked -= OnRewardRVButton;
        _view.ButtonRVHard.Clicked -= OnRewardRVHardButton;
        Unsubscribe();
    }

    private void OnVisible(bool visible)
    {
        if (!visible)
        {
            Unsubscribe();
            return;
        }

        if (CurrentCustomer is not { } customer || !customer.Exists())
        {
            return;
        }

        Unsubscribe();
        _subscribed = customer;
        _view.UpdateView(customer);
        customer.RequiredStackable.SpentCount.AddListener(OnSpentCount);
        customer.LeavingStarted.AddListener(OnLeavingStarted);
    }

    private void Unsubscribe()
    {
        if (_subscribed is { } customer)
        {
            customer.RequiredStackable.SpentCount.RemoveListener(OnSpentCount);
            customer.LeavingStarted.RemoveListener(OnLeavingStarted);
        }

        _subscribed = null;
    }

    private void OnSpentCount(int _)
    {
        if (_subscribed is not { } customer)
        {
            return;
        }

        var order = customer.RequiredStackable;
        _view.UpdateProgressBar(order, immediate: false);
        _view.SetRewardButtonActive(order.IsCompleted.Value);
        _model.IsCompleted.Value = order.IsCompleted.Value;
    }

    private void OnLeavingStarted() => _model.Close.Emit();

    private void OnClose()
    {
        if (IsOrderComplete)
        {
            ClaimDefaultReward();
        }
    }

    private void OnRewardButton()
    {
        if (!IsOrderComplete)
        {
            return;
        }

        ClaimDefaultReward();
        _model.RewardButtonClicked.Emit();
        _model.AnyRewardButtonClicked.Emit();
        _model.Visible.Value = false;
    }

    private void OnRewardRVButton()
    {
        if (!IsOrderComplete)
        {
            return;
        }

        // The answer may come late: it pays the VIP it was asked for, and only if that one has not been paid meanwhile.
        var customer = CurrentCustomer!;
        OrvLocator.Resolve<ServiceRewarded>().Show(_ => OnRewardRVCompleted(customer), _model.PlacementId);
    }

    private void OnRewardRVHardButton()
    {
        if (!IsOrderComplete || CurrentCustomer is not { IsClaimed: false } customer || !_serviceReward.TryPay())
        {
            return;
        }

        OnRewardRVCompleted(customer);
    }

    private void OnRewardRVCompleted(VipCustomerModel customer)
    {
        if (!customer.Exists() || !customer.Claim(_model.RewardMultiplier))
        {
            return;
        }

        _model.RewardRVButtonClicked.Emit();
        _model.AnyRewardButtonClicked.Emit();
        _model.Visible.Value = false;
    }
}
