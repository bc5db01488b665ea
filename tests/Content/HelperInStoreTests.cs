/*
 * Plays the hired helper's whole round in the real game: the zone opens a window of candidates, a
 * picked card brings a helper for one shift, and a cooldown then keeps the window shut. The tests
 * first reach the Hire node and take the worker, since the zone stays hidden until then, and
 * WalkIn brings the player onto the mat. Other tests cover an ad closed early, a change of store
 * during a shift, and where the mat lies in each store.
 */
using Modules.FakePlayer;
using Modules.PurchasePopup;
using Modules.Triggers;
using Modules.Workers;
using Shopfloor.Content;
using static Shopfloor.Tests.PlayedGame;

namespace Shopfloor.Tests.Content;

/// <summary>Store 1's helper, called in its zone as a player does, at work in the real game.</summary>
public sealed class HelperInStoreTests
{
    [Fact]
    public void A_helper_picked_in_the_zone_works_one_shift_under_its_nickname_then_leaves_and_the_zone_counts_down()
    {
        Catalogue assets = null!;
        // With RV_ENABLE off, a click on TakeHelper brings the helper directly, which is why the
        // invite event below has Rewarded false. The ad test leaves the setting out and has the
        // game halt at the same click.
        using var run = TestRun.OfGame(keep: kept => assets = kept, remoteJson: """{ "RV_ENABLE": false }""").Ready();
        var bus = new BusRecorder();
        var helper = assets.Helpers.Stores[0];
        Reach(assets.Store1.Conveyor1, 1);
        Reach(assets.Workers1.Hire, 1);
        run.CloseLooks();
        run.Press(Texts.TakeWorker);
        var zone = All<HelperPlayerTrigger>().Single();
        var service = zone.service;
        WalkIn(run, zone);

        // Four cards, four different nicknames, and bars within the candidates' bounds.
        var window = All<UiHelperPlayerWindowModel>().Single();
        Assert.True(window.Visible.Value);
        var cards = All<UiHelperPlayerDisplay>();
        Assert.Equal(4, cards.Count(card => card.Visible.Value));
        // Distinct folds cards without a name into a single null, which the count then leaves out.
        // Four therefore means that each card has a nickname and that no two share one.
        Assert.Equal(4, cards.Select(card => card.Nickname.Value).Distinct().Count(name => name is not null));
        Assert.All(cards, card => Assert.InRange(card.capacityBar.Current.Value, 2, 10));
        Assert.All(cards, card => Assert.Equal(10, card.speedBar.Max.Value));
        Assert.Contains(cards[1].Nickname.Value!, ShownTexts);

        // Leaving the zone does not close the window.
        run.WalkTo(zone.Tf.Position + new Vector3(0, 0, -2.5f));
        Assert.True(window.Visible.Value);

        // Set before the pick, so that this shift lasts four seconds and ends within the
        // five-second wait below.
        service.workDuration = (4, 4);
        // Kept from before the click, to compare the helper that comes with the card that was
        // picked.
        var chosen = cards[1].Data.Value;
        run.Click(cards[1].SceneObject.Find("TakeHelper")!);
        run.Wait(0.5);
        Assert.False(window.Visible.Value);
        var body = Assert.IsType<HelperPlayerModel>(service.CurrentHelper.Value);
        Assert.True(body.Visible.Value);
        Assert.Equal((chosen.Nickname, chosen.Capacity), (body.Nickname.Value, body.Stack.Capacity));
        Assert.Contains(chosen.Nickname!, ShownTexts);
        Assert.True(helper.Cooldown.InCooldown.Value);
        Assert.Equal(new EventInviteFakePlayer(1, Rewarded: false), Assert.Single(bus.Events.OfType<EventInviteFakePlayer>()));
        Assert.IsNotType<SWorkerSpawn>(body.Automata.State);

        // The shift ends: it stands still for two seconds with the camera on it, then it is gone.
        run.WaitUntil(() => body.Automata.State is SWorkerIdle, maxSeconds: 5);
        Assert.True(service.cameraState.IsFocused);
        var standing = body.Tf.Position;
        // Together with the next second this makes 2.5 seconds, past the two for which the helper
        // stands still: at 1.5 it must not have moved, at 2.5 it must be gone.
        run.Wait(1.5);
        Assert.Equal(standing, body.Tf.Position);
        run.Wait(1);
        Assert.False(body.Exists());
        Assert.DoesNotContain(chosen.Nickname!, ShownTexts);

        // Two seconds later the super worker is offered, the first time whatever the popup's odds.
        var popup = UiPurchasesPopup.Container.Resolve();
        run.WaitUntil(() => popup.Visible.Value, maxSeconds: 2.5);
        Assert.Same(helper.SuperWorkerPopup.Data, popup.CurrentPurchaseData.Value);
        Assert.Equal(1, helper.Offers.Progress.Value);
        run.Press("Close");

        // Back in the zone while it cools, no window: the mat says how long is left.
        WalkIn(run, zone);
        Assert.True(zone.IsPlayerInTrigger);
        // Over a second, so that the countdown has had time to tick while the player stands there.
        run.Wait(1.2);
        Assert.False(window.Visible.Value);
        // Accepts 14:00 to 15:59. Only the seconds played since the pick have gone by, so 14:45
        // passes while 13:59 would mean that the cooldown ran too fast or began too low.
        Assert.Matches(@"^1[45]:\d\d$", zone.CooldownText.Value);
        Assert.Contains(zone.CooldownText.Value!, ShownTexts);
    }

