using System.Collections.Concurrent;
using System.Runtime.ExceptionServices;
using Brisklane.Engine.Input;
using Brisklane.Engine.Platform;

namespace Brisklane.Engine.Headless;

/// <summary>Runs a fresh world with no window and no sound device, as fast as its frames are asked for.</summary>
public sealed class HeadlessHost : IHost, IDisposable
{
    private readonly ConcurrentQueue<LogEntry> log = new();
    private readonly ConcurrentQueue<Exception> unhandled = new();
    private readonly bool ownsDirectory;

    /// <param name="dataDirectory">Holds the store. By default that is in memory, and the folder temporary.</param>
    /// <param name="store">A store to go on from, such as an earlier host's.</param>
    public HeadlessHost(string? dataDirectory = null, KeyValueStore? store = null, int seed = 1)
    {
        EngineLog.Written += Record;
        ownsDirectory = dataDirectory is null;
        DataDirectory = dataDirectory is null
            ? Directory.CreateTempSubdirectory("brisklane-").FullName
            : Directory.CreateDirectory(dataDirectory).FullName;
        Store = store ?? (ownsDirectory ? new KeyValueStore() : KeyValueStore.Open(DataDirectory));
        World = new World(this, seed);
    }

    public World World { get; }

    public ManualClock Clock { get; } = new();

    public KeyValueStore Store { get; }

    public string DataDirectory { get; }

    public Device Device { get; set; } = new();

    /// <summary>How far the clock moves for each frame: by default, one physics step.</summary>
    public double FrameSeconds { get; set; } = 0.02;

    /// <summary>Whether an exception that the loop logged is thrown from the frame, or from disposal.</summary>
    public bool RethrowsExceptions { get; set; } = true;

    public IReadOnlyCollection<LogEntry> Log => log;

    public List<Uri> OpenedUrls { get; } = [];

    TimeProvider IHost.Clock => Clock;

    /// <summary>The texts of the log lines of one severity.</summary>
    public List<string> Messages(LogSeverity severity) =>
        [.. log.Where(entry => entry.Severity == severity).Select(entry => entry.Message)];

    public void ClearLog() => log.Clear();

    /// <summary>Queues input for the next frame.</summary>
    public void Send(params ReadOnlySpan<InputEvent> inputs)
    {
        foreach (var input in inputs)
            World.System<InputSystem>().Enqueue(input);
    }

    public void RunFrames(int count = 1)
    {
        for (var i = 0; i < count; i++)
        {
            Clock.Advance(FrameSeconds);
            World.RunFrame();
            Rethrow();
        }
    }

    /// <summary>Runs frames for so many seconds of the host's clock, whatever the time scale.</summary>
    public void RunFor(double seconds) => RunFrames((int)Math.Round(seconds / FrameSeconds));

    /// <summary>
    /// Runs frames until the condition holds, and throws when it still does not after so many seconds.
    /// </summary>
    public void RunUntil(Func<bool> condition, double withinSeconds = 30)
    {
        for (var frames = withinSeconds / FrameSeconds; !condition(); frames--)
        {
            if (frames <= 0)
                throw new TimeoutException($"The condition did not hold within {withinSeconds} s of game time.");
            RunFrames();
        }
    }

    /// <summary>
    /// Like <see cref="RunUntil"/>, for what another thread does: frames pass, but game time stands still.
    /// </summary>
    public void WaitUntil(Func<bool> condition, double withinRealSeconds = 30)
    {
        var deadline = Environment.TickCount64 + withinRealSeconds * 1000;
        while (!condition())
        {
            if (Environment.TickCount64 > deadline)
                throw new TimeoutException($"The condition did not hold within {withinRealSeconds} s.");
            Thread.Sleep(1);
            World.RunFrame();
            Rethrow();
        }
    }

    public void Dispose()
    {
        World.Dispose();
        EngineLog.Written -= Record;
        if (ownsDirectory && Directory.Exists(DataDirectory))
            Directory.Delete(DataDirectory, recursive: true);
        Rethrow();
    }

    bool IHost.OpenUrl(Uri address)
    {
        OpenedUrls.Add(address);
        return true;
    }

    private void Record(LogEntry entry)
    {
        log.Enqueue(entry);
        if (entry.Exception is { } exception && RethrowsExceptions)
            unhandled.Enqueue(exception);
    }

    private void Rethrow()
    {
        if (!unhandled.TryDequeue(out var exception))
            return;

        unhandled.Clear();
        ExceptionDispatchInfo.Throw(exception);
    }
}
