/*
 * Plays the full game through TestRun and checks what a player would see, hear and feel. A test
 * starts with TestRun.OfGame, and Ready brings the level to where it can be played; the test then
 * sends keys, drags and presses and reads the outcome from shown texts, positions, sounds, ads and
 * the log. Time, Input, Scenes and OrvLocator are static and take no run, so a test that plays
 * twice disposes the first run before it starts the second. What must outlive a run is passed in,
 * such as the PreferenceStore.
 */
using System.Runtime.CompilerServices;
using Modules.Viewpoints;
using Shopfloor.Content;
using Shopfloor.Platform;
using static Shopfloor.Tests.PlayedGame;

namespace Shopfloor.Tests.Content;

/// <summary>The real content, played through the pointer and the keys.</summary>
public sealed class WholeGameTests
{
    [Fact]
    public void The_game_loads_the_stored_level_behind_the_splash_and_then_hands_over_the_stick()
    {
        var save = new PreferenceStore();
        // Levels are counted from zero here: 1 is the second store, whose Store2 text is expected
        // once the level shows.
        save.SetInt("Current", 1);
        using var run = TestRun.OfGame(save);
        run.Step();
        // The splash's line types itself out.
        Assert.Contains("P", ShownTexts);
        run.WaitUntil(() => ShownTexts.Contains("PLEASE WAIT"), maxSeconds: 1);

        run.WaitUntil(() => Time.Scale == 15);
        // Input during loading must not move the player. Both moves point towards positive X, so
        // they could not cancel out in the sum.
        Assert.Equal(Vector3.Zero, run.Hold(Key.D, 0.3) + run.Drag(new Vector2(80, 0), 0.3));
        run.Ready();
        Assert.DoesNotContain("PLEASE WAIT", ShownTexts);
        Assert.Contains(Texts.Store2.Text, ShownTexts);
        run.ReadStory();
        Assert.InRange(run.Drag(new Vector2(-80, 0), 2).X, -10.1f, -9);
        Assert.InRange(run.Hold(Key.Right, 1).X, 4.5f, 5.1f);
        run.Wait(2);
        var onScreen = OrvLocator.Resolve<ServiceViewpointHandler>().Camera.WorldToViewport(PlayerPosition).XY();
        Assert.True(Vector2.Distance(onScreen, new Vector2(0.5f)) < 0.1f);
        Assert.Empty(run.TakeLog(LogLevel.Warning));
    }

