using System.Globalization;
using Modules.Labels;
using Modules.LevelsMap;
using Modules.Loot;
using Modules.Shop;

namespace Modules.PassiveIncome;

/// <summary>
/// The part of a store's window that raises its prestige: the income capacity now and after the next step, and the step's
/// price. It always describes the store whose window is open.
/// </summary>
public sealed class VMPassiveIncomeUpgradeWindow : ModelBehaviour
{
    /// <summary>A tap that the wallet cannot pay closes the map and opens the shop at <see cref="_shopTag"/>.</summary>
    public bool _openShopOnNoMoney;

    public ShopTabTag? _shopTag;

    /// <summary>Names the money the price is in, with the store's name for {0}: every store pays in its own coins.</summary>
    public LocalizedString? _paidInText;

    /// <summary>Capacity now, "3.6k/h".</summary>
    public ObservableData<string?> CurrentIncomeLabel { get; } = new("");

    /// <summary>Capacity after the next step, or now at the last step.</summary>
    public ObservableData<string?> NextIncomeLabel { get; } = new("");

    /// <summary>The next step's price, or at the last step that of the step reached.</summary>
    public ObservableData<string?> NextIncomeCostLabel { get; } = new("");

    /// <summary>Whose coins the price is taken from, "Paid in Peach Street coins".</summary>
    public ObservableData<string?> PaidInLabel { get; } = new("");

    public ObservableData<bool> HasUpgrade { get; } = new(false);

    public ObservableData<bool> IsMaxLevel { get; } = new(false);

    public ObservableData<Sprite?> CurrencyIcon { get; } = new(null);

    public ObservableCommand UpgradeClicked { get; } = new();

    public void UpdateData(CafeData? cafe)
    {
        if (cafe is null)
        {
            return;
        }

        HasUpgrade.Value = cafe.HasIncomeUpgrade();
        IsMaxLevel.Value = !HasUpgrade.Value;
        var current = cafe.GetPassiveIncomeData();
        CurrencyIcon.Value = current.currencyDefinition?.icon;
        var (capacity, price) = (current.capacity, current.cost);
        if (HasUpgrade.Value)
        {
            var next = cafe.GetNextPassiveIncomeData();
            (capacity, price) = (next.capacity, next.cost);
        }

        CurrentIncomeLabel.Value = PerHour(current.capacity);
        NextIncomeLabel.Value = HasUpgrade.Value ? PerHour(capacity) : CurrentIncomeLabel.Value;
        NextIncomeCostLabel.Value = price.ComposeLabelMany();
        PaidInLabel.Value = _paidInText is null ? "" : string.Format(CultureInfo.InvariantCulture, _paidInText.Text, cafe.Name);
    }

    protected override void OnEnable()
    {
        UiCafeWindowModel.Container.Resolve().CurrentData.AddListener(UpdateData);
        UpgradeClicked.AddListener(Buy);
    }

    protected override void OnDisable()
    {
        UiCafeWindowModel.Container.Resolve(ignoreEmpty: true)?.CurrentData.RemoveListener(UpdateData);
        UpgradeClicked.RemoveListener(Buy);
    }

    private static string PerHour(int capacity) => capacity.ToSiNumber(from1K: true) + "/h";

    private void Buy()
    {
        if (!HasUpgrade.Value || UiCafeWindowModel.Container.Resolve().CurrentData.Value is not { } cafe)
        {
            return;
        }

        // A locked node would ignore the raise, so the price is not taken.
        if (!cafe.PrestigeNode.Unlocked.Value)
        {
            return;
        }

        if (OrvLocator.Resolve<ServiceInventory>().TryPay([.. cafe.GetNextPassiveIncomeData().cost]))
        {
            cafe.PrestigeNode.Upgrade(rewarded: false);
            UpdateData(cafe);
        }
        else if (_openShopOnNoMoney && _shopTag is not null)
        {
            UiCafeWindowModel.Container.Resolve().Visible.Value = false;
            LevelsMapModel.Container.Resolve(ignoreEmpty: true)?.Close.Emit();
            UiShopWindow.Container.Resolve().Open(_shopTag);
        }
    }
}
