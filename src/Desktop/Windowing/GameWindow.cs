using Brisklane.Engine.Platform;
using SDL;
using Silk.NET.OpenGL;
using static SDL.SDL3;

namespace Brisklane.Desktop.Windowing;

/// <summary>The native window and its OpenGL context. It stays hidden until it is shown.</summary>
internal sealed unsafe class GameWindow : IDisposable
{
    private const float UsualRefreshRate = 60;

    private const SDL_WindowFlags NotWindowed = SDL_WindowFlags.SDL_WINDOW_FULLSCREEN
        | SDL_WindowFlags.SDL_WINDOW_MAXIMIZED | SDL_WindowFlags.SDL_WINDOW_MINIMIZED;

    private readonly SDL_Window* window;
    private readonly SDL_GLContextState* context;
    private WindowIcon? icon;
    private bool? waitsForDisplay;
    private WindowPlacement windowed = new(0, 0, 1, 1, false);
    private bool fullScreen;

    /// <exception cref="StartupException">There is no display, or no OpenGL 3.3.</exception>
    public GameWindow(HostOptions options)
    {
        SDL_SetAppMetadata(Application.Name, Application.Version, Application.Identifier);
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "0");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");

        // Looking for Wayland outside a desktop session makes its library complain on the terminal.
        if (OperatingSystem.IsLinux() && Environment.GetEnvironmentVariable("XDG_RUNTIME_DIR") is null)
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "x11,offscreen");
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO)
            || (!options.Hidden && SDL_GetCurrentVideoDriver() is "offscreen" or "dummy"))
        {
            throw Failure($"{Application.Name} needs a display to open its window, and none was found.");
        }

        if (SDL_GetCurrentVideoDriver() == "x11")
            XErrors.Install();

        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(
            SDL_GLAttr.SDL_GL_CONTEXT_FLAGS, (int)SDL_GLContextFlag.SDL_GL_CONTEXT_FORWARD_COMPATIBLE_FLAG);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_ALPHA_SIZE, 0);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);

        var (width, height) = options.Size ?? HostOptions.DefaultSize;
        window = SDL_CreateWindow(Application.Name, width, height, SDL_WindowFlags.SDL_WINDOW_OPENGL
            | SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY
            | SDL_WindowFlags.SDL_WINDOW_HIDDEN);
        if (window is null || (context = SDL_GL_CreateContext(window)) is null)
            throw Failure($"{Application.Name} needs OpenGL 3.3, which the graphics driver does not offer.");

        SDL_SetWindowMinimumSize(window, HostOptions.MinimumWidth, HostOptions.MinimumHeight);
        GL = GL.GetApi(name => SDL_GL_GetProcAddress(name));
    }

    public GL GL { get; }

    public (int Width, int Height) PixelSize
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(window, &width, &height);
            return (Math.Max(width, 1), Math.Max(height, 1));
        }
    }

    /// <summary>Pixels for each unit in which the system reports the mouse.</summary>
    public float PixelDensity => SDL_GetWindowPixelDensity(window);

    public float DisplayScale => SDL_GetWindowDisplayScale(window);

    /// <summary>Full screen as last asked for, here or by the window manager, which may be slow to answer.</summary>
    public bool IsFullScreen
    {
        get => fullScreen;
        set => SDL_SetWindowFullscreen(window, fullScreen = value);
    }

    /// <summary>Where the window last stood as a plain window, and whether it is in full screen.</summary>
    public WindowPlacement Placement => windowed with { IsFullScreen = IsFullScreen };

    public float RefreshRate => SDL_GetCurrentDisplayMode(SDL_GetDisplayForWindow(window)) is var mode
        && mode is not null && mode->refresh_rate > 0 ? mode->refresh_rate : UsualRefreshRate;

    /// <summary>Whether typing arrives as text, which may bring up an on-screen keyboard.</summary>
    public bool TakesText
    {
        get => SDL_TextInputActive(window);
        set
        {
            if (value != TakesText)
                _ = value ? SDL_StartTextInput(window) : SDL_StopTextInput(window);
        }
    }

    /// <summary>
    /// Puts the window at a position and size, fitted to a display that exists, and into full screen or out. A position
    /// on no display gives way to the middle of the main one.
    /// </summary>
    public void Place((int Width, int Height) size, (int X, int Y)? position, bool inFullScreen)
    {
        var (x, y, width, height, scale) = Fit(size, position);
        SDL_SetWindowSize(window, width, height);
        SDL_SetWindowPosition(window, x, y);

        // Read back, the window would still answer with its old place: the system applies the change later.
        windowed = new(x, y, (int)MathF.Round(width / scale), (int)MathF.Round(height / scale), false);
        IsFullScreen = inFullScreen;
    }

    /// <summary>Notes where the window stands while it is a plain window, for full screen to return to.</summary>
    public void FollowPlacement()
    {
        if ((SDL_GetWindowFlags(window) & NotWindowed) != 0)
            return;
        int x, y, width, height;
        SDL_GetWindowPosition(window, &x, &y);
        SDL_GetWindowSize(window, &width, &height);
        var scale = Math.Max(1, DisplayScale / PixelDensity);
        windowed = new(x, y, (int)MathF.Round(width / scale), (int)MathF.Round(height / scale), false);
    }

    /// <summary>Takes note of a change that the window manager made.</summary>
    public void FollowFullScreen(bool isFullScreen) => fullScreen = isFullScreen;

    public void Show()
    {
        icon = new WindowIcon(window);
        SDL_ShowWindow(window);
    }

    public void Resize(int width, int height)
    {
        SDL_SetWindowSize(window, (int)(width / PixelDensity), (int)(height / PixelDensity));
        SDL_SyncWindow(window);
    }

    public void Present(bool waitForDisplay)
    {
        icon?.ApplyWhenReady();
        if (waitsForDisplay != waitForDisplay)
            SDL_GL_SetSwapInterval(waitForDisplay ? 1 : 0);
        waitsForDisplay = waitForDisplay;
        SDL_GL_SwapWindow(window);
    }

    public void Dispose()
    {
        SDL_GL_DestroyContext(context);
        SDL_DestroyWindow(window);
        SDL_Quit();
    }

    private static StartupException Failure(string sentence)
    {
        SDL_Quit();
        return new StartupException(sentence);
    }

    // Unlike the system's own query, which picks the nearest display for a point on none.
    private static SDL_DisplayID DisplayAt(int x, int y)
    {
        using var displays = SDL_GetDisplays();
        for (var i = 0; displays is not null && i < displays.Count; i++)
        {
            SDL_Rect bounds;
            if (SDL_GetDisplayBounds(displays[i], &bounds) && x >= bounds.x && x < bounds.x + bounds.w
                && y >= bounds.y && y < bounds.y + bounds.h)
            {
                return displays[i];
            }
        }

        return 0;
    }

    // Enlarged by the display's scaling; what the display has no room for is shrunk to nine tenths of it.
    private static (int X, int Y, int Width, int Height, float Scale) Fit(
        (int Width, int Height) size, (int X, int Y)? position)
    {
        var display = position is var (x, y) ? DisplayAt(x + size.Width / 2, y + size.Height / 2) : 0;
        if (display == 0)
            (display, position) = (SDL_GetPrimaryDisplay(), null);

        SDL_Rect room;
        if (!SDL_GetDisplayUsableBounds(display, &room))
            return (position?.X ?? 0, position?.Y ?? 0, size.Width, size.Height, 1);
        var displayScale = Math.Max(1, SDL_GetDisplayContentScale(display));
        var scale = displayScale;
        if (size.Width * scale > room.w || size.Height * scale > room.h)
            scale = 0.9f * Math.Min((float)room.w / size.Width, (float)room.h / size.Height);
        var width = Math.Clamp((int)(size.Width * scale), Math.Min(HostOptions.MinimumWidth, room.w), room.w);
        var height = Math.Clamp((int)(size.Height * scale), Math.Min(HostOptions.MinimumHeight, room.h), room.h);
        var (left, top) = position ?? (room.x + (room.w - width) / 2, room.y + (room.h - height) / 2);
        return (Math.Clamp(left, room.x, room.x + room.w - width), Math.Clamp(top, room.y, room.y + room.h - height),
            width, height, displayScale);
    }
}
