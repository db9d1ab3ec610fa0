using Brisklane.Engine.Headless;
using Brisklane.Engine.Platform;
using SDL;

namespace Brisklane.Desktop.Tests.Support;

/// <summary>A test with a real window on a hand-driven clock. An error in the log fails it.</summary>
public abstract class WindowTest(VirtualScreen screen) : IDisposable
{
    protected const int Width = 640;
    protected const int Height = 360;

    private readonly ManualClock clock = new();
    private readonly List<string> errors = [];
    private DesktopHost? host;

    protected VirtualScreen Screen => screen;

    protected DesktopHost Host => host!;

    protected string Folder { get; } = Directory.CreateTempSubdirectory("brisklane-").FullName;

    public void Dispose()
    {
        Close();
        EngineLog.Written -= Record;
        Directory.Delete(Folder, recursive: true);
        GC.SuppressFinalize(this);
        Assert.Empty(errors);
    }

    /// <param name="soundDriver">The name of SDL's driver; without one the sound device stays closed.</param>
    /// <param name="multisamples">Whether the levels that ask for four samples a pixel get them from software OpenGL.</param>
    protected void Open(string? soundDriver = null, bool multisamples = false)
    {
        VirtualScreen.SetNativeVariable("DISPLAY", screen.Display);
        VirtualScreen.SetNativeVariable("SDL_VIDEO_DRIVER", "x11");
        VirtualScreen.SetNativeVariable("SDL_AUDIO_DRIVER", soundDriver ?? "dummy");
        VirtualScreen.SetNativeVariable("SDL_AUDIO_DISK_OUTPUT_FILE", Path.Combine(Folder, "sound.raw"));
        EngineLog.Written += Record;
        host = new DesktopHost(new HostOptions
        {
            DataDirectory = Folder,
            Size = (Width, Height),
            Silent = soundDriver is null,
            Clock = clock,
            MultisamplesInSoftware = multisamples,
        });
    }

    protected virtual void Close()
    {
        host?.Dispose();
        host = null;
    }

    protected void RunFrames(int count = 1)
    {
        for (var i = 0; i < count; i++)
        {
            clock.Advance(Time.Step);
            Host.RunFrame();
        }
    }

    /// <summary>Runs frames until something that another process or thread does has shown.</summary>
    protected void RunUntil(Func<bool> condition) => Patience.Until(() =>
    {
        RunFrames();
        return condition();
    });

    /// <summary>Queues a window event, as if the system sent it.</summary>
    protected static unsafe void Raise(SDL_EventType type)
    {
        var raised = new SDL_Event { type = (uint)type };
        SDL3.SDL_PushEvent(&raised);
    }

    protected Picture Look()
    {
        RunFrames();
        return new Picture(Host.CaptureScreen(), Display.Width);
    }

    private void Record(LogEntry entry)
    {
        if (entry.Severity == LogSeverity.Error)
            errors.Add(entry.Message);
    }
}
