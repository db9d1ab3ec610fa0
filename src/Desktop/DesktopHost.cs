using Brisklane.Desktop.OpenGL;
using Brisklane.Desktop.Rendering;
using Brisklane.Desktop.Storage;
using Brisklane.Desktop.Windowing;
using Brisklane.Engine.Canvas;
using Brisklane.Engine.Input;
using Brisklane.Engine.Platform;
using Brisklane.Engine.Sound;
using SDL;
using Silk.NET.OpenGL;

namespace Brisklane.Desktop;

/// <summary>
/// Runs a world in a native window. A player's copy calls <see cref="Run"/>; a tool gives it a clock of its own and
/// calls <see cref="RunFrame"/>. Use it from the thread that made it.
/// </summary>
public sealed class DesktopHost : IHost, IDisposable
{
    private const int PausedPollMilliseconds = 100;

    private readonly QuitSignals? signals;
    private readonly GameWindow window;
    private readonly DataFolder folder;
    private readonly EventPump events;
    private readonly FramePacer pacer;
    private readonly FrameRenderer renderer;
    private readonly SoundDevice? sound;
    private readonly Action drawToWindow;
    private readonly Action showPicture;
    private readonly HostOptions options;
    private readonly WindowPlacement? remembered;
    private readonly WindowPlacement opened;
    private readonly Action<string> releaseRoom;
    private RenderTarget? screen;
    private (int Width, int Height)? unshown;
    private bool quitting;

    /// <exception cref="StartupException">The game cannot run here.</exception>
    public DesktopHost(HostOptions options)
    {
        CanvasSystem.WarmUp();
        this.options = options;

        // The window comes first, so that a computer that cannot show it is left as it was.
        window = new GameWindow(options);
        try
        {
            folder = new DataFolder(options.DataDirectory);
        }
        catch (StartupException)
        {
            window.Dispose();
            throw;
        }

        remembered = options.RemembersWindow ? WindowPlacement.Read(folder.Store) : null;
        var fullScreen = options.FullScreen ?? remembered?.IsFullScreen ?? false;
        window.Place(options.Size ?? remembered?.Size ?? HostOptions.DefaultSize,
            remembered is { X: var x, Y: var y } ? (x, y) : null, fullScreen);
        opened = window.Placement with { IsFullScreen = fullScreen };

        Clock = options.Clock;
        Device = new Device { Graphics = window.GL.GetStringS(StringName.Renderer) };
        EngineLog.Info($"{Application.Name} {Application.Version} on {Device.SystemVersion} with {Device.Graphics}");
        World = new World(this, options.Seed);
        if (!options.Hidden)
            StartupProfile.Follow(folder.Location);
        releaseRoom = _ => folder.Room.Release();
        folder.Store.FlushFailed += releaseRoom;
        events = new EventPump(window, World);
        pacer = new FramePacer(window, World);
        renderer = new FrameRenderer(window.GL, options.MultisamplesInSoftware);
        sound = options.Silent ? null : new SoundDevice(World.System<SoundSystem>());
        drawToWindow = DrawToWindow;
        showPicture = ShowPicture;
        signals = options.QuitsOnSignals ? new QuitSignals() : null;
        if (!options.Hidden)
            window.Show();
        events.FollowSize();
    }

    public World World { get; }

    public TimeProvider Clock { get; }

    public Device Device { get; }

    public KeyValueStore Store => folder.Store;

    public string DataDirectory => folder.Location;

    /// <summary>After <see cref="Dispose"/>: a sentence for the player if the last save failed, else null.</summary>
    public string? UnsavedNotice { get; private set; }

    /// <summary>Starts the game and plays it until the window is closed or the process is asked to end.</summary>
    public void Run(Action start)
    {
        World.Run(start);
        while (!(signals?.Received == true || events.CloseRequested || World.QuitRequested))
        {
            RunFrame();
            WaitForNextFrame();
        }

        if (options.RemembersWindow)
            RememberWindow();
        folder.Room.Release();
        quitting = true;
        World.RaiseQuit();
    }

