using System.Runtime.CompilerServices;
using Modules.Loot;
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
        save.SetInt("Current", 1);
        using var run = TestRun.OfGame(save);
        run.Step();
        Assert.Contains("PLEASE WAIT", ShownTexts);

        run.WaitUntil(() => Time.Scale == 15);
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
            run.TakeLog(LogLevel.Debug);
            run.Click(Scenes.LevelRoot.Find("Hud")!.Find(Texts.Settings.Key)!);
            Assert.Equal(expected, Audio.Voices.ToArray().Any(voice => voice.Clip == Sounds.Click));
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
    public void The_interstitial_and_the_banner_come_on_their_timers_but_never_over_a_window()
    {
        using var run = TestRun.OfGame().Ready();
        run.Hold(Key.A, 0.1);
        run.Wait(116);
        Assert.Contains(Texts.AdBreakIn.Text, ShownTexts);
        run.Press(Texts.Settings);
        run.Wait(10);
        Assert.Null(run.Platform.Ads.Current);

        run.Press("Close");
        Assert.Equal(AdKind.Interstitial, run.Platform.Ads.Current?.Kind);
        run.Wait(5);
        Assert.Equal(25, OrvLocator.Resolve<ServiceInventory>().GetAmount(Assets.Find<LootableDefinition>("Money1")));

        run.WaitUntil(() => ShownTexts.Contains(Texts.SimulatedBanner.Text), maxSeconds: 300);
        Assert.InRange(Time.Real, 400, 415);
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
            old.AddRange(LeaveInMidAction(run, change % 3));
            run.Ready();
            Input.PostPointerUp(Screen.Size / 2);
        }

        // The last change arrives in store 3, which greets the player first.
        run.ReadStory();
        GC.Collect();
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
        return Scenes.LevelRoot.Tree().ConvertAll(member => new WeakReference<SceneObject>(member));
    }
}
