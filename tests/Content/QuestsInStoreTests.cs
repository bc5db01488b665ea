/*
 * Plays store 1's quest chain in a running game and checks which quest guide shows, where the
 * arrow and the hands point, and which texts are on screen. The constructor starts a game and each
 * test drives it through input, walking and waiting, sometimes setting progression nodes first to
 * jump along the chain. Shown finds the one visible guide, ArrowTarget reads the arrow's target,
 * and AssertHandCoversNoCaption measures the hand against the labels and controls around it. Tests
 * that restart the game pass the old run's preferences to a new one, which replaces both _run and
 * _assets.
 */
using Modules.Loot;
using Modules.NewLevel;
using Modules.Pointers;
using Modules.Progression;
using Modules.Quests;
using Shopfloor.Content;
using static Shopfloor.Tests.PlayedGame;

namespace Shopfloor.Tests.Content;

/// <summary>Store 1's quest chain, followed as a newcomer follows it: by the panel, the arrow and the pointing hands.</summary>
public sealed class QuestsInStoreTests : IDisposable
{
    /// <summary>
    /// Not readonly, because the restart tests dispose this run and put a new one here. Dispose
    /// then ends whichever run is current.
    /// </summary>
    private TestRun _run;
    /// <summary>
    /// Filled by the keep callback of each TestRun.OfGame call, so a restart replaces it. Nodes and
    /// levels read from it before a restart belong to the old game and have to be read again.
    /// </summary>
    private Catalogue _assets = null!;

    /// <summary>
    /// xUnit builds a new instance of the class for each test, so no test inherits progress from
    /// another.
    /// </summary>
    public QuestsInStoreTests() => _run = TestRun.OfGame(keep: assets => _assets = assets, remoteJson: """{ "RV_ENABLE": false }""").Ready();

    public void Dispose() => _run.Dispose();

    /// <summary>
    /// Single throws when no guide or more than one is visible, so each read also checks that
    /// exactly one quest is shown. It searches anew each time, so keep the result in a local to go
    /// on watching one step after the chain moves on.
    /// </summary>
    private static VMQuestGuide Shown => All<VMQuestGuide>().Single(guide => guide.quest.Visible.Value);

    [Fact]
    public void A_fresh_game_points_at_the_coins_and_then_at_the_till_with_its_price_which_never_reads_free_nor_meets_the_arrow_while_it_is_paid()
    {
        // The panel leaves the bottom of the screen to the hint on walking until the player has walked.
        Assert.Equal("Quest coins", Shown.SceneObject.Name);
        Assert.DoesNotContain(Texts.QuestCoins.Text, ShownTexts);
        _run.Hold(Key.W, 0.1);
        _run.Wait(0.5);
        Assert.Contains(Texts.QuestCoins.Text, ShownTexts);
        var pile = All<ModelLootPile>().Single().batch;
        Assert.Equal(pile.Tf, ArrowTarget);

        _run.WalkTo(pile.Tf.Position);
        _run.Wait(1.5);
        Assert.Equal("Quest till", Shown.SceneObject.Name);
        Assert.Contains(Texts.QuestTill.Text, ShownTexts);
        Assert.Contains("30<sprite name=Coin>", ShownTexts);
        // The pad is looked up by the arrow's own target, so this fails if the arrow points at
        // anything but an upgrade pad. The node check after it then proves that it is the till's
        // pad.
        var till = All<Modules.Upgrades.ModelUpgradeTrigger>().Single(pad => pad.Tf == ArrowTarget);
        Assert.Equal(_assets.Store1.Cashbox1, till.node);

        // Paid in full, the level comes a moment later: meanwhile neither the pad nor the panel says it is free or shows an empty chip.
        // The arrow is put away while the player is on the pad, as the price over their head would stand where it hangs.
        var step = Shown;
        // The guide was kept in step before this walk, as Shown may already return the next quest
        // once the payment completes.
        _run.WalkTo(till.Tf.Position);
        var (sawFree, sawEmptyChip, sawArrowOnPad) = (false, false, false);
        // Each frame is looked at, since a wrong text could flash for just one of them. The loop
        // ends when the level lands or after 300 frames, and in the latter case the progress of 1
        // expected below fails the test.
        for (var frame = 0; frame < 300 && till.node.Progress.Value == 0; frame++)
        {
            _run.Step();
            sawFree |= ShownTexts.Contains(NodeLevelInfo.Free);
            sawEmptyChip |= Graphics.Any(placed => placed.Graphic is Label { Text: "" } label && label.SceneObject.Name == "LabelCost");
            // Both must hold in the same frame to count: an arrow that shows before the player
            // reaches the pad is right.
            sawArrowOnPad |= till.UpgradeVisible.Value && step.ArrowVisible.Value;
        }

        // One comparison of all four values, so a failure prints the whole outcome rather than
        // only the first wrong flag.
        Assert.Equal((1, false, false, false), (till.node.Progress.Value, sawFree, sawEmptyChip, sawArrowOnPad));
    }

