using SDL;
using Shopfloor.Platform;
using Silk.NET.OpenGL;
using static SDL.SDL3;

namespace Shopfloor.Desktop;

/// <summary>The native window with its OpenGL context.</summary>
public sealed unsafe class GameWindow : IDisposable
{
    private readonly SDL_Window* _window;
    private readonly SDL_GLContextState* _context;
    private readonly GL _gl;
    private (bool VerticalSync, bool KeepsScreenAwake)? _appSettings;

    /// <param name="size">As on a display of ordinary density; a denser one gets more pixels.</param>
    /// <exception cref="StartupException">There is no display, or no OpenGL 3.3.</exception>
    public GameWindow(WindowSize size, bool isHidden = false)
    {
        LinuxLibraries.Prepare();
        StartVideo();
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_FLAGS, (int)SDL_GLContextFlag.SDL_GL_CONTEXT_FORWARD_COMPATIBLE_FLAG);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
        const SDL_WindowFlags Flags = SDL_WindowFlags.SDL_WINDOW_OPENGL | SDL_WindowFlags.SDL_WINDOW_RESIZABLE
            | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY | SDL_WindowFlags.SDL_WINDOW_HIDDEN;
        var scaled = ScaledToDisplay(size);
        _window = SDL_CreateWindow("Shopfloor", scaled.Width, scaled.Height, Flags);
        _context = _window is null ? null : SDL_GL_CreateContext(_window);
        if (_context is null)
        {
            throw Failure($"Shopfloor needs OpenGL 3.3, which the graphics driver does not offer ({SDL_GetError()}).");
        }

        _gl = GL.GetApi(name => SDL_GL_GetProcAddress(name));
        Renderer = new Renderer(_gl);
        SDL_SetWindowMinimumSize(_window, WindowSize.Smallest.Width, WindowSize.Smallest.Height);
        SDL_GL_SetSwapInterval(0);
        if (!isHidden)
        {
            SDL_ShowWindow(_window);
        }
    }

    public Renderer Renderer { get; }

    public WindowSize PixelSize
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(_window, &width, &height);
            return new WindowSize(width, height);
        }
    }

    /// <summary>Hands the run all that has happened to the window. Returns false once the player has closed it.</summary>
    public bool PassEvents(Run run)
    {
        var isOpen = true;
        for (SDL_Event happened; SDL_PollEvent(&happened);)
        {
            isOpen &= happened.Type != SDL_EventType.SDL_EVENT_QUIT;
            WindowEvents.Pass(happened, run, SDL_GetWindowPixelDensity(_window));
        }

        run.Resize(PixelSize.Width, PixelSize.Height);
        return isOpen;
    }

    public void Present() => SDL_GL_SwapWindow(_window);

    /// <summary>Returns when the GPU has done all it was asked, so that its work can be timed.</summary>
    public void WaitUntilDrawn() => _gl.Finish();

    public void Dispose()
    {
        SDL_GL_DestroyContext(_context);
        SDL_DestroyWindow(_window);
        SDL_Quit();
    }

    internal static void WaitForEvent(int maxMilliseconds) => SDL_WaitEventTimeout(null, maxMilliseconds);

    internal void FollowAppSettings()
    {
        if (_appSettings != (App.VerticalSync, App.KeepsScreenAwake))
        {
            _appSettings = (App.VerticalSync, App.KeepsScreenAwake);
            SDL_GL_SetSwapInterval(App.VerticalSync ? 1 : 0);
            _ = App.KeepsScreenAwake ? SDL_DisableScreenSaver() : SDL_EnableScreenSaver();
        }
    }

    private static void StartVideo()
    {
        SDL_SetHint(SDL_HINT_APP_NAME, "Shopfloor"u8);
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1"u8);
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1"u8);
        SDL_SetHint(SDL_HINT_MOUSE_AUTO_CAPTURE, "1"u8);

        // With XInput2, a window manager that replays clicks makes a very quick one arrive twice, which flips a switch back.
        SDL_SetHint("SDL_VIDEO_X11_XINPUT2"u8, "0"u8);

        // Without a display SDL falls back on a driver that shows nothing.
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO) || SDL_GetCurrentVideoDriver() is "offscreen" or "dummy" or "evdev")
        {
            throw Failure("Shopfloor needs a display, and none could be opened.");
        }
    }

    /// <summary>Where the system measures windows in pixels, applies the display's scale as far as the desktop has room.</summary>
    private static WindowSize ScaledToDisplay(WindowSize size)
    {
        SDL_Rect desktop = default;
        SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &desktop);
        var room = 0.9f * MathF.Min((float)desktop.w / size.Width, (float)desktop.h / size.Height);
        var scale = MathF.Max(MathF.Min(SDL_GetDisplayContentScale(SDL_GetPrimaryDisplay()), room), 1);
        return new WindowSize((int)(size.Width * scale), (int)(size.Height * scale));
    }

    private static StartupException Failure(string message)
    {
        SDL_Quit();
        return new StartupException(message);
    }
}
