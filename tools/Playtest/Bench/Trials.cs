using System.Diagnostics;
using Brisklane.Content.Levels;
using Brisklane.Engine.Graphics;
using Brisklane.Engine.Platform;
using Brisklane.Engine.Sound;
using Brisklane.Playtest.Commands;
using Brisklane.Playtest.Driving;
using Brisklane.Playtest.Playing;
using Brisklane.Playtest.Sessions;
using Maltrove.UI.PredefinedWindows;
using Performance;
using Tollgrove.Gameplay;

namespace Brisklane.Playtest.Bench;

/// <summary>The benchmark's measurements. Each starts the game, prints its figures and says if all went well.</summary>
/// <param name="levelName">The level to drive; without one, the heaviest.</param>
/// <param name="dataDirectory">Lets one launch follow another.</param>
internal sealed class Trials(string? levelName, string? dataDirectory)
{
    private const int Uncapped = 1000;

    private static IEnumerable<Level> Campaign => LevelCatalogue.All.Where(level => !level.IsFreeDrive);

    private static bool IsDrivable => GameManager.Instance is { IsLoading: false, Vehicle.CanDrive: true }
        && Core.UI.GetWindow<LoadingWindow>() is { IsVisible: false };

    public bool Headless()
    {
        using var session = new Session(withWindow: false);
        var level = Choose(session);
        Console.WriteLine($"level {level.Name}");

        // A drive is over in a fraction of a second, before the runtime has optimised its code.
        for (var warmUp = 0; warmUp < 3; warmUp++)
            Drive(session, level, out _);
        var frames = Drive(session, level, out var parked);
        var secondsAFrame = frames.Average(frame => frame.Milliseconds) / 1000;
        Figures.Print(("sim_x_realtime", session.FrameSeconds / secondsAFrame));
        return parked && session.UnexpectedErrors.Count == 0;
    }

    /// <summary>From the start of the process to a drivable car, then the slowest load of another scenery.</summary>
    public bool Launch()
    {
        using var session = new Session(withWindow: true, dataDirectory: dataDirectory, live: true);
        var passed = session.RunUntil(() => IsDrivable);
        using var process = Process.GetCurrentProcess();
        Figures.Print(("start_s", (DateTime.Now - process.StartTime).TotalSeconds));
        Console.WriteLine($"class {DevicePerformance.Instance.PerformanceClass}");

        // Ending on the first level has the next launch start there too.
        var levels = Campaign.Where(level => level.BonusAfter is null).DistinctBy(level => level.Scenery).ToList();
        var longest = TimeSpan.Zero;
        foreach (var level in levels.Skip(1).Append(levels[0]))
        {
            LevelJump.Begin(session, level);
            var start = Stopwatch.GetTimestamp();
            passed &= session.RunUntil(() => IsDrivable);
            longest = new[] { longest, Stopwatch.GetElapsedTime(start) }.Max();
        }

        Figures.Print(("load_s", longest.TotalSeconds));
        return passed && session.UnexpectedErrors.Count == 0;
    }

    public bool LowQuality() => DriveInWindow(DevicePerformanceClass.Slow, frames => Figures.Print(
        ("frame_ms_low", Percentile(frames, 50)),
        ("frame_p99_over_median", Percentile(frames, 99) / Percentile(frames, 50)),
        ("bytes_per_frame", frames.Average(frame => frame.Bytes)),
        ("percent_of_frames_allocating", 100.0 * frames.Count(frame => frame.Bytes > 0) / frames.Count)));

    public bool HighQuality() =>
        DriveInWindow(DevicePerformanceClass.Fast, frames => Figures.Print(("frame_ms_high", Percentile(frames, 50))));

    /// <summary>
    /// Plays the campaign twice over, shop and city included, and reads the memory after each lap. It draws a frame a
    /// second, and all those of a load, because scenery is merged at its first drawing.
    /// </summary>
    /// <param name="figure">The name of the first lap's figure; the second lap's adds "_second_lap".</param>
    public bool Memory(DevicePerformanceClass rating, string figure)
    {
        using var session = new Session(withWindow: true, rating: rating);
        session.FrameRan += () => session.Draws = Time.FrameCount % 60 == 0 || GameManager.Instance?.IsLoading == true;

        // As with a sound card, the music and the common sounds are rendered and take their room.
        var sound = World.Current.System<SoundSystem>();
        sound.ConnectDevice();
        sound.DisconnectDevice();

        var player = new Player(session);
        var passed = Lap(figure);
        LevelJump.To(session, Campaign.First(level => level.BonusAfter is null));
        return passed && Lap($"{figure}_second_lap") && session.UnexpectedErrors.Count == 0;

        bool Lap(string name)
        {
            while (player.ReachTheWheel(orUntil: () => Player.HasReachedTheEnd) && !Player.HasReachedTheEnd)
            {
                if (!player.Drive(Skill.Expert).Parked)
                    return false;
            }

            Figures.Print((name, Environment.WorkingSet / (1024.0 * 1024)));
            return Player.HasReachedTheEnd;
        }
    }

    private static double Percentile(List<FrameCost> frames, int percent) =>
        frames.Select(frame => frame.Milliseconds).Order().ElementAt(frames.Count * percent / 100);

    private static int TrianglesOf(Session session, Level level)
    {
        LevelJump.To(session, level);
        return Stage.FindComponents<MeshRenderer>().Sum(renderer => renderer.Mesh?.IndexCount / 3 ?? 0);
    }

    /// <summary>The frames from the first press to the finish.</summary>
    private static List<FrameCost> Drive(Session session, Level level, out bool parked)
    {
        LevelJump.To(session, level);
        List<FrameCost> frames = [];
        parked = new Autopilot(session, level, Skill.Expert) { Watcher = Note }.Drive().Parked;
        return frames;

        void Note(float metres)
        {
            if (GameManager.Instance!.IsPlaying)
                frames.Add(session.LastFrame);
        }
    }

    private bool DriveInWindow(DevicePerformanceClass rating, Action<List<FrameCost>> report)
    {
        using var session = new Session(withWindow: true, rating: rating, live: true);
        session.RunUntil(() => IsDrivable);
        Application.TargetFrameRate = Uncapped;
        report(Drive(session, Choose(session), out var parked));
        return parked && session.UnexpectedErrors.Count == 0;
    }

    private Level Choose(Session session) =>
        levelName is null ? Campaign.MaxBy(level => TrianglesOf(session, level))! : LevelCatalogue.Find(levelName)!;
}
