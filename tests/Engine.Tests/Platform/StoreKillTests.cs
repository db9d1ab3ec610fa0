/*
 * Checks that a store survives the death of its process. The test starts Writer in a child
 * process, passes the folder in an environment variable, and kills the child once a marker file
 * shows a completed save and a temporary file shows another under way. It then opens the store
 * itself and checks that the round and the padding belong together. The attempts share one folder,
 * so each child counts on from the round it finds there.
 */
using System.Diagnostics;
using Brisklane.Engine.Platform;

namespace Brisklane.Engine.Tests.Platform;

/// <summary>Starts this assembly again as a process that does nothing but save, and kills it while it does.</summary>
public sealed class StoreKillTests
{
    private const string FolderVariable = "BRISKLANE_WRITER_FOLDER";
    private const int PaddingLength = 2_000_000;

    /// <summary>
    /// Bounds both sides: the parent's wait for a write, and the child's loop, which thus ends even
    /// if nobody kills it.
    /// </summary>
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(90);

    [Fact]
    public void A_process_killed_in_mid_write_leaves_a_whole_store()
    {
        var folder = Directory.CreateTempSubdirectory().FullName;
        var (lastRound, interrupted) = (0, 0);
        // A kill can come just too late to interrupt anything, so up to 50 attempts are made to
        // get three that did.
        for (var attempt = 0; attempt < 50 && interrupted < 3; attempt++)
        {
            interrupted += KillWhileWriting(folder) ? 1 : 0;

            var store = KeyValueStore.Open(folder);
            Assert.Null(store.RecoveryNotice);
            // The child is killed only after a complete save of its own, so the round must have
            // grown.
            Assert.True(store.GetInt("round") > lastRound);
            lastRound = store.GetInt("round");
            Assert.Equal(Padding(lastRound), store.GetString("padding"));
        }

        Directory.Delete(folder, recursive: true);
        Assert.Equal(3, interrupted);
    }

    [Fact(Explicit = true)]
    public void Writer()
    {
        var folder = Environment.GetEnvironmentVariable(FolderVariable);
        Assert.SkipWhen(folder is null, "Only the kill test runs this.");
        var store = KeyValueStore.Open(folder);
        for (var clock = Stopwatch.StartNew(); clock.Elapsed < Patience;)
        {
            store.SetInt("round", store.GetInt("round") + 1);
            store.SetString("padding", Padding(store.GetInt("round")));
            Assert.True(store.Flush());
            File.Create(Path.Combine(folder, "saved")).Dispose();
        }
    }

    /// <summary>
    /// The letter follows the round, as in 'b' for round 27 (27 % 26 = 1), so padding from a
    /// neighbouring round is recognised.
    /// </summary>
    private static string Padding(int round) => new((char)('a' + round % 26), PaddingLength);

    /// <summary>True when the kill did cut a write short, which the file that it left behind shows.</summary>
    private static bool KillWhileWriting(string folder)
    {
        var (saved, unfinished) = (Path.Combine(folder, "saved"), Path.Combine(folder, "store.json.tmp"));
        // A marker from an earlier child would allow the kill before this one had saved anything.
        File.Delete(saved);
        var tests = typeof(StoreKillTests);
        string[] arguments = [tests.Assembly.Location, "-explicit", "only", "-method", $"{tests}.{nameof(Writer)}"];
        var start = new ProcessStartInfo("dotnet", arguments) { RedirectStandardOutput = true };
        start.Environment[FolderVariable] = folder;

        using var writer = Process.Start(start)!;
        var caught = SpinWait.SpinUntil(() => File.Exists(saved) && File.Exists(unfinished), Patience);
        writer.Kill();
        writer.WaitForExit();
        // Checked only after the kill, so that a timeout leaves no child running.
        Assert.True(caught, "The writer never wrote.");
        // The write may have finished between the sighting and the kill, so the file is looked for
        // again once the process is gone.
        return File.Exists(unfinished);
    }
}