    [Fact]
    public void The_settings_silence_the_game_and_survive_a_restart()
    {
        var save = new PreferenceStore();
        using (var first = TestRun.OfGame(save).Ready())
        {
            AssertHeard(first, expected: true);
            first.Press(Texts.Sound);
            first.Press(Texts.Music);
            first.Press(Texts.Vibration);
        }

        using var second = TestRun.OfGame(save).Ready();
        AssertHeard(second, expected: false);
        Assert.Equal(3, ShownTexts.Count(text => text == Texts.Off.Text));

        static void AssertHeard(TestRun run, bool expected)
        {
            // The settings are folded away; the tray's own click has died away before the one that is heard for.
            run.Click(Scenes.LevelRoot.Find("Hud")!.Find(Texts.More.Key)!);
            run.Wait(1);
            // The result goes unused: the call empties the log, so the Selection line looked for
            // below can come only from the next click.
            run.TakeLog(LogLevel.Debug);
            run.Click(Scenes.LevelRoot.Find("Hud")!.Find(Texts.Settings.Key)!);
            Assert.Equal(expected, Audio.Voices.ToArray().Any(voice => voice.Clip == Sounds.Click));
            // Single demands that the music voice exists even when silenced; muting shows as a
            // gain of zero, while a muted click has no voice at all.
            Assert.Equal(expected, Audio.Voices.ToArray().Single(voice => voice.Clip == Music.Daytime).Gain > 0);
            Assert.Equal(expected, run.TakeLog(LogLevel.Debug).Any(line => line.Contains(nameof(HapticPattern.Selection))));
            run.Wait(0.4);
        }
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_debug_panel_exists_in_debug_builds_only(bool isDebugBuild)
    {
        using var run = TestRun.OfGame(isDebugBuild: isDebugBuild).Ready();
        Assert.Equal(isDebugBuild, ShownTexts.Contains(Texts.Debug.Text));
        if (isDebugBuild)
        {
            run.Press(Texts.Debug);
            run.Press(Texts.NextLevel);
            run.Ready();
            Assert.Contains(Texts.Store2.Text, ShownTexts);
            run.ReadStory();
            Assert.NotEqual(Vector3.Zero, run.Hold(Key.A, 0.1));
        }
    }

    [Fact]
    public void A_new_player_meets_no_ad_break_or_offer_until_the_fourth_level_and_then_breaks_come_minutes_apart_never_over_a_window()
    {
        // The keep callback fills this while the game starts, so it must not be read before the
        // next line is done.
        Catalogue assets = null!;
        using var run = TestRun.OfGame(keep: kept => assets = kept).Ready();
        var popup = Modules.PurchasePopup.UiPurchasesPopup.Container.Resolve();
        run.Hold(Key.A, 0.1);
        // Stops at the first ad, offer or banner. One that came early would end the wait before
        // second 400 and fail the range below; the limit of 420 lies beyond the end of that range.
        run.WaitUntil(() => run.Platform.Ads.Current is not null || popup.Visible.Value || ShownTexts.Contains(Texts.SimulatedBanner.Text),
            maxSeconds: 420);
        Assert.InRange(Time.Real, 400, 415);
        Assert.Contains(Texts.SimulatedBanner.Text, ShownTexts);

        // The windows of the second and third levels let nothing in; the fourth's does, a minute after it closes.
        var experience = assets.Experience.Service;
        while (assets.Player.Level.Progress.Value < 4)
        {
            Assert.False(assets.Ads.Activator.Value);
            // Adds just what the current level still lacks. Levels start at 1 and the list at 0:
            // at level 2 with 30 of 100 points, levels[1] is read and 70 are added.
            experience.AddExperience(experience.levels[assets.Player.Level.Progress.Value - 1].requiredExperience
                - experience.nodeExperience.Progress.Value);

            // Night may have fallen meanwhile, and its tip follows; the window waits behind them.
            for (var wait = 0; !ShownTexts.Contains(Texts.LevelUp.Text); wait++)
            {
                Assert.InRange(wait, 0, 30);
                run.Wait(1);
                foreach (var control in new[] { "Go", Texts.GotIt.Key }.Where(control => Graphics.Any(placed => placed.Graphic.Name == control)))
                {
                    run.Press(control);
                }
            }

            run.Wait(9.5);
            run.Press("Dismiss");
            run.Wait(1);

            Assert.Null(run.Platform.Ads.Current);
            Assert.DoesNotContain(Texts.AdBreakIn.Text, ShownTexts);
        }

        run.WaitUntil(() => ShownTexts.Contains(Texts.AdBreakIn.Text), maxSeconds: 60);
        Assert.False(popup.Visible.Value);
        // The break is already announced, yet for ten seconds the open window must hold it back.
        // Closing the window below lets the ad in with no further wait.
        run.Press(Texts.Settings);
        run.Wait(10);
        Assert.Null(run.Platform.Ads.Current);

        run.Press("Close");
        Assert.Equal(AdKind.Interstitial, run.Platform.Ads.Current?.Kind);
        var coins = Coins;
        run.Wait(5);
        Assert.Equal(coins + 25, Coins);
        var shown = Time.Real;
        // If the first ad were still up, this would return at once and the range would fail, so it
        // also proves that the ad has closed. The range surrounds the default wait of 240 seconds.
        run.WaitUntil(() => run.Platform.Ads.Current is not null, maxSeconds: 300);
        Assert.InRange(Time.Real - shown, 235, 245);
    }

    [Fact]
    public void A_walk_held_through_an_ad_break_carries_on_once_it_closes()
    {
        Catalogue assets = null!;
        using var run = TestRun.OfGame(keep: kept => assets = kept).Ready();
        assets.Ads.Activator.Value = true;
        var interstitial = OrvLocator.Resolve<Modules.Ads.ServiceInterstitial>();
        interstitial.Forward();
        run.WaitUntil(() => interstitial.TimerActive.Value < 0.5f, maxSeconds: 70);
        var middle = Screen.Size / 2;
        // Posted straight to Input, because the pointer has to stay down through the ad, which is
        // due when the timer's last half second has run out.
        Input.PostPointerDown(middle);
        Input.PostPointerMove(middle + new Vector2(-80, 0));
        run.WaitUntil(() => run.Platform.Ads.Current is not null, maxSeconds: 15);
        var before = PlayerPosition;
        run.WaitUntil(() => run.Platform.Ads.Current is null);
        Assert.Equal(before, PlayerPosition);

        run.Wait(1);
        // No new pointer event has been sent since the ad, so this movement comes from the drag
        // still held.
        Assert.InRange(PlayerPosition.X - before.X, -6, -3);
        Input.PostPointerUp(middle + new Vector2(-80, 0));
        run.Wait(0.5);
        var stopped = PlayerPosition;
        run.Wait(1);
        Assert.Equal(stopped, PlayerPosition);
    }

    [Theory]
    [InlineData(null, 240, 210, 180)]
    [InlineData("""{ "EVO_IS_COOLDOWN_DAY_ZERO": 45, "EVO_IS_COOLDOWN_DAY_ONE": 75, "INTERSTITIAL_SHOW_DELAY_AFTER_RV": 33 }""", 45, 75, 33)]
    public void The_waits_between_ad_breaks_follow_the_remote_file_and_else_its_defaults(string? remote, int dayZero, int dayOne, int afterVideo)
    {
        using var run = TestRun.OfGame(remoteJson: remote).Ready();
        var interstitial = OrvLocator.Resolve<Modules.Ads.ServiceInterstitial>();
        Assert.Equal(dayZero, interstitial.ComputeInterstitialTimeout());
        // Two days on, day zero is over and the second value applies: 210 by default, or 75 from
        // the JSON.
        run.Clock.Now += TimeSpan.FromDays(2);
        Assert.Equal(dayOne, interstitial.ComputeInterstitialTimeout());
        interstitial.OnRewarded();
        // No step runs after OnRewarded, so the timer still holds its full starting value and can
        // be compared exactly.
        Assert.Equal(afterVideo, interstitial.TimerActive.Value);
    }

    [Fact]
    public void The_player_is_told_of_trouble_with_the_save_once_the_level_shows()
    {
        using var run = TestRun.OfGame();
        run.Platform.Notices.Enqueue(PlayerNotice.SaveRestoredFromBackup);
        run.Ready().Wait(0.5);
        Assert.Contains(Texts.SaveRestored.Text, ShownTexts);

        run.Press(Texts.Ok);
        Assert.DoesNotContain(Texts.SaveRestored.Text, ShownTexts);
    }

    [Fact]
    public void Twenty_level_changes_leave_nothing_of_an_old_level_behind()
    {
        using var run = TestRun.OfGame().Ready();
        var old = new List<WeakReference<SceneObject>>();
        for (var change = 1; change <= 20; change++)
        {
            // The targets run 1, 2, 0 and round again, so each differs from the one before; the
            // last gives 20 % 3 = 2, the third store.
            old.AddRange(LeaveInMidAction(run, change % 3));
            run.Ready();
            Input.PostPointerUp(Screen.Size / 2);
        }

        // The last change arrives in store 3, which greets the player first.
        run.ReadStory();
        GC.Collect();
        // Collected objects yield null and OfType drops them, so what remains are the names of
        // survivors; five are enough for the failure message.
        Assert.Empty(old.Select(weak => weak.TryGetTarget(out var survivor) ? survivor.Name : null).OfType<string>().Take(5));
        Assert.NotEqual(Vector3.Zero, run.Hold(Key.A, 0.1));
        Assert.Empty(run.TakeLog(LogLevel.Warning));
    }

    [Fact]
    public void The_same_seed_and_input_give_the_same_run()
    {
        static List<Vector3> Play(int seed)
        {
            using var run = TestRun.OfGame(seed: seed).Ready();
            run.Drag(new Vector2(-60, 40), 5);
            return All<NavAgent>().ConvertAll(agent => agent.Transform.Position);
        }

        Assert.Equal(Play(7), Play(7));
        // Without this, agents that ignored the seed or stood still would pass the check above.
        Assert.NotEqual(Play(7), Play(8));
    }

    /// <summary>With coins in the air, a window open and the pointer down. Apart, so that no local of the test holds an object.</summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static List<WeakReference<SceneObject>> LeaveInMidAction(TestRun run, int nextLevel)
    {
        run.Hold(Key.A, 0.4);
        var windows = Scenes.LevelRoot.GetAllInChildren<ModalWindow>();
        windows[nextLevel % windows.Count].Visible.Observable!.Value = true;
        Input.PostPointerDown(Screen.Size / 2);
        SceneManager.ChangeLevel(nextLevel);
        // Read with no step after ChangeLevel, while LevelRoot still is the level being left. Only
        // weak references leave the method, so the list keeps no object alive.
        return Scenes.LevelRoot.Tree().ConvertAll(member => new WeakReference<SceneObject>(member));
    }
}