    /// <summary>Takes the window's events and, unless it is minimised, runs one frame.</summary>
    public void RunFrame(bool draw = true)
    {
        var wasPaused = World.IsPaused;
        events.Drain();
        if (World.IsPaused != wasPaused)
            sound?.SetPlaying(wasPaused);
        if (!World.IsPaused)
            World.RunFrame(draw ? drawToWindow : null);
    }

    /// <summary>Sleeps for what is left of the frame at the game's frame rate.</summary>
    public void WaitForNextFrame()
    {
        if (World.IsPaused)
        {
            ShowPicture();
            EventPump.WaitForEvent(PausedPollMilliseconds);
        }
        else
        {
            pacer.WaitForNextFrame(ifOnTime: showPicture);
        }
    }

    /// <summary>Queues input for the next frame, as if it came from the player.</summary>
    public void Send(params ReadOnlySpan<InputEvent> inputs)
    {
        foreach (var input in inputs)
            World.System<InputSystem>().Enqueue(input);
    }

    /// <summary>Gives the window a size in pixels. The interface follows in the next frame.</summary>
    public void Resize(int width, int height)
    {
        window.Resize(width, height);
        events.FollowSize();
    }

    /// <summary>Draws the world as it stands, and returns four bytes a pixel, bottom row first.</summary>
    public byte[] CaptureScreen()
    {
        using var target = RenderTarget.Picture(window.GL, Display.Width, Display.Height);
        renderer.Draw(target);
        return target.ReadPixels();
    }

    /// <summary>Draws the world as it stands into a PNG file.</summary>
    public void SaveScreenshot(string path) => PngFile.Write(path, Display.Width, Display.Height, CaptureScreen());

    public void Dispose()
    {
        sound?.Dispose();
        World.Dispose();
        folder.Store.FlushFailed -= releaseRoom;
        if (quitting)
            FinishFiles();
        window.Dispose();
        folder.Dispose();
        signals?.Dispose();
    }

    bool IHost.OpenUrl(Uri address) => SDL3.SDL_OpenURL(address.AbsoluteUri);

    // The saved game comes first: the room kept for it is taken again only once it is written, and the profile last.
    private void FinishFiles()
    {
        if (Store.UnsavedReason is { } reason)
            UnsavedNotice = $"{Application.Name} ended without saving its latest progress: {reason}.";
        folder.Room.Take();
        if (!options.Hidden)
            StartupProfile.Finish(folder.Location);
    }

    // What the command line chose holds for its run alone, unless the player changed it in the window.
    private void RememberWindow()
    {
        // The window manager's last moves may still wait in the queue.
        events.Drain();
        var placement = window.Placement;
        var before = remembered
            ?? placement with { Width = HostOptions.DefaultSize.Width, Height = HostOptions.DefaultSize.Height };
        if (options.Size is not null && placement.Size == opened.Size)
            placement = placement with { Width = before.Width, Height = before.Height };
        if (options.FullScreen is not null && placement.IsFullScreen == opened.IsFullScreen)
            placement = placement with { IsFullScreen = before.IsFullScreen };
        placement.Write(Store);
    }

    // Showing a picture waits until the driver has drawn it, which with software OpenGL takes its threads a good part
    // of the frame. On time, the picture is shown at once; behind, it is shown once the next frame's scene has been
    // handed over, so that the game and the drawing threads work at the same time, and the picture is a frame late.
    private void DrawToWindow()
    {
        RenderTarget.DropUnless(ref screen, Display.Width, Display.Height);
        screen ??= RenderTarget.Window(window.GL, Display.Width, Display.Height);
        EngineLog.Guard(static host => host.renderer.Draw(host.screen!, beforeOutput: host.showPicture), this);
        unshown = (Display.Width, Display.Height);
        window.GL.Flush();
        NativeHeap.TrimAfterCollection();
    }

    // A picture drawn for another size of window is dropped.
    private void ShowPicture()
    {
        if (unshown is { } size && size == (Display.Width, Display.Height))
            window.Present(pacer.WaitsForDisplay);
        unshown = null;
    }
}