    [Fact]
    public void Walking_straight_across_the_coins_from_the_start_collects_them()
    {
        // From the start the coins lie a little up the screen; the body covers them well before the feet reach their middle.
        _run.Hold(Key.D, 0.6);
        _run.Wait(1.5);
        Assert.Equal(150, Coins);
    }

    [Fact]
    public void What_was_done_early_is_passed_over_at_the_next_start_so_the_chain_stands_at_the_first_step_not_done_and_shows_it_at_once()
    {
        // Marks the opening steps done directly and without their rewards, so that the chain can
        // move on without playing them.
        foreach (var node in _assets.Store1.OpeningChain)
        {
            node.SetProgress(1, rewarded: false);
        }

        _run.CloseLooks();
        _run.WalkTo(All<ModelLootPile>().Single().batch.Tf.Position);
        _run.Wait(2);
        Assert.Equal("Quest pickUp", Shown.SceneObject.Name);

        // The preferences are the only thing carried over, so whatever the new run knows of the
        // old one was saved there.
        var save = _run.Preferences;
        _run.Dispose();
        _run = TestRun.OfGame(preferences: save, keep: assets => _assets = assets, remoteJson: """{ "RV_ENABLE": false }""").Ready();
        Assert.Equal("Quest pickUp", Shown.SceneObject.Name);
        // This step counts as done after the restart even though the panel stands at another one,
        // which is what being passed over means here.
        Assert.Equal(1, Assets.Find<ProgressionNode>("store1.quest.upgrader").Progress.Value);

        // Only a first launch holds the panel back until the player walks, as only it shows the hint on walking.
        _run.Step(2);
        Assert.True(Shown.PanelVisible.Value);
        Assert.Contains(Texts.QuestPickUp.Text, ShownTexts);
    }

    [Fact]
    public void The_income_step_leads_by_its_hands_from_the_button_to_the_tab_to_the_card_covering_neither_a_caption_nor_a_title()
    {
        Reach(_assets.Store1.Sneakers2, 1);
        Reach(Assets.Find<ProgressionNode>("store1.quest.income"), 0);
        _run.CloseLooks();
        // The hands lead to the purchase only when the wallet covers its price, so the money has
        // to arrive before the step is checked.
        OrvLocator.Resolve<ServiceInventory>().Receive(_assets.Stores[0].Money, 500, LootTransactionReason.Other);
        _run.Step(2);
        Assert.Equal("Quest income", Shown.SceneObject.Name);

        // Names of the controls in the order the hand must visit them. Each pass clicks the
        // control pointed at, and that click brings up the next one, so the order cannot be
        // changed.
        foreach (var expected in new[] { Texts.Upgrades.Key, "UpgradeTab", "Buy" })
        {
            // Pointers without a target are idle. Single demands that exactly one hand is in use,
            // so two hands at once fail here as well as none.
            var pointed = All<GuidePointer>().Select(pointer => pointer.Target).Single(target => target is not null)!;
            Assert.Equal(expected, pointed.SceneObject.Name);
            AssertHandCoversNoCaption(Texts.Upgrades.Key);
            _run.Click(pointed.SceneObject);
            _run.Wait(0.5);
        }

        // The click on the last control must have bought one level, which is what ends the step
        // and puts the hand away.
        Assert.Equal(1, _assets.Stores[0].Income.Progress.Value);
        _run.Step(2);
        Assert.NotEqual("Quest income", Shown.SceneObject.Name);
        Assert.DoesNotContain(All<GuidePointer>(), pointer => pointer.Target is not null);
    }

