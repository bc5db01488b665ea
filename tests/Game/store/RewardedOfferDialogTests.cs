/*
 * Drives the offer dialog through its view model, as a player's presses would. Each test shows
 * data with a callback, steps a frame and emits a button; an accepted offer hands its answer to
 * the callback and closes, a dismissed one only closes. Paying goes through the spawned wallet.
 */
using Modules.Ads;
using Modules.Loot;
using Modules.RewardedOfferDialog;
using static Shopfloor.Tests.TestWorld;

namespace Shopfloor.Tests.Game;

public sealed class RewardedOfferDialogTests : IDisposable
{
    private readonly TestRun _run = new();
    private readonly LootableDefinition _gems = Currency("gems");
    private readonly ServiceInventory _wallet = TestRun.Spawn(new ServiceInventory());
    private readonly ServiceRewardedOfferDialog _dialog;
    private readonly List<string> _answers = [];
    private int _closed;

    public RewardedOfferDialogTests()
    {
        _dialog = TestDialog.Create(_gems);
        _dialog.OnClosed.AddListener(() => _closed++);
    }

    private VMRewardedOfferDialog Model => _dialog.Instance;

    public void Dispose() => _run.Dispose();

    [Fact]
    public void It_shows_an_offer_suggests_its_ad_and_a_dismissed_offer_hears_nothing()
    {
        // Listens before Show, so the suggestion of the ad can't be missed.
        var bus = new BusRecorder();
        var data = TestDialog.Data("bot");
        data.Free = true;
        Show(data);
        _run.Step();
        Assert.Equal((true, "bot", true, "5<sprite name=gems>"), (Model.Visible.Value, Model.Title.Value!.Key, Model.Free.Value,
            Model.PaidCost.Value));
        Assert.Equal([new EventRewardedSuggested("bot")], bus.Events.OfType<EventRewardedSuggested>());

        Model.Dismiss.Emit();
        // The dialog is already closed, so this late press must not reach the callback.
        Model.AcceptFree.Emit();
        Assert.Equal((false, 1), (Model.Visible.Value, _closed));
        Assert.Empty(_answers);
    }

    [Fact]
    public void Paying_settles_once_and_a_second_press_while_it_closes_takes_nothing()
    {
        // 7 gems against a cost of 5: the first press leaves 2, and the further presses change
        // neither wallet, answers nor close count.
        _wallet.Receive(_gems, 7, LootTransactionReason.Other);
        Show(TestDialog.Data("bot"));
        _run.Step();
        Assert.True(Model.PaidAllowed.Value);

        Model.AcceptHard.Emit();
        Model.AcceptHard.Emit();
        Model.AcceptFree.Emit();
        Assert.Equal(["hard"], _answers);
        Assert.Equal((2, 1), (_wallet.GetAmount(_gems), _closed));
    }

    [Fact]
    public void A_short_wallet_leaves_it_open_and_a_later_offer_takes_over_the_callback()
    {
        var first = new List<string>();
        _dialog.Show(TestDialog.Data("first"), first.Add);
        _run.Step();
        // The wallet is empty, so the press neither pays nor closes.
        Model.AcceptHard.Emit();
        Assert.Equal((true, false), (Model.Visible.Value, Model.PaidAllowed.Value));

        // Showing over an open offer replaces its callback; the acceptance goes to the second
        // alone.
        Show(TestDialog.Data("second"));
        Model.AcceptFree.Emit();
        Assert.Equal((0, 1), (first.Count, _answers.Count));
    }

    private void Show(RewardedOfferDialogData data) => _dialog.Show(data, _answers.Add);
}