    [Fact]
    public void The_zone_and_its_window_wait_for_the_first_hire()
    {
        Catalogue assets = null!;
        using var run = TestRun.OfGame(keep: kept => assets = kept).Ready();
        var zone = All<HelperPlayerTrigger>().Single();
        // Find reaches the child even while it is inactive, so the same lookup serves before and
        // after the hire.
        Assert.False(zone.SceneObject.Find("Shown")!.IsActive);
        Assert.False(zone.service.CanSpawnHelper);

        Reach(assets.Workers1.Hire, 1);
        run.CloseLooks();
        run.Press(Texts.TakeWorker);
        run.Wait(0.5);
        Assert.True(zone.service.CanSpawnHelper);
        Assert.True(zone.SceneObject.Find("Shown")!.IsActive);
    }

    /// <summary>
    /// Covers three ways to end up without a helper: an ad that is not watched to its end, a
    /// cooldown that is running, and no open place for the helper to work. In the first the window
    /// stays up and the cooldown is not spent, so the player can try again.
    /// </summary>
    [Fact]
    public void An_ad_closed_early_brings_nobody_and_a_cooling_helper_never_opens_the_window()
    {
        Catalogue assets = null!;
        using var run = TestRun.OfGame(keep: kept => assets = kept).Ready();
        Reach(assets.Workers1.Hire, 1);
        run.CloseLooks();
        run.Press(Texts.TakeWorker);
        var zone = All<HelperPlayerTrigger>().Single();
        var window = All<UiHelperPlayerWindowModel>().Single();
        WalkIn(run, zone);
        run.Click(All<UiHelperPlayerDisplay>()[0].SceneObject.Find("TakeHelper")!);
        // The game halts while the ad is up, so the test waits for the halt before closing the ad
        // and for its end before looking at the outcome.
        run.WaitUntil(() => run.Run.IsHalted);
        run.Platform.Ads.Close();
        run.WaitUntil(() => !run.Run.IsHalted);
        run.Wait(0.5);
        Assert.True(window.Visible.Value);
        Assert.Null(zone.service.CurrentHelper.Value);
        Assert.False(assets.Helpers.Stores[0].Cooldown.InCooldown.Value);

        // Used elsewhere in the meantime: the cooldown keeps the window shut and no helper comes.
        run.Press("Close");
        assets.Helpers.Stores[0].Cooldown.Performed.Emit();
        // The player has to step out first, because the window is offered on entering the zone.
        run.WalkTo(zone.Tf.Position + new Vector3(0, 0, -2.5f));
        WalkIn(run, zone);
        Assert.False(window.Visible.Value);
        // Calls the service directly, past the window, to show that the cooldown is also enforced
        // there.
        zone.service.SpawnHelper(All<UiHelperPlayerDisplay>()[0].Data.Value);
        Assert.Null(zone.service.CurrentHelper.Value);

        // Ready again, but with no place of the helper's open: still no window, so no ad is watched for nobody.
        assets.Helpers.Stores[0].Cooldown.Reset.Emit();
        // Ties the helper's places to a node that this test has not reached, so the cooldown is no
        // longer what keeps the window shut.
        All<HelperPlayerPoints>().Single()._node = assets.Store1.BuyZone;
        run.WalkTo(zone.Tf.Position + new Vector3(0, 0, -2.5f));
        WalkIn(run, zone);
        Assert.False(window.Visible.Value);
    }

