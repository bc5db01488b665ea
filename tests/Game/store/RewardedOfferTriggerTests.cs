/*
 * Walks a player in and out of a trigger area and counts how often the offer opens. Position is
 * set before each frame, so a test controls exactly when the player moves, rests or leaves. The
 * nested Offer supplies the hooks: it says whether an opening is free, records how it was settled
 * and counts openings.
 */
using Modules.FocusSystem;
using Modules.Loot;
using Modules.RewardedOfferDialog;
using Modules.Triggers;
using static Shopfloor.Tests.TestWorld;

namespace Shopfloor.Tests.Game;

public sealed class RewardedOfferTriggerTests : IDisposable
{
    private readonly TestRun _run = new();
    private readonly ServiceRewardedOfferDialog _dialog;
    private readonly ServiceInventory _wallet = TestRun.Spawn(new ServiceInventory());
    private readonly TriggerInvoker _walker = TestRun.Spawn(new TriggerInvoker()).At(9, 0, 0);
    private readonly Offer _offer;

    public RewardedOfferTriggerTests()
    {
        _dialog = TestDialog.Create(Currency("gems"));
        _offer = TestRun.Spawn(new Offer { windowData = TestDialog.Data("offer"), dialog = _dialog });
        // A size of 2 reaches 1 to each side of the centre: X from 0.9 down to 0.2 is inside, 5
        // and the walker's starting 9 are outside.
        TestRun.Spawn(new TriggerArea { reference = _offer.Ref(m => m.Trigger) }, new BoxCollider { Size = new(2) });
    }

    public void Dispose() => _run.Dispose();

    /// <summary>
    /// The third frame arrives at X 0.7 and the fourth keeps it, so the fourth opens the dialog;
    /// its change in height doesn't count as moving. Resting again at 0.2 opens nothing more until
    /// X 5 has ended the visit.
    /// </summary>
    [Fact]
    public void It_opens_one_frame_after_the_player_rests_on_the_ground_and_once_a_visit()
    {
        // X, height, and how often the dialog has opened after that frame.
        (float X, float Y, int Shown)[] frames =
        [
            (0.9f, 0, 0), (0.8f, 0, 0), (0.7f, 0, 0), (0.7f, 0.5f, 1), (0.7f, 0.5f, 1), (0.2f, 0, 1), (0.2f, 0, 1),
            (5, 0, 1), (0.5f, 0, 1), (0.5f, 0, 2),
        ];
        Assert.All(frames, frame =>
        {
            StepTo(frame.X, frame.Y);
            Assert.Equal(frame.Shown, _offer.Shown);
        });
        Assert.Equal(("offer", true), (_dialog.Instance.PlacementId, _dialog.Instance.Visible.Value));
    }

    [Fact]
    public void Each_opening_asks_anew_whether_it_is_free_and_the_reward_hook_hears_how_it_was_paid()
    {
        // Exactly one price. The first opening uses up the free one, the second takes these 5
        // gems, and the third is dismissed, so it adds no reward.
        _wallet.Receive(TestDialogGems, 5, LootTransactionReason.Other);
        _offer.FreeUses = 1;
        StandInside();
        Assert.True(_dialog.Instance.Free.Value);
        _dialog.Instance.AcceptFree.Emit();

        StepTo(5, 0);
        StandInside();
        Assert.False(_dialog.Instance.Free.Value);
        _dialog.Instance.AcceptHard.Emit();

        StepTo(5, 0);
        StandInside();
        _dialog.Instance.Dismiss.Emit();
        Assert.Equal(["free", "hard"], _offer.Rewards);
        Assert.Equal(3, _offer.Shown);
    }

    [Fact]
    public void A_player_who_rests_in_the_zone_while_a_window_is_up_is_offered_it_once_the_window_has_gone()
    {
        var (tag, window) = (new FocusableTag(), new Focusable([new FocusableTag()]));
        // Only a window carrying this tag holds the offer back. The first window has another tag,
        // so the offer opens despite it.
        _dialog.waitsBehind = tag;
        BindFocusable.Set.Add(window);
        StandInside();
        Assert.Equal(1, _offer.Shown);
        StepTo(5, 0);

        var popups = new Focusable([tag]);
        BindFocusable.Set.Add(popups);
        StandInside();
        _run.Step(10);
        Assert.Equal(1, _offer.Shown);

        BindFocusable.Set.Remove(popups);
        // The player never left the zone: the held-back opening comes in the next frame without a
        // new visit.
        _run.Step();
        Assert.Equal(2, _offer.Shown);
        BindFocusable.Set.Remove(window);
    }

    private LootableDefinition TestDialogGems => _dialog.Instance.paidCost.type;

    /// <summary>
    /// One frame to arrive, one to be seen resting and one more for the dialog to take up the
    /// offer.
    /// </summary>
    private void StandInside()
    {
        StepTo(0.3f, 0);
        StepTo(0.3f, 0);
        _run.Step();
    }

    private void StepTo(float x, float y)
    {
        _walker.At(x, y, 0);
        _run.Step();
    }

    private sealed class Offer : AVMRewardedOfferTrigger
    {
        public int FreeUses;

        public int Shown { get; private set; }

        public List<string> Rewards { get; } = [];

        protected override bool CheckFree() => FreeUses > 0;

        protected override void ApplyReward(string impressionId)
        {
            // Falls for paid openings too, so after free and hard it stands at -1, which CheckFree
            // still reads as not free.
            FreeUses--;
            Rewards.Add(impressionId);
        }

        protected override void OnShow() => Shown++;
    }
}
