/*
 * Starts the whole game on a store that is damaged or cannot be written, and checks what the
 * message dialog tells the player and what becomes of the file. The tests spoil the file at
 * StorePath directly or hand Crash a function that edits its text. Crash relaunches from what is
 * on disk, so what the next launch shows was really written.
 */
using System.Text.Json.Nodes;
using Maltrove.UI.PredefinedWindows;
using Ostrel.States;
using static Brisklane.Content.Tests.RunningGame;

namespace Brisklane.Content.Tests.Rewards;

public sealed class SaveNoticeTests
{
    private const string Garbage = "bm90IGEgc2F2ZQ==";

    /// <summary>
    /// Looked up again on each access, so after a Crash it gives the window of the new launch.
    /// </summary>
    private static MessageDialogWindow Dialog => Core.UI.GetWindow<MessageDialogWindow>()!;

    [Fact]
    public void An_unreadable_store_is_reported()
    {
        using var game = new RunningGame(store: "{ torn");
        game.Await(Dialog);
        // Line breaks in the label count as spaces, so the comparison does not depend on where the
        // text is broken.
        Assert.Equal(game.Host.Store.RecoveryNotice, Dialog.message.Text.ReplaceLineEndings(" "));
    }

    [Fact]
    public void Saves_that_keep_failing_are_reported_once()
    {
        using var game = new RunningGame();
        var shown = 0;
        Dialog.Shown += () => shown++;
        File.Delete(game.StorePath);
        // With a directory in the file's place, the store cannot be written there.
        Directory.CreateDirectory(game.StorePath);
        for (var i = 0; i < 3; i++)
        {
            // A changed balance gives each round something new to save. Escape then closes the
            // dialog, so a second report would raise Shown again.
            Coins++;
            Core.Data.SaveAllImmediately();
            game.Host.RunFor(1);
            game.Escape();
            game.Host.RunFor(1);
        }

        Assert.Equal(1, shown);
    }

    [Fact]
    public void Undecodable_progress_is_left_alone_until_the_player_chooses_to_start_over()
    {
        using var game = new RunningGame();
        Core.Data.SaveAllImmediately();
        game.Crash(Corrupt);
        game.Await(Dialog);
        game.Escape();
        game.Play(1);
        game.Host.World.RaiseQuit();
        // An equals sign may stand in the file as an escape sequence, so it is put back before the
        // search.
        Assert.Contains(Garbage, File.ReadAllText(game.StorePath).Replace("\\u003D", "="));

        game.Crash();
        game.Await(Dialog);
        game.Click(Dialog.buttons[1].button.Rect.ScreenRect.Center);
        game.Host.WaitUntil(() => Core.IsInitialized && Core.Data.IsDataFormatCorrect("Local"));
        game.AwaitLevel();
        // A second vehicle would mean that the level had been loaded twice.
        Assert.Single(Stage.FindComponents<Vehicle>());
        Assert.True(Dialog.IsHidden && GameplayState.MusicAudioSource!.IsPlaying);

        Coins = 75;
        Core.Data.SaveAllImmediately();
        // One more launch proves that saving works again after the fresh start: the 75 coins
        // return and no dialog does.
        game.Crash();
        Assert.Equal((75, true), (Coins, Dialog.IsHidden));
    }

    /// <summary>The container's text is by far the longest value in the store.</summary>
    private static string Corrupt(string store)
    {
        var values = JsonNode.Parse(store)!.AsObject();
        values[values.MaxBy(entry => entry.Value!.ToString().Length).Key] = Garbage;

        // With it, the good copy would take over and the framework would never see the damage.
        values.Remove("$checksum");
        return values.ToJsonString();
    }
}
