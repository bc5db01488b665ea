/*
 * Tests the two ways the game notices that the player's attention is elsewhere: VMPauseObserver,
 * which measures absence from the window, and focusable tags, which open windows hold. Focus,
 * minimising and the clock are set by hand, so an absence can pass without a frame running. The
 * helpers Window and Observe spawn the components and return what a test needs to steer or listen
 * to them.
 */
using Modules.Ads;
using Modules.Collections;
using Modules.FocusSystem;
using Modules.PauseObserver;

namespace Shopfloor.Tests.Game;

public sealed class FocusTests : IDisposable
{
    private readonly TestRun _run = new();

    public void Dispose() => _run.Dispose();

    /// <summary>
    /// Seconds are cut to whole ones, so 42.7 gives 42. Less than one second, or a clock that went
    /// backwards, tells nothing, and 3e9 is capped at the largest int.
    /// </summary>
    [Theory]
    [InlineData(42.7, "unfocused 42, any 42 while lost")]
    [InlineData(0.6, "")]
    [InlineData(-100, "")]
    [InlineData(3e9, "unfocused 2147483647, any 2147483647 while lost")]
    public void Regaining_focus_tells_the_whole_seconds_away(double secondsAway, string expected)
    {
        var (observer, heard) = Observe();
        // The observer counts as lost from its creation until its first frame has run.
        Assert.True(observer.IsAnyLost.Value);
        _run.Step();
        Assert.False(observer.IsAnyLost.Value);

        _run.Run.IsFocused = false;
        _run.Clock.Advance(secondsAway);
        _run.Run.IsFocused = true;
        Assert.Equal((expected, false), (string.Join(", ", heard), observer.IsAnyLost.Value));
    }

    [Fact]
    public void The_player_is_away_until_both_window_and_focus_are_back()
    {
        var (observer, heard) = Observe();
        _run.Step();
        (_run.Run.IsFocused, _run.Run.IsMinimised) = (false, true);
        // Moves the clock without running a frame, as when the game is suspended.
        _run.Clock.Advance(5);
        _run.Run.IsMinimised = false;
        Assert.True(observer.IsAnyLost.Value);

        _run.Run.IsFocused = true;
        // Each return is told separately with its own five seconds, so AnyLost fires twice for the
        // one absence. The first comes while focus is still missing.
        Assert.Equal(["paused 5", "any 5 while lost", "unfocused 5", "any 5 while lost"], heard);
    }

    [Fact]
    public void Tags_are_held_while_any_window_with_them_is_open()
    {
        var (t, u) = (new FocusableTag(), new FocusableTag());
        var (first, second, both) = (Window(t).Open, Window(t).Open, Window(t, u).Open);
        // Starts out true, so the false expected after the first step proves that the binding
        // wrote it.
        var all = new Source<bool>(true);
        TestRun.Spawn(new BindFocusableSetBool { _containsType = ContainsType.All, _tags = [t, u], _output = all.DataRef });
        var none = TestRun.Spawn(new BindActiveFocusable { _tags = [t, u], _invert = true }).SceneObject;
        _run.Step();
        Assert.Equal((false, true), (all.Data.Value, none.IsActive));

        (first.Value, second.Value) = (true, true);
        // The second window still holds t, so closing the first must not release it. Nobody holds
        // u, so All stays false.
        first.Value = false;
        Assert.Equal((true, false, false), (t.IsFocused(), all.Data.Value, none.IsActive));

        (second.Value, both.Value) = (false, true);
        // The one window with both tags is enough for All.
        Assert.True(all.Data.Value);
        both.Value = false;
        Assert.Equal((false, true), (all.Data.Value, none.IsActive));
    }

    [Fact]
    public void A_disabled_window_lets_go_and_no_tag_survives_its_level()
    {
        var tag = new FocusableTag();
        var (binding, open) = Window(tag);
        open.Value = true;
        // Disabling lets go of the tag, and enabling again does not take it back although the
        // source is still true.
        binding.Enabled = false;
        binding.Enabled = true;
        Assert.False(tag.IsFocused());

        (binding.Enabled, open.Value) = (false, false);
        // The binding is still disabled, yet a change of its source to true takes the tag. That
        // leaves it held for the scene load to clear.
        open.Value = true;
        Assert.True(tag.IsFocused());
        _run.LoadScene(1);
        Assert.False(tag.IsFocused());
    }

    [Fact]
    public void The_no_ads_button_shows_from_the_first_popup_to_the_purchase_except_under_a_blocker()
    {
        var (product, popups, blocker) = (TestAssets.Node("product"), TestAssets.Node("popups"), new FocusableTag());
        var open = Window(blocker).Open;
        var button = TestRun.Spawn(new CanvasNoAdsButton { _noAdsNode = product, _noAdsCounterNode = popups, _blockers = [blocker] });
        Action[] changes =
        [
            () => { }, () => popups.Upgrade(false), () => open.Value = true, () => open.Value = false, () => product.Upgrade(false),
        ];
        // Runs the changes in order on the same button, with a frame after each for the button to
        // catch up. The results build on one another: the last false comes from the purchase
        // alone, as the blocker has closed by then.
        var shown = Array.ConvertAll(changes, change =>
        {
            change();
            _run.Step();
            return button.SceneObject.IsActive;
        });
        Assert.Equal([false, true, false, true, false], shown);
    }

    [Fact]
    public void A_wait_with_a_rest_ends_only_once_the_tag_and_the_pointer_have_been_quiet_that_long()
    {
        var tag = new FocusableTag { Name = "Popups" };
        var (_, open) = Window(tag);
        open.Value = true;
        var owner = SceneObject.Create("waiter");
        var done = false;
        // Started without being awaited, so the test goes on and can look at done while the
        // routine waits.
        _ = Wait();
        _run.Step(3);
        open.Value = false;
        _run.Wait(0.8);
        Assert.False(done);

        // A press starts the quiet again, so what waits never comes up under a click meant for what is behind it.
        Input.PostPointerDown(TestWorld.ScreenMiddle);
        _run.Step();
        Input.PostPointerUp(TestWorld.ScreenMiddle);
        // By now 1.6 seconds have passed since the tag was released, but just 0.8 since the
        // pointer was. The next 0.4 bring that to 1.2, past the rest of 1.
        _run.Wait(0.8);
        Assert.False(done);
        _run.Wait(0.4);
        Assert.True(done);

        async Routine Wait()
        {
            await owner.Await(owner.WhileFocused(tag, rest: 1));
            done = true;
        }
    }

    private static (BindFocusable Binding, ObservableData<bool> Open) Window(params FocusableTag[] tags)
    {
        var model = new Source<bool>(false);
        return (TestRun.Spawn(new BindFocusable { reference = model.DataRef, _tags = tags }), model.Data);
    }

    private static (VMPauseObserver, List<string>) Observe()
    {
        var (observer, heard) = (TestRun.Spawn(new VMPauseObserver()), new List<string>());
        observer.Unfocused.AddListener(seconds => heard.Add($"unfocused {seconds}"));
        observer.Paused.AddListener(seconds => heard.Add($"paused {seconds}"));
        // Reads IsAnyLost at the moment of the event, which records that listeners are told before
        // the flag is cleared.
        observer.AnyLost.AddListener(seconds => heard.Add($"any {seconds}{(observer.IsAnyLost.Value ? " while lost" : "")}"));
        return (observer, heard);
    }
}
