using System.Collections.Concurrent;
using Brisklane.Content;
using Brisklane.Desktop;
using Brisklane.Engine.Headless;
using Brisklane.Engine.Input;
using Brisklane.Engine.Platform;

namespace Brisklane.Playtest.Sessions;

/// <summary>The real game on a hand-driven clock: headless, or in a hidden window when pictures are wanted.</summary>
internal sealed class Session : IDisposable
{
    private readonly ConcurrentQueue<LogEntry> errors = new();
    private readonly string folder = Directory.CreateTempSubdirectory("brisklane-playtest-").FullName;
    private readonly IDisposable host;
    private readonly DesktopHost? window;

    public Session(bool withWindow, int seed = 1)
    {
        EngineLog.Written += Record;
        if (withWindow)
        {
            Clock = new ManualClock();
            host = window = new DesktopHost(
                new HostOptions { DataDirectory = folder, Hidden = true, Silent = true, Clock = Clock, Seed = seed });
        }
        else
        {
            var headless = new HeadlessHost(folder, seed: seed) { RethrowsExceptions = false };
            (host, Clock) = (headless, headless.Clock);
        }

        Hand = new Hand(this);
        World.Current.Run(GameContent.Install);
    }

    public ManualClock Clock { get; }

    public Hand Hand { get; }

    public double FrameSeconds { get; init; } = 1.0 / 60;

    /// <summary>The error lines so far, less those that the game writes in normal play.</summary>
    public IReadOnlyCollection<LogEntry> UnexpectedErrors => errors;

    public DesktopHost Window => window ?? throw new InvalidOperationException("This session has no window.");

    public void Send(InputEvent input) => InputSystem.Current.Enqueue(input);

    public void RunFrame()
    {
        Clock.Advance(FrameSeconds);
        if (window is null)
            World.Current.RunFrame();
        else
            window.RunFrame(draw: false);
    }

    public void RunFor(double seconds) => RunUntil(() => false, seconds);

    /// <summary>False when the condition still does not hold after so many seconds.</summary>
    public bool RunUntil(Func<bool> condition, double withinSeconds = 30)
    {
        for (var frames = withinSeconds / FrameSeconds; frames > 0 && !condition(); frames--)
            RunFrame();
        return condition();
    }

    public void Dispose()
    {
        World.Current.RaiseQuit();
        host.Dispose();
        EngineLog.Written -= Record;
        Directory.Delete(folder, recursive: true);
    }

    private void Record(LogEntry entry)
    {
        if (entry.Severity != LogSeverity.Error || RoutineErrors.Includes(entry.Message))
            return;

        errors.Enqueue(entry);
        Console.Error.WriteLine(entry.Message);
    }
}
