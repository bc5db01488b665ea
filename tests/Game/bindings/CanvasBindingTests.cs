/*
 * Checks the canvas bindings on one window whose parent carries the canvas and its group.
 * ShowSlidingWindow ties a slide of one second to Flag; the tests then turn the flag, let time
 * pass and read position, scale, alpha, drawing and pointer hits through the properties. The last
 * test uses bindings that act at once instead.
 */
using Core.Bindings.Canvases;

namespace Shopfloor.Tests.Game;

public sealed class CanvasBindingTests : ViewTest
{
    private static readonly Vector2 Below = new(0, -400);

    private readonly SceneObject _window = Element(new Image { CatchesPointer = true });

    private UiRect Rect => (UiRect)_window.Transform;

    private float Alpha => _window.Parent!.Get<CanvasGroup>()!.Alpha;

    private bool IsDrawn => _window.Parent!.Get<Canvas>()!.Enabled;

    private bool TakesInput => PointerRouter.GraphicsAt(Rect.ScreenRect().Center).Count > 0;

    [Fact]
    public void A_window_starts_hidden_without_animation_and_takes_input_only_once_it_has_arrived()
    {
        ShowSlidingWindow(Curve.Identity);
        // Only 0.125 of the one-second duration has passed, so a window already at its hidden
        // values was placed there and did not slide.
        Assert.Equal((Below, 0, false), (Rect.AnchoredPosition, Alpha, IsDrawn));

        Flag.Data.Value = true;
        Pass(0.5);
        Assert.Equal((Below / 2, new Vector3(0.75f, 0.75f, 0), 0.5f), (Rect.AnchoredPosition, Rect.LocalScale, Alpha));
        Assert.Equal((true, false), (IsDrawn, TakesInput));
        Pass(0.6);
        Assert.Equal((Vector2.Zero, 1, true), (Rect.AnchoredPosition, Alpha, TakesInput));
    }

    [Fact]
    public void A_hide_during_a_show_leaves_from_where_the_window_was()
    {
        ShowSlidingWindow(Curve.Identity);
        Flag.Data.Value = true;
        Pass(0.5);
        Flag.Data.Value = false;
        // The interrupted show jumps to its end values, yet the hide starts from the halfway state
        // before the jump. Half of the way from Below / 2 to Below is 0.75 of Below, and alpha
        // goes from 0.5 to 0.25.
        Assert.Equal((Vector2.Zero, 1), (Rect.AnchoredPosition, Alpha));
        Pass(0.5);
        Assert.Equal((Below * 0.75f, 0.25f, true), (Rect.AnchoredPosition, Alpha, IsDrawn));
        Pass(0.6);
        Assert.False(IsDrawn);
    }

    [Fact]
    public void A_show_during_a_hide_is_seen_only_at_its_end()
    {
        Flag.Data.Value = true;
        ShowSlidingWindow(Curve.Identity);
        Flag.Data.Value = false;
        Pass(0.5);
        Flag.Data.Value = true;
        // The second show begins 0.5 into the hide and ends at 1.5. At 1.4 the canvas is still
        // off, and at 1.6 it is on.
        Pass(0.9);
        Assert.False(IsDrawn);
        Pass(0.2);
        Assert.Equal((true, true, 1), (IsDrawn, TakesInput, Alpha));
    }

    [Fact]
    public void An_overshoot_moves_the_window_past_its_place_but_not_its_alpha()
    {
        // At half time the curve gives 1.5, which carries the window half the distance beyond its
        // place, to (0, 200), while alpha stops at 1.
        ShowSlidingWindow(Curve.Linear((0, 0), (0.5f, 1.5f), (1, 1)), keepScale: true);
        Flag.Data.Value = true;
        Pass(0.5);
        Assert.Equal((-Below / 2, Vector3.One, 1), (Rect.AnchoredPosition, Rect.LocalScale, Alpha));
    }

    [Fact]
    public void Flags_switch_dim_and_sort_a_canvas_at_once()
    {
        var sheet = Show(
            _window,
            new BindCanvas { reference = Flag.DataRef, invert = true },
            new BindCanvasGroupAlpha { reference = Flag.DataRef },
            new BindCanvasOrder { reference = Flag.DataRef, _onTrue = 9, _onFalse = 2 }).Parent!;
        Assert.Equal((true, true, 0.5f, 2), (IsDrawn, TakesInput, Alpha, sheet.Get<Canvas>()!.SortingOrder));

        Flag.Data.Value = true;
        Assert.Equal((false, 1, 9), (IsDrawn, Alpha, sheet.Get<Canvas>()!.SortingOrder));
        // Besides the canvas, the other UI components on the sheet must be switched off too.
        Assert.DoesNotContain(sheet.GetAll<UiComponent>(), part => part.Enabled);
    }

    private void ShowSlidingWindow(Curve curve, bool keepScale = false)
    {
        Show(_window, new BindCanvasTranslate
        {
            reference = Flag.DataRef,
            duration = 1,
            offPos = Below,
            offScale = new Vector2(0.5f),
            curve = curve,
            keepScale = keepScale,
        });
        Pass(0.125);
    }
}