    [Fact]
    public void The_sun_hat_step_leads_by_its_hands_to_the_tray_first_as_the_skins_button_is_folded_away_in_it_clear_of_the_captions()
    {
        Reach(Assets.Find<ProgressionNode>("store1.quest.skinBuy"), 0);
        _assets.Player.Level.SetProgress(5, rewarded: false);
        _run.CloseLooks();
        CloseEveryWindow(_run);
        OrvLocator.Resolve<ServiceInventory>().Receive(_assets.Stores[0].Money, 5000, LootTransactionReason.Other);
        _run.Hold(Key.W, 0.3);
        _run.Wait(1);
        Assert.Equal("Quest skinBuy", Shown.SceneObject.Name);

        foreach (var expected in new[] { Texts.More.Key, Texts.Skins.Key, "BuySkin" })
        {
            var pointed = All<GuidePointer>().Select(pointer => pointer.Target).Single(target => target is not null)!;
            Assert.Equal(expected, pointed.SceneObject.Name);
            // The router must find the same control at its centre. Otherwise something lies over
            // it and a player's press would go elsewhere, even though the hand points at the right
            // place.
            Assert.Same(pointed.SceneObject, PointerRouter.TargetAt(pointed.ScreenRect().Center));
            AssertHandCoversNoCaption(Texts.Skins.Key);
            _run.Click(pointed.SceneObject);
            _run.Wait(0.5);
        }

        _run.Step(2);
        Assert.NotEqual("Quest skinBuy", Shown.SceneObject.Name);
    }

    [Fact]
    public void Short_of_the_upgrades_price_the_income_step_says_to_sell_more_and_points_at_nothing_until_the_wallet_covers_it_nor_under_a_window()
    {
        Reach(_assets.Store1.Sneakers2, 1);
        Reach(Assets.Find<ProgressionNode>("store1.quest.income"), 0);
        _run.CloseLooks();
        _run.Wait(1);
        _run.Hold(Key.W, 0.3);
        var wallet = OrvLocator.Resolve<ServiceInventory>();
        // Empties the wallet by paying exactly what it holds, so that even the cheapest upgrade is
        // out of reach.
        wallet.TryPay([new LootEntry(_assets.Stores[0].Money, wallet.GetAmount(_assets.Stores[0].Money))]);
        _run.Wait(0.6);
        // The hint waits a moment, as the coins that would pay may still be on their way.
        Assert.Equal("Quest income", Shown.SceneObject.Name);
        Assert.DoesNotContain(Texts.QuestEarnMore.Text, ShownTexts);
        // The hint is absent 0.6 seconds after the wallet is emptied and present after 1.2, so its
        // delay has to lie between the two. A change to that delay needs both waits looked at
        // again.
        _run.Wait(0.6);
        Assert.Contains(Texts.QuestEarnMore.Text, ShownTexts);
        // Takes the first price of the income card from the catalogue, so the text expected in the
        // panel follows the balance instead of being written out here.
        var price = _assets.Upgrades.Tabs[0].SelectMany(tab => tab.groups).SelectMany(group => group.cards)
            .Single(card => card.node == _assets.Stores[0].Income).upgrades[0];
        Assert.Contains(price.BuildUpgradeLabel(), ShownTexts);
        Assert.DoesNotContain(All<GuidePointer>(), pointer => pointer.Target is not null);

        wallet.Receive(_assets.Stores[0].Money, 500, LootTransactionReason.Other);
        _run.Wait(0.6);
        Assert.DoesNotContain(Texts.QuestEarnMore.Text, ShownTexts);
        Assert.Equal(Texts.Upgrades.Key, All<GuidePointer>().Select(pointer => pointer.Target).Single(target => target is not null)!.SceneObject.Name);

        // A window that comes up over the button would take the press, so the hand waits until it has gone.
        _run.Press(Texts.Settings);
        _run.Wait(0.6);
        Assert.DoesNotContain(All<GuidePointer>(), pointer => pointer.Target is not null);
        _run.Press("Close");
        _run.Wait(0.6);
        Assert.Equal(Texts.Upgrades.Key, All<GuidePointer>().Select(pointer => pointer.Target).Single(target => target is not null)!.SceneObject.Name);
    }

