/*
 * Mounts a small tmpfs for each test, runs the game with its data folder there and fills the
 * remaining space before or during play. The constructor makes and mounts the folder, or skips the
 * test, and Dispose unmounts and removes it. Filling before Launch leaves no room for a save,
 * while filling after it shows that the running game has already set room aside.
 */
using System.Diagnostics;
using Brisklane.Desktop.Tests.Support;
using Brisklane.Engine.Platform;

namespace Brisklane.Desktop.Tests;

/// <summary>The real executable on a small file system of its own, which the test fills.</summary>
public sealed class FullDiskTests : IDisposable
{
    private const string OldStore = """{ "coins": 5 }""";

    private readonly VirtualScreen screen;
    private readonly string disk;

    public FullDiskTests(VirtualScreen screen)
    {
        this.screen = screen;
        Assert.SkipUnless(OperatingSystem.IsLinux() && Environment.UserName == "root",
            "Only the administrator can mount a small file system.");
        disk = Directory.CreateTempSubdirectory("brisklane-disk-").FullName;
        if (!Run("mount", "-t", "tmpfs", "-o", "size=1m", "tmpfs", disk))
        {
            // Dispose is not called when a constructor throws, as a skip does, so the folder has
            // to go here.
            Directory.Delete(disk);
            Assert.Skip("A small file system could not be mounted here.");
        }
    }

    private string Data => Path.Combine(disk, "data");

    public void Dispose()
    {
        Run("umount", disk);
        // This is not recursive: an unmounted folder is empty again, and one that is still mounted
        // makes the call fail.
        Directory.Delete(disk);
    }

    [Fact]
    public void On_a_disk_that_was_full_from_the_start_quitting_says_so_fails_and_leaves_the_old_store_whole()
    {
        Directory.CreateDirectory(Data);
        File.WriteAllText(Path.Combine(Data, "store.json"), OldStore);
        Fill();

        using var game = Launch();
        game.Send("TERM");
        var (code, printed, sentence) = game.WaitForExit();

        // Exit code 3 with nothing on standard output; the sentence comes on standard error.
        Assert.Equal((3, ""), (code, printed));
        Assert.Equal($"{Application.Name} ended without saving its latest progress: the disk is full.\n", sentence);
        Assert.Equal(OldStore, File.ReadAllText(Path.Combine(Data, "store.json")));
        // A failed save may leave no second file beside the store.
        Assert.Equal(["store.json"], Directory.GetFiles(Data, "store*").Select(Path.GetFileName));
    }

    [Fact]
    public void The_room_kept_for_the_store_lets_it_be_saved_on_a_disk_that_filled_up_during_play()
    {
        using (var game = Launch())
        {
            Fill();
            game.Send("TERM");
            game.AssertEndsCleanly();
        }

        Assert.True(KeyValueStore.Open(Data).Has("WINDOW_WIDTH"), "The last change was not saved.");
        Assert.Empty(Directory.GetFiles(Data, "*.tmp"));
        Assert.False(File.Exists(Path.Combine(Data, "startup.profile")), "The profile took the last of the room.");

        // The next start finds the room taken again, or the disk as full as it was.
        using var again = Launch();
        again.Send("TERM");
        again.AssertEndsCleanly();
    }

    private GameProcess Launch()
    {
        var game = new GameProcess(screen.Display, ["--data-dir", Data, "--size", "640x360"]);
        game.WaitForWindow(screen);
        return game;
    }

    // What the game writes next has nowhere to go.
    private void Fill()
    {
        // A buffer size of one turns buffering off, so the full disk shows in the loop and not as
        // the stream closes. The file stays behind and keeps the room taken.
        using var filler = File.Create(Path.Combine(disk, "filler"), 1, FileOptions.WriteThrough);
        var block = new byte[4096];
        try
        {
            // One mebibyte holds at most 256 such blocks, so the exception is sure to end this.
            while (true)
                filler.Write(block);
        }
        catch (IOException)
        {
        }
    }

    private static bool Run(string program, params string[] arguments)
    {
        var start = new ProcessStartInfo(program, arguments) { RedirectStandardError = true };
        using var process = Process.Start(start)!;
        // Read to its end before the wait, since a program blocked on a full pipe would never
        // exit.
        process.StandardError.ReadToEnd();
        process.WaitForExit();
        return process.ExitCode == 0;
    }
}
