/*
 * Tests what a player meets in the first launches: hints for newcomers, popups that return until
 * dismissed, and announcements that count down to a feature. All of these have to survive a
 * restart, so the tests end one run and start another on the same save. A run must be disposed
 * before the next begins, which is why the first launch sits in a using block or a loop body.
 */
using Modules.Onboarding;
using Modules.Progression;
using Shopfloor.Platform;

namespace Shopfloor.Tests.Game;

public sealed class OnboardingTests
{
    /// <summary>
    /// Stands for the player's device: it outlives the runs of one test, and xUnit creates the
    /// class anew for each test case, so nothing carries over between them.
    /// </summary>
    private readonly PreferenceStore _save = new();

    /// <summary>
    /// With no node to judge by, or a level below 3, the player counts as new; level 3 already
    /// marks someone who has played before.
    /// </summary>
    [Theory]
    [InlineData(null, true)]
    [InlineData(2, true)]
    [InlineData(3, false)]
    public void Only_a_new_players_first_launch_counts_as_one(int? level, bool isNew)
    {
        // The loop plays two launches on one save. The second expects false in all three cases,
        // since a first launch happens once.
        foreach (var expected in new[] { isNew, false })
        {
            using var run = new TestRun(_save);
            var node = level is null ? null : TestAssets.Node("level", initialStep: level.Value);
            TestRun.Spawn(new ServiceOnboarding { _node = node, _minLevel = 3 });
            var hint = TestRun.Spawn(new BindActiveOnFirstLaunch());
            var later = TestRun.Spawn(new BindActiveOnFirstLaunch { _invert = true });
            run.Step();
            Assert.Equal((expected, !expected), (hint.SceneObject.IsActive, later.SceneObject.IsActive));
        }
    }

    [Fact]
    public void A_popup_returns_until_it_is_dismissed_and_then_never_again()
    {
        var calls = new List<string>();
        using (var run = new TestRun(_save))
        {
            var popup = Popup();
            popup.Call(() => calls.Add("lost with the level"));
            // Loading a scene drops the waiting callback without running it, so "lost with the
            // level" is missing from the final list.
            run.LoadScene(1);
            Assert.Null(popup.Callback);

            popup.Call(() => calls.Add("dismissed"));
            // With the popup already up, a second call runs its action at once and leaves the
            // first one waiting. That is why "while up" comes before "dismissed".
            popup.Call(() => calls.Add("while up"));
            popup.Instance.BtnDismiss.Emit();
            // A second press must not run the callback again.
            popup.Instance.BtnDismiss.Emit();
        }

        using var later = new TestRun(_save);
        var (again, button) = (Popup(), new Source<int>(0));
        TestRun.Spawn(new BindShowOneTimePopup { reference = button.FiredRef, popup = again });
        button.Fired.Emit();
        // The dismissal is in the save, so the popup stays hidden, but the action still has to run
        // or the player would be stuck.
        again.Call(() => calls.Add("next launch"));
        Assert.Equal(["while up", "dismissed", "next launch"], calls);
        Assert.False(again.Instance.Visible.Value);
    }

    [Fact]
    public void An_announcement_counts_from_its_unlocking_carries_on_in_the_next_launch_and_can_be_skipped()
    {
        using (var first = new AdGame(save: _save))
        {
            var parent = TestAssets.Node("parent");
            var waiting = Announcement(TestAssets.Node("feature", parent), seconds: 80);
            first.Run.Wait(2);
            // The parent hasn't been raised, so two seconds pass without counting.
            Assert.Equal((false, 0), (waiting.IsUnlocked.Value, waiting.Timer.Value));

            parent.Upgrade(rewarded: false);
            first.Run.Wait(4.6);
            // 80 − 4.6 leaves 75.4 seconds, shown rounded down as 01:15. That is above the minimum
            // of 60, so skipping is on offer.
            Assert.Equal(("01:15", true), (waiting.LabelTimer.Value, waiting.BtnSkipVisible.Value));
        }

        using var game = new AdGame(save: _save);
        var announcement = Announcement(TestAssets.Node("feature"), seconds: 80);
        game.Run.Wait(15.5);
        // The 4.6 seconds of the first launch still count: 80 − 4.6 − 15.5 leaves 59.9, shown as
        // 00:59 and just below the minimum for skipping. Progress is 20.1 / 80, about 0.25.
        Assert.Equal(("00:59", false), (announcement.LabelTimer.Value, announcement.BtnSkipVisible.Value));
        Assert.Equal(0.25f, announcement.Progress.Value, 0.01f);

        announcement.BtnSkip.Emit();
        // Pressing skip isn't enough; the announcement is done once the ad has been watched to its
        // end.
        Assert.False(announcement.IsDone.Value);
        game.WatchToTheEnd();
        Assert.Equal((true, "00:00"), (announcement.IsDone.Value, announcement.LabelTimer.Value));
    }

    [Fact]
    public void An_announcement_that_is_switched_off_or_has_no_length_is_done_at_once()
    {
        using var run = new TestRun();
        var open = TestAssets.Node("open");
        var (off, instant) = (Announcement(TestAssets.Node("locked", open), 80, isEnabled: false), Announcement(open, 0));
        run.Step();
        // Switched off, it counts as unlocked and done although its node is still locked behind
        // its parent.
        Assert.Equal((true, true), (off.IsUnlocked.Value, off.IsDone.Value));
        // A length of 0 gives a full progress of 1, where dividing by the length would give no
        // usable number.
        Assert.Equal((true, 1), (instant.IsDone.Value, instant.Progress.Value));
    }

    /// <summary>
    /// The guid is the same in both launches, so the second one finds the dismissal saved by the
    /// first.
    /// </summary>
    private static ServiceOneTimePopup Popup() =>
        TestAssets.Enabled(new ServiceOneTimePopup { guid = "hint", template = BootedGame.Service(() => new VMOneTimePopup()) });

    private static VMAnnouncement Announcement(ProgressionNode condition, int seconds, bool isEnabled = true) =>
        TestRun.Spawn(new VMAnnouncement
        {
            featureEnabled = new() { fallbackValue = isEnabled },
            minimumSkipableDuration = new() { fallbackValue = 60 },
            duration = new() { fallbackValue = seconds },
            condition = condition,
            placementId = "skip",
        });
}