    [Fact]
    public void A_new_level_is_celebrated_once_the_screen_is_free_again_after_a_restart_halfway_and_never_after_its_card_is_taken()
    {
        var (level, animation) = (_assets.Player.Level, UiNewLevelAnimation.Container.Resolve());
        _run.CloseLooks();
        _run.Press(Texts.Settings);
        // The step is completed while the settings window is open. The quest must move on to the
        // celebration at once, but the animation has to wait for the window to close.
        Reach(Assets.Find<ProgressionNode>("store1.quest.firstHire1"), 1);
        _run.Wait(2);
        Assert.Equal(("Quest celebrate", false), (Shown.SceneObject.Name, animation.InProgress.Value));
        _run.Press("Close");
        _run.Wait(1);
        Assert.True(animation.InProgress.Value);

        // Quitting before a card is taken leaves the celebration owed.
        var save = _run.Preferences;
        _run.Dispose();
        _run = TestRun.OfGame(preferences: save, keep: assets => _assets = assets, remoteJson: """{ "RV_ENABLE": false }""").Ready();
        (level, animation) = (_assets.Player.Level, UiNewLevelAnimation.Container.Resolve());
        _run.Wait(1);
        // The level is still 1 and the animation plays again, since the level rises only when a
        // card is taken.
        Assert.Equal((1, true), (level.Progress.Value, animation.InProgress.Value));
        // The collect buttons exist before they accept a press, so the test waits for one to
        // become interactable.
        _run.WaitUntil(() => All<UiCollectButton>().Exists(button => button.Interactable.Value), maxSeconds: 12);
        _run.Press("CollectCard");
        _run.WaitUntil(() => !animation.InProgress.Value, maxSeconds: 5);
        _run.Wait(1);
        Assert.Equal(2, level.Progress.Value);
        Assert.NotEqual("Quest celebrate", Shown.SceneObject.Name);

        save = _run.Preferences;
        _run.Dispose();
        _run = TestRun.OfGame(preferences: save, keep: assets => _assets = assets, remoteJson: """{ "RV_ENABLE": false }""").Ready();
        // Waits three times as long as the celebration was given to start after the first restart,
        // so that its absence means it is no longer owed.
        _run.Wait(3);
        Assert.Equal((2, false), (_assets.Player.Level.Progress.Value, UiNewLevelAnimation.Container.Resolve().InProgress.Value));
    }

