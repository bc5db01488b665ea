/*
 * Feeds hand-made SDL events to WindowEvents.Pass and reads the outcome from the engine's Input
 * and Time after stepping the run.
 */
using SDL;
using Shopfloor.Desktop;
using static SDL.SDL_EventType;

namespace Shopfloor.Tests.Desktop;

public sealed class WindowEventsTests
{
    [Theory]
    [InlineData(SDLButton.SDL_BUTTON_LEFT, true)]
    [InlineData(SDLButton.SDL_BUTTON_RIGHT, false)]
    public void ALeftClickWithinOneFrameCountsAtItsPixelOnADenseDisplay(SDLButton button, bool counts)
    {
        using var test = new TestRun();

        foreach (var type in new[] { SDL_EVENT_MOUSE_BUTTON_DOWN, SDL_EVENT_MOUSE_BUTTON_UP })
        {
            var happened = new SDL_Event { button = new() { type = type, button = (byte)button, x = 100, y = 50 } };
            WindowEvents.Pass(happened, test.Run, pixelDensity: 2);
        }

        // Press and release both arrive before this one step, so the press must be remembered
        // although the button is already up.
        test.Step();

        Assert.Equal(counts, Input.WasPointerPressed);
        Assert.False(Input.IsPointerHeld);
        // At a density of 2 the point (100, 50) is pixel (200, 100). The engine counts y from the
        // bottom, and 720 - 100 gives 620.
        Assert.Equal(counts ? new Vector2(200, 620) : Vector2.Zero, Input.PointerPosition);
    }

    [Theory]
    [InlineData(SDL_EVENT_WINDOW_RESTORED)]
    [InlineData(SDL_EVENT_WINDOW_MAXIMIZED)]
    public void TheGameStandsStillFromMinimisingUntilTheWindowReturns(SDL_EventType returning)
    {
        using var test = new TestRun();

        WindowEvents.Pass(new SDL_Event { type = (uint)SDL_EVENT_WINDOW_MINIMIZED }, test.Run, 1);
        test.Step(5);
        WindowEvents.Pass(new SDL_Event { type = (uint)returning }, test.Run, 1);
        test.Step(2);

        // Only the two steps after the return count; the five taken while minimised do not.
        Assert.Equal(2, Time.FrameCount);
    }
}
