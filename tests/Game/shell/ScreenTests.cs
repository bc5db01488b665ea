/*
 * Checks the screen-level models and views one by one: screen size, fades, the progress bar, the
 * on-screen debug log and a button that follows another rectangle. Each test puts the component
 * into the run held by the class, moves frames, time or the pointer through that run, and reads
 * the observable values or the calls recorded by listeners. The run is created before each test
 * and ended by Dispose.
 */
using Modules.Ads;
using Modules.Helpers;
using Modules.ScreenFade;
using Modules.ScreenService;
using Modules.UI.ProgressBar;
using Modules.UIDebug;

namespace Shopfloor.Tests.Game;

public sealed class ScreenTests : IDisposable
{
    private readonly TestRun _run = new();

    public void Dispose() => _run.Dispose();

    [Fact]
    public void Each_dimension_that_changes_is_announced()
    {
        var (screen, changes) = (TestRun.Spawn(new ServiceScreen()), 0);
        // The first size is taken in before the listener is added, so only the resize is counted:
        // once for the width, once for the height.
        _run.Step();
        screen.SizeChanged.AddListener(() => changes++);
        _run.Run.Resize(720, 1280);
        _run.Step(3);
        Assert.Equal((2, 720, 1280), (changes, screen.Width.Value, screen.Height.Value));
    }

    [Fact]
    public void Overlapping_fades_both_finish_and_the_later_has_the_last_word()
    {
        var (fade, beats) = (TestRun.Spawn(new ScreenFadeModel()), new List<string>());
        fade.FadeInCompleted.AddListener(() => beats.Add("in"));
        fade.FadeOutCompleted.AddListener(() => beats.Add("out"));
        fade.FadeIn(callback: () => beats.Add($"covered {fade.CanvasEnabled.Value}"));
        _run.Wait(0.2);
        Assert.Equal(0.5f, fade.Fade.Value, 0.01f);

        // The fade-out starts from the 0.5 reached so far and takes one second, so half a second
        // later it stands at 0.25. The fade-in, though overtaken, must still raise its event and
        // call its callback, each event coming before its callback.
        fade.FadeOut(1, () => beats.Add($"clear {fade.CanvasEnabled.Value}"));
        _run.Wait(0.5);
        Assert.Equal(0.25f, fade.Fade.Value, 0.01f);
        _run.Wait(0.6);
        Assert.Equal(["in", "covered True", "out", "clear False"], beats);
        Assert.Equal((0, false), (fade.Fade.Value, fade.InProgress.Value));
    }

    [Fact]
    public void A_fade_outlasts_the_level_but_the_levels_callback_does_not()
    {
        var fade = TestRun.Spawn(new ScreenFadeModel());
        var (ofLevel, kept) = (TestRun.Spawn(new Caller()), TestRun.Spawn(new Caller()));
        fade.SceneObject.KeepAcrossLoads();
        kept.SceneObject.KeepAcrossLoads();
        // Both calls are pending when the level goes. The callback on the destroyed component is
        // skipped, the one on the kept component runs, and the fade itself still reaches 1.
        fade.FadeIn(callback: ofLevel.Call);
        fade.FadeIn(callback: kept.Call);
        _run.LoadScene(1);
        _run.Wait(0.5);
        Assert.Equal((1, 0, 1), (fade.Fade.Value, ofLevel.Calls, kept.Calls));
    }

    /// <summary>
    /// The fill is current divided by max, and the 0.1 passed in is ignored. A max of 0 gives 0
    /// instead of a division by zero, and 6 of 4 stays at 1.5 without being capped.
    /// </summary>
    [Theory]
    [InlineData(3, 4, 0.75f)]
    [InlineData(3, 0, 0)]
    [InlineData(6, 4, 1.5f)]
    public void A_progress_bar_works_out_its_own_fill(int current, int max, float fill)
    {
        var bar = TestRun.Spawn(new UiProgressBar());
        bar.Setup(new ProgressBarData("Sales", current, max, FillAmount: 0.1f));
        Assert.Equal(fill, bar.FillAmount.Value);
    }

    /// <summary>
    /// The panel has two lines, so "three" replaces "one" in the first. When disabled, the lines
    /// are blanked and the panel is hidden; the title lies outside the panel and is left alone in
    /// both cases.
    /// </summary>
    [Theory]
    [InlineData(true, "title|three|<color=red>two</color>")]
    [InlineData(false, "title||")]
    public void The_debug_log_overwrites_its_oldest_line(bool isEnabled, string expected)
    {
        var root = new SceneObject("log", new UiRect());
        root.Add(new Label { Text = "title" });
        var panel = root.AddChild(new SceneObject("panel", new UiRect()));
        panel.Add(new Label { Text = "stale" });
        panel.AddChild(new SceneObject("line", new UiRect())).Add(new Label());
        root.Add(new UiDebugCanvas { _root = (UiRect)panel.Transform, isDebugEnabled = isEnabled });
        // Added to the level only when complete, so the canvas finds its panel and both lines.
        Scenes.LevelRoot.AddChild(root);

        UiDebugCanvasUtility.PushUILog("one");
        UiDebugCanvasUtility.PushUILog("two", "red");
        UiDebugCanvasUtility.PushUILog("three");
        Assert.Equal(expected, string.Join('|', root.GetAllInChildren<Label>().Select(label => label.Text)));
        Assert.Equal(isEnabled, panel.IsActive);
    }

    [Fact]
    public void A_button_that_follows_a_rectangle_is_clicked_there_while_its_view_is_enabled()
    {
        var canvas = new SceneObject("canvas", new UiRect());
        canvas.Add(new Canvas());
        canvas.Add(new PointerRaycaster());
        var target = canvas.AddChild(new SceneObject("target", new UiRect { AnchoredPosition = new(300, 100) }));
        var button = canvas.AddChild(new SceneObject("button", new UiRect { SizeDelta = new(50) }));
        button.Add(new Image { CatchesPointer = true });
        // The button starts away from the target and is moved onto it during the two steps, so a
        // click at the target hits the button's image.
        button.Add(new RectTransformCopyPosition { _to = (UiRect)target.Transform });
        var (view, clicks) = (button.Add(new UiNoAdsButtonView { _button = button.Add(new Button()) }), 0);
        view.Clicked.AddListener(() => clicks++);
        Scenes.LevelRoot.AddChild(canvas);
        _run.Step(2);

        _run.Click(target);
        view.Enabled = false;
        _run.Click(target);
        Assert.Equal(1, clicks);
    }

    /// <summary>
    /// Being a component, it ties its callback to the life of a scene object.
    /// </summary>
    private sealed class Caller : Component
    {
        public int Calls { get; private set; }

        public void Call() => Calls++;
    }
}
