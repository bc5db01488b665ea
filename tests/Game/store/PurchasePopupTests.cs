/*
 * Checks when the purchase popup appears and when its pending shows end. TryShow applies the show
 * rule to the popup's settings, the record and a counter node, while Show opens the popup
 * regardless of that rule. Data builds the record, with a product that uses the same counter.
 */
using Modules.Progression;
using Modules.PurchasePopup;
using Modules.Purchases;
using Shopfloor.Content;

namespace Shopfloor.Tests.Game;

public sealed class PurchasePopupTests : IDisposable
{
    private readonly TestRun _run = new();
    /// <summary>
    /// Spawned from a field initialiser, so it has to stay below _run.
    /// </summary>
    private readonly UiPurchasesPopup _popup = TestRun.Spawn(new UiPurchasesPopup());
    private readonly ProgressionNode _counter = TestAssets.Node("counter");

    public void Dispose() => _run.Dispose();

    /// <summary>
    /// EverySecond shows on odd counts. EveryN uses the 3 set below, so 6 shows and 4 does not,
    /// unless it is the first launch. An override of 2 replaces the mode: 4 shows and 3 does not,
    /// the reverse of EverySecond. A chance of 0 holds even on the first launch.
    /// </summary>
    [Theory]
    [InlineData(ShowPopupChanceType.Chance, 0f, 0, false, 0, true, false)]
    [InlineData(ShowPopupChanceType.Chance, 0.5f, 0, false, 0, false, true)]
    [InlineData(ShowPopupChanceType.Chance, 1f, 0, false, 5, false, true)]
    [InlineData(ShowPopupChanceType.EverySecond, 0.5f, 0, false, 1, false, true)]
    [InlineData(ShowPopupChanceType.EverySecond, 0.5f, 0, false, 2, false, false)]
    [InlineData(ShowPopupChanceType.EverySecond, 0.5f, 0, false, 3, false, true)]
    [InlineData(ShowPopupChanceType.EveryN, 0.5f, 0, false, 6, false, true)]
    [InlineData(ShowPopupChanceType.EveryN, 0.5f, 0, false, 4, false, false)]
    [InlineData(ShowPopupChanceType.EveryN, 0.5f, 0, false, 4, true, true)]
    [InlineData(ShowPopupChanceType.EverySecond, 0.5f, 2, true, 4, false, true)]
    [InlineData(ShowPopupChanceType.EverySecond, 0.5f, 2, true, 3, false, false)]
    public void The_show_rule_follows_the_mode_the_count_and_the_first_launch(
        ShowPopupChanceType mode, float chance, int overrideEvery, bool isOverride, int count, bool isFirstLaunch, bool shows)
    {
        (_popup._showPopupChanceType, _popup._showPopupChance, _popup._countToShow) = (mode, chance, 3);
        var data = Data(ProductType.Consumable);
        (data.OverrideShowCondition, data.CountToShowPopup) = (isOverride, Math.Max(overrideEvery, 1));
        // Sets the count directly. TryShow only reads it, as the last assertion confirms.
        _counter.SetProgress(count, rewarded: false);

        Assert.Equal(shows, _popup.TryShow(data, _counter, isFirstLaunch));
        Assert.Equal(shows, _popup.Visible.Value);
        Assert.Equal(shows ? data : null, _popup.CurrentPurchaseData.Value);
        Assert.Equal(count, _counter.Progress.Value);
    }

    [Fact]
    public void Every_pending_show_ends_at_one_close_and_the_kind_follows_the_record()
    {
        // With a chance of 0 TryShow would refuse, so this proves that Show does not ask the rule.
        _popup._showPopupChance = 0;
        // The second call replaces the displayed record, so the kind is consumable, yet the first
        // task stays pending along with it.
        var (first, second) = (_popup.Show(Data(ProductType.NonConsumable)), _popup.Show(Data(ProductType.Consumable)));
        Assert.True(_popup.IsConsumable.Value);
        _run.Step(3);
        Assert.False(first.IsCompleted || second.IsCompleted);

        _popup.CloseButton.Emit();
        _run.Step();
        Assert.True(first.IsCompleted && second.IsCompleted);
        // Even without a record the popup opens, and it reads as consumable.
        _ = _popup.Show(null);
        Assert.True(_popup.Visible.Value && _popup.IsConsumable.Value);
    }

    private PurchasePopupData Data(ProductType reported)
    {
        var product = TestAssets.Enabled(new ProductDefinition { guid = "product", _id = "product", _progressionNode = _counter });
        // The product type is set after the product is enabled, as a value reported later on.
        product.ProductType.Value = reported;
        return new PurchasePopupData
        {
            Definition = product,
            Icon = Icons.Star,
            PopupTitle = new("Title"),
            PurchaseTitle = new("Name"),
            PurchaseDescription = new("Words"),
        };
    }
}
