using System.Collections.Concurrent;
using System.Diagnostics;
using Benchmarking;
using Brisklane.Content;
using Brisklane.Desktop;
using Brisklane.Engine.Headless;
using Brisklane.Engine.Input;
using Brisklane.Engine.Platform;
using Performance;

namespace Brisklane.Playtest.Sessions;

/// <summary>The real game, as a rule on a hand-driven clock: headless, or in a hidden window for pictures.</summary>
internal sealed class Session : IDisposable
{
    private readonly ConcurrentQueue<LogEntry> errors = new();
    private readonly DirectoryInfo? temporaryFolder;
    private readonly bool live;
    private readonly IDisposable host;
    private readonly DesktopHost? window;

    /// <param name="rating">A class to store before the start, in place of what the game would measure.</param>
    /// <param name="dataDirectory">A folder that outlasts the session, for a later one to go on from.</param>
    /// <param name="live">Runs the window as a player has it: shown, drawn, heard, and on the real clock.</param>
    public Session(
        bool withWindow,
        int seed = 1,
        DevicePerformanceClass? rating = null,
        string? dataDirectory = null,
        bool live = false)
    {
        var folder = dataDirectory
            ?? (temporaryFolder = Directory.CreateTempSubdirectory("brisklane-playtest-")).FullName;
        Draws = this.live = live;
        EngineLog.Written += Record;
        TaskScheduler.UnobservedTaskException += OnUnobservedTask;
        AppDomain.CurrentDomain.UnhandledException += OnUnhandledException;
        GameContent.WarmUp();
        if (withWindow)
        {
            Clock = new ManualClock();
            var options = new HostOptions { DataDirectory = folder, Seed = seed };
            host = window = new DesktopHost(
                live ? options : options with { Hidden = true, Silent = true, Clock = Clock });
        }
        else
        {
            var headless = new HeadlessHost(folder, seed: seed) { RethrowsExceptions = false };
            (host, Clock) = (headless, headless.Clock);
        }

        if (rating is not null)
            StoreMarks(rating.Value);
        Hand = new Hand(this);
        World.Current.Run(GameContent.Install);
    }

    public event Action? FrameRan;

    public ManualClock Clock { get; }

    public Hand Hand { get; }

    public double FrameSeconds { get; init; } = 1.0 / 60;

    /// <summary>Whether frames are drawn to the window. A screenshot draws by itself.</summary>
    public bool Draws { get; set; }

    public FrameCost LastFrame { get; private set; }

    /// <summary>
    /// The error lines so far, less those that the game writes in normal play, and the exceptions of tasks that
    /// nobody awaited. Those are found only as the collector finalises their tasks: see <see cref="FindLostTasks"/>.
    /// </summary>
    public IReadOnlyCollection<LogEntry> UnexpectedErrors => errors;

    public DesktopHost Window => window ?? throw new InvalidOperationException("This session has no window.");

    public void Send(InputEvent input) => InputSystem.Current.Enqueue(input);

    public void RunFrame()
    {
        Clock.Advance(FrameSeconds);
        var (start, allocated) = (Stopwatch.GetTimestamp(), GC.GetAllocatedBytesForCurrentThread());
        if (window is null)
            World.Current.RunFrame();
        else
            window.RunFrame(Draws);
        var bytes = GC.GetAllocatedBytesForCurrentThread() - allocated;
        LastFrame = new(Stopwatch.GetElapsedTime(start).TotalMilliseconds, bytes);
        FrameRan?.Invoke();
        if (live)
            Window.WaitForNextFrame();
    }

    /// <summary>Lets every task that is no longer referenced be finalised, which brings out what it threw.</summary>
    public static void FindLostTasks()
    {
        GC.Collect();
        GC.WaitForPendingFinalizers();
    }

    public void RunFor(double seconds) => RunUntil(() => false, seconds);

    /// <summary>False when the condition still does not hold after so many seconds.</summary>
    public bool RunUntil(Func<bool> condition, double withinSeconds = 30)
    {
        var clock = World.Current.Host.Clock;
        var start = clock.GetTimestamp();
        while (clock.GetElapsedTime(start).TotalSeconds < withinSeconds && !condition())
            RunFrame();
        return condition();
    }

    public void Dispose()
    {
        World.Current.RaiseQuit();
        host.Dispose();
        EngineLog.Written -= Record;
        FindLostTasks();
        TaskScheduler.UnobservedTaskException -= OnUnobservedTask;
        AppDomain.CurrentDomain.UnhandledException -= OnUnhandledException;
        temporaryFolder?.Delete(recursive: true);
    }

    private static void StoreMarks(DevicePerformanceClass rating)
    {
        ResultSaver.SaveRecord(DevicePerformance.MemoryParameter, DevicePerformance.EnoughMemoryMark);
        ResultSaver.SaveRecord(DevicePerformance.FrameRateParameter, rating.ToString());
        Application.Store.SetInt(ResultSaver.DoneKey, 1);
    }

    private static void OnUnhandledException(object? sender, UnhandledExceptionEventArgs thrown) =>
        Console.Error.WriteLine($"A thread of the game threw, which ends the process: {thrown.ExceptionObject}");

    private void OnUnobservedTask(object? sender, UnobservedTaskExceptionEventArgs lost) =>
        Record(new LogEntry(LogSeverity.Error, $"A task that nobody awaited threw: {lost.Exception}", lost.Exception));

    private void Record(LogEntry entry)
    {
        if (entry.Severity != LogSeverity.Error || RoutineErrors.Includes(entry.Message))
            return;

        errors.Enqueue(entry);
        Console.Error.WriteLine(entry.Message);
    }
}