    [Fact]
    public void Standing_at_the_till_is_no_sale_and_the_first_sale_is_told_of_once_a_shoppers_coins_lie_there()
    {
        foreach (var node in _assets.Store1.OpeningChain)
        {
            node.SetProgress(1, rewarded: false);
        }

        Reach(Assets.Find<ProgressionNode>("store1.quest.stock"), 1);
        _run.CloseLooks();
        var paid = All<QuestLootableBatch>().Single(quest => quest.SceneObject.Name == "Quest paid");
        // Walks in two straight legs, first along Z and then along X. From (0, 0, 0) to a till at
        // (2, 0, 5) the player goes by way of (0, 0, 5).
        _run.WalkTo(paid.Tf.Position with { X = PlayerPosition.X });
        _run.WalkTo(paid.Tf.Position);
        // Standing on the spot for 8 seconds must neither complete the step nor open a story
        // dialog. Only coins in the batch may do that.
        _run.Wait(8);
        Assert.Equal("Quest paid", Shown.SceneObject.Name);
        Assert.DoesNotContain(All<Modules.StoryDialogs.VMStoryDialog>(), dialog => dialog.Visible.Value);

        // The takings of a sale land by the till.
        paid.batch.Append(paid.batch.Tf, 5);
        _run.Wait(2);
        Assert.Equal("Quest firstSale1", Shown.SceneObject.Name);
    }

    [Fact]
    public void The_packing_bench_is_taught_by_what_happens_there_goods_put_on_a_box_made_boxes_taken_and_the_counter_stocked_never_by_waiting()
    {
        Reach(_assets.Store1.ConverterSneakers, 1);
        Reach(Assets.Find<ProgressionNode>("store1.quest.loadBench"), 0);
        _run.CloseLooks();
        var bench = All<Modules.Showcases.ModelStackableConverterUpgraded>().Single(found => found.result.allowed.Contains(_assets.Goods1.SneakerBoxes));
        var counter = All<Modules.Couriers.ModelCashboxCourier>().Single(found => found.batch.allowed.Contains(_assets.Goods1.SneakerBoxes)).batch;
        // The player has to stand in an interaction area, which need not be centred on the stack
        // it serves. This picks the area whose centre is nearest to the place, with heights
        // flattened to 0 so that a raised stack does not distort the distance.
        Vector3 ZoneOf(Transform place) => All<Modules.Stacks.BatchInteractionArea>()
            .MinBy(area => Vector3.Distance(area.Area.Bounds.Center.WithY(0), place.Position.WithY(0)))!.Area.Bounds.Center;

        // A long wait with nothing done shows that time alone does not complete the step.
        _run.Wait(12);
        Assert.Equal(("Quest loadBench", bench.source.Tf), (Shown.SceneObject.Name, ArrowTarget));
        var stack = OrvLocator.Resolve<Modules.Player.ModelPlayer>().Stack!;
        // Puts two pairs straight onto the player's stack, so that the test does not depend on
        // fetching them from the warehouse.
        for (var count = 0; count < 2; count++)
        {
            var sneakers = _assets.Goods1.Sneakers.Kind.Spawn();
            sneakers.Upgrade1.Value = 1;
            sneakers.Init(stack.Tf);
            stack.Append(sneakers);
        }

        _run.WalkTo(ZoneOf(bench.source.Tf));
        _run.Wait(2);
        Assert.Equal("Quest boxes", Shown.SceneObject.Name);

        // Nobody stands behind the bench, so nothing is boxed however long it waits.
        _run.Wait(12);
        Assert.Equal(("Quest boxes", 0), (Shown.SceneObject.Name, bench.result.Amount.Value));

        // Round the bench by its left, between it and the booster spot.
        var behind = ArrowTarget!.Position;
        // The side lane runs 0.75 beyond the source stack, away from the spot behind the bench.
        // With the source at X 3 and that spot at X 2 the sign is 1 and the lane is at 3.75; with
        // the source at X 1 it is at 0.25. The front keeps the player's present Z for the way
        // back.
        var (side, front) = (bench.source.Tf.Position.X + Math.Sign(bench.source.Tf.Position.X - behind.X) * 0.75f, PlayerPosition.Z);
        _run.WalkTo(new Vector3(side, 0, front));
        _run.WalkTo(new Vector3(side, 0, behind.Z));
        _run.WalkTo(behind);
        _run.Wait(5);
        Assert.Equal(("Quest takeBoxes", bench.result.Tf), (Shown.SceneObject.Name, ArrowTarget));
        // Goes back by the same lane in reverse, as the straight line from behind to the front
        // would run through the bench.
        _run.WalkTo(new Vector3(side, 0, behind.Z));
        _run.WalkTo(new Vector3(side, 0, front));
        _run.WalkTo(ZoneOf(bench.result.Tf));
        _run.Wait(2);
        Assert.Equal(("Quest stockCounter", counter.Tf), (Shown.SceneObject.Name, ArrowTarget));
        var stocking = ZoneOf(counter.Tf);
        _run.WalkTo(stocking with { Z = front });
        _run.WalkTo(stocking);
        _run.Wait(2);
        Assert.Equal("Quest courier", Shown.SceneObject.Name);
    }