    [Fact]
    public void A_helper_at_work_goes_with_the_store_it_works_in_and_its_cooldown_comes_back_with_the_store()
    {
        Catalogue assets = null!;
        using var run = TestRun.OfGame(keep: kept => assets = kept, remoteJson: """{ "RV_ENABLE": false }""").Ready();
        Reach(assets.Workers1.Hire, 1);
        run.CloseLooks();
        run.Press(Texts.TakeWorker);
        var zone = All<HelperPlayerTrigger>().Single();
        WalkIn(run, zone);
        run.Click(All<UiHelperPlayerDisplay>()[2].SceneObject.Find("TakeHelper")!);
        run.Wait(1);
        Assert.IsType<HelperPlayerModel>(zone.service.CurrentHelper.Value);

        SceneManager.ChangeLevel(1);
        // Ready does not say which store is up, so Current is checked along with it.
        run.WaitUntil(() => SceneManager.Ready.Value && SceneManager.Current.Value == 1, maxSeconds: 20);
        Assert.Empty(All<HelperPlayerModel>());
        SceneManager.ChangeLevel(0);
        run.WaitUntil(() => SceneManager.Ready.Value && SceneManager.Current.Value == 0, maxSeconds: 20);
        Assert.Empty(All<HelperPlayerModel>());
        Assert.True(assets.Helpers.Stores[0].Cooldown.InCooldown.Value);
        // At least one second must be gone, as the wait after the click used it up; a cooldown
        // begun anew on return could read higher. The 120 seconds at the other end leave room for
        // two store changes of up to 20 seconds each.
        Assert.InRange(assets.Helpers.Stores[0].Cooldown.RemainingTime.Value, StoreHelper.CooldownSeconds - 120, StoreHelper.CooldownSeconds - 1);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    public void Every_store_has_a_mat_that_the_player_can_walk_onto_clear_of_every_other_zone(int level)
    {
        Catalogue assets = null!;
        using var run = TestRun.OfGame(keep: kept => assets = kept).Ready();
        SceneManager.ChangeLevel(level);
        run.WaitUntil(() => SceneManager.Ready.Value && SceneManager.Current.Value == level, maxSeconds: 20);
        Reach(assets.Staff[level].Hire, 1);
        run.Wait(1);
        var zone = All<HelperPlayerTrigger>().Single();
        Assert.True(zone.SceneObject.Find("Shown")!.IsActiveInHierarchy);
        var path = new List<Vector3>();
        Assert.True(Navigation.FindPath(PlayerPosition, zone.Tf.Position, path));
        // The path's last corner is measured as well, so that a way which stops short of the mat
        // does not pass.
        Assert.InRange(Vector3.Distance(path[^1], zone.Tf.Position), 0, 0.1f);

        var others = All<Component>().Where(component => component is ITriggerArea && !component.SceneObject.IsWithin(zone.SceneObject));
        // Measured from centre to centre on the floor, with height left out, and at least one
        // pad's side apart.
        Assert.All(others, other => Assert.True(Vector2.Distance(other.Transform.Position.XZ(), zone.Tf.Position.XZ()) >= PadModels.Side,
            $"{other.SceneObject.Path} overlaps the helper's mat."));
    }

    /// <summary>Along the walkable way, corner by corner.</summary>
    private static void WalkIn(TestRun run, HelperPlayerTrigger zone)
    {
        var corners = new List<Vector3>();
        Assert.True(Navigation.FindPath(PlayerPosition, zone.Tf.Position, corners));
        foreach (var corner in corners)
        {
            run.WalkTo(corner);
        }

        // Callers that go on to check for a closed window rely on this: it shows that the player
        // did arrive, so the window stayed shut for another reason.
        Assert.True(zone.IsPlayerInTrigger);
    }
}
