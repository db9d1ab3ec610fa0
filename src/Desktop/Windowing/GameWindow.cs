using Brisklane.Engine.Platform;
using SDL;
using Silk.NET.OpenGL;
using static SDL.SDL3;

namespace Brisklane.Desktop.Windowing;

/// <summary>The native window and its OpenGL context. It stays hidden until it is shown.</summary>
internal sealed unsafe class GameWindow : IDisposable
{
    private const float UsualRefreshRate = 60;

    private readonly SDL_Window* window;
    private readonly SDL_GLContextState* context;
    private WindowIcon? icon;
    private bool? waitsForDisplay;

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

        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(
            SDL_GLAttr.SDL_GL_CONTEXT_FLAGS, (int)SDL_GLContextFlag.SDL_GL_CONTEXT_FORWARD_COMPATIBLE_FLAG);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_ALPHA_SIZE, 0);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);

        var (width, height) = Scaled(options.Size);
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

    // Enlarged by the user's display scaling, as far as the screen has room.
    private static (int Width, int Height) Scaled((int Width, int Height) size)
    {
        var display = SDL_GetPrimaryDisplay();
        SDL_Rect room;
        if (!SDL_GetDisplayUsableBounds(display, &room))
            return size;
        var fit = 0.9f * Math.Min((float)room.w / size.Width, (float)room.h / size.Height);
        var scale = Math.Max(1, Math.Min(SDL_GetDisplayContentScale(display), fit));
        return ((int)(size.Width * scale), (int)(size.Height * scale));
    }
}