    /// <summary>
    /// The hand that shows keeps off the captions of the screen's buttons and the title of the window, as far as it bobs, and off the
    /// controls like the one it points at, such as the tabs beside a tab, which it would seem to point at instead. Where nothing else
    /// is left, as under the middle tab, it may cover a list's header.
    /// </summary>
    private void AssertHandCoversNoCaption(string title)
    {
        var pointer = All<GuidePointer>().Single(pointer => pointer.Target is not null);
        // The comparisons are strict, so rectangles that only share an edge do not meet: one
        // ending at 10 and another starting at 10 pass.
        static bool Meet(Rect one, Rect other) => one.Max.X > other.Min.X && other.Max.X > one.Min.X && one.Max.Y > other.Min.Y && other.Max.Y > one.Min.Y;
        // Samples the hand 8 times, 3 frames apart, to catch it at different points of its
        // bobbing. The game therefore moves on 24 frames in each call, which callers have to allow
        // for.
        for (var step = 0; step < 8; step++)
        {
            var hand = pointer.hand.ScreenRect();
            // A label with the title's name counts only inside a modal window. The queries are
            // lazy and run again for the failure message, within the same frame.
            var covered = Graphics.Select(placed => placed.Graphic).OfType<Label>()
                .Where(label => label.Name is "Caption" || (label.Name == title && label.SceneObject.GetInParents<ModalWindow>() is not null))
                .Where(label => Meet(TextBox(label), hand));
            Assert.True(!covered.Any(), $"The hand pointing at {pointer.Target!.Name} covers '{string.Join("', '", covered.Select(label => label.Text))}'.");
            // Neighbours are other objects with the target's name that also catch the pointer, so
            // plain decoration of that name is ignored.
            var neighbours = Graphics.Select(placed => placed.Graphic)
                .Where(graphic => graphic.Name == pointer.Target!.Name && graphic.SceneObject != pointer.Target.SceneObject && graphic.CatchesPointer)
                .Where(graphic => Meet(((UiRect)graphic.Transform).ScreenRect(), hand));
            Assert.True(!neighbours.Any(), $"The hand pointing at {pointer.Target!.Name} lies on another control of that name.");
            _run.Step(3);
        }
    }

    /// <summary>
    /// Measures the drawn text instead of the label's whole rectangle, which may be far wider, so a
    /// hand over its empty part is allowed.
    /// </summary>
    private static Rect TextBox(Label label)
    {
        // The spare room is shared out by the alignment. A label from -50 to 50 with text 40 wide
        // and alignment 0.5 has 60 to spare, so the text starts at -50 + 30 = -20 and ends at 20.
        var min = label.Rect.Rect.Min + (label.Rect.Size - label.Layout.Size) * label.Alignment;
        return new Rect(label.Rect.ToWorld(new Vector3(min, 0)).XY(), label.Rect.ToWorld(new Vector3(min + label.Layout.Size, 0)).XY());
    }

    /// <summary>
    /// Null when no such arrow is up, because FirstOrDefault then returns an empty pair whose key
    /// is null.
    /// </summary>
    private static Transform? ArrowTarget =>
        PointerDefinition.Pointers.FirstOrDefault(pair => pair.Value.Definition?.Name == "quests.arrow").Key;
}
