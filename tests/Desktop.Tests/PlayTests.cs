/*
 * Plays from the notice to the second level by moving and clicking the pointer in the game's
 * window, then starts the game again on the same folder. Progress is followed through the files
 * that the game writes: its store, its log and its analytics. KeepUntil repeats a gesture until
 * the expected text turns up in one of them.
 */
using Brisklane.Desktop.Tests.Support;

namespace Brisklane.Desktop.Tests;

/// <summary>A new player's first minute, in the real executable and with the real pointer.</summary>
public sealed class PlayTests(VirtualScreen screen) : IDisposable
{
    /// <summary>
    /// Launch asks for this size, and At turns fractions of it into pixels: 0.5 and 0.67 give 320
    /// and 241.
    /// </summary>
    private const int Width = 640;
    private const int Height = 360;

    private readonly string folder = Directory.CreateTempSubdirectory("brisklane-").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public void The_first_level_is_driven_paid_for_and_not_met_again_after_a_crash()
    {
        using (var game = Launch(out var window))
        {
            KeepUntil(() => Has("store.json", "consent_status_PrivacyPolicy\": 1"), $"{At(window, 0.5, 0.67)} click 1");

            // The press is repeated, because one that comes while the loading window is up does not reach the road.
            KeepUntil(() => Has("log.txt", "'Avatar' -- 'Shown'"), $"{At(window, 0.5, 0.4)} mouseup 1 mousedown 1");
            KeepUntil(() => Has("log.txt", "'EndGame' -- 'Shown'"), $"{At(window, 0.5, 0.77)} mouseup 1 click 1");
            KeepUntil(() => Has("analytics.jsonl", "level02_start"), $"{At(window, 0.645, 0.88)} click 1");
            // More than two pieces means that the text occurs at least twice: the play window has
            // been shown again.
            Patience.Until(() => Read("log.txt").Split("'Play' -- 'Shown'").Length > 2);
        }

        // Removed between the runs, so that a level start found below can only come from the
        // second.
        File.Delete(Path.Combine(folder, "analytics.jsonl"));
        using var again = Launch(out _);
        // Waiting for either level lets a wrong one fail at the assertion and not by running out
        // of time.
        Patience.Until(() => Has("analytics.jsonl", "level02_start") || Has("analytics.jsonl", "level01_start"));
        Assert.Contains("level02_start", Read("analytics.jsonl"));
    }

    private static string At(string window, double x, double y) =>
        $"mousemove --window {window} {(int)(x * Width)} {(int)(y * Height)}";

    private GameProcess Launch(out string window)
    {
        var game = new GameProcess(screen.Display, ["--data-dir", folder, "--size", $"{Width}x{Height}"]);
        window = game.WaitForWindow(screen);
        return game;
    }

    /// <summary>
    /// The condition is tested before each gesture, so nothing more is sent once it holds. With
    /// half a second between them, 240 tries last at least two minutes.
    /// </summary>
    private void KeepUntil(Func<bool> done, string gesture)
    {
        for (var tries = 0; !done(); tries++)
        {
            Assert.True(tries < 240, $"'{gesture}' led nowhere.");
            screen.Xdotool(gesture);
            Thread.Sleep(500);
        }
    }

    private bool Has(string file, string text) => Read(file).Contains(text, StringComparison.Ordinal);

    /// <summary>
    /// A file that does not exist yet reads as empty, so waiting may begin before the game has
    /// written it.
    /// </summary>
    private string Read(string file) =>
        Path.Combine(folder, file) is var path && File.Exists(path) ? File.ReadAllText(path) : "";
}
