/*
 * Runs the game on a headless host over a temporary folder and gives tests the means to play it.
 * The constructor and Crash both go through Launch, which writes the store, creates a CoreHost and
 * waits for a level. The other methods send input or run game commands, then advance the host
 * until the game has caught up, so a test can call them one after another. The static properties
 * look up their service or window afresh on every call, which keeps them right after a relaunch.
 * Dispose ends the game and removes the folder.
 */
using Brisklane.Engine.Canvas;
using Brisklane.Engine.Headless;
using Brisklane.Engine.Input;
using Maltrove.Events;
using Maltrove.UI;
using Offer;
using PlayerAvatar;
using Tollgrove;
using Tollgrove.Gameplay;
using Tollgrove.UI;

namespace Brisklane.Content.Tests.Rewards;

/// <summary>The shipped game, whose windows are worked by pointer and key. Levels are ended without driving.</summary>
internal sealed class RunningGame : IDisposable
{
    /// <summary>
    /// Outlives the single launches: Crash replaces the core but keeps the folder.
    /// </summary>
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("brisklane-");
    private CoreHost core = null!;

    /// <summary>
    /// A text given here becomes the saved state that the game starts from; null starts it without
    /// a store.
    /// </summary>
    public RunningGame(string? store = null) => Launch(store);

    public static int Coins
    {
        get => Core.GetService<WalletService>()!.Currency;
        set => Core.GetService<WalletService>()!.Currency = value;
    }

    public static int LevelIndex => Settings.Instance.levelIndex.Value;

    public static EndGameScreen EndScreen => Core.UI.GetWindow<EndGameScreen>()!;

    public static OfferWindow Shop => Core.UI.GetWindow<OfferWindow>()!;

    public static OfferSystem Offers => Core.GetService<OfferSystem>()!;

    public HeadlessHost Host => core.Host;

    public string StorePath => Path.Combine(folder.FullName, "store.json");

    /// <summary>The button within reach that is bound to the method, if there is one.</summary>
    public static Button? ButtonFor(Action method) => Stage.FindComponents<ButtonEventBinding>()
        .Where(binding => binding.events.actions.Exists(action => action.classMethod == method.Method.Name))
        .Select(binding => binding.Get<Button>()!)
        .FirstOrDefault(button => button.AcceptsInput
            && CanvasSystem.Current.FindPressTarget(button.Rect.ScreenRect.Center) == button.SceneObject);

    /// <summary>Starts again from what is on disk at this moment, as after a power cut.</summary>
    public void Crash(Func<string, string>? damage = null)
    {
        // Read before the old core is disposed, so whatever that writes on its way out is
        // overwritten by Launch.
        var store = File.ReadAllText(StorePath);
        core.Dispose();
        Launch(damage?.Invoke(store) ?? store);
    }

    /// <summary>Loads a level for a player who has an avatar and has answered the question about rating.</summary>
    public void Play(int levelIndex)
    {
        // Both are settled beforehand because End waits for the end screen, and the avatar or
        // rating window would otherwise come first.
        Core.GetService<AvatarService>()!.ChoosePredefinedAvatar(0);
        AdsManager.Instance!.RateMeShown.Value = true;
        Assert.True(Settings.Instance.SetLevel(levelIndex));
        Host.World.Run(GameManager.LoadLevelCommand);
        AwaitLevel();
    }

    public void Win() => End(GameManager.Instance!.HandleGameFinish);

    public void Lose() => End(GameManager.Instance!.HandleGameFail);

    public void AwaitLevel()
    {
        // A level counts as ready when its manager exists, has no outcome yet and has its vehicle.
        Host.RunUntil(() => GameManager.Instance is { IsUndecided: true, Vehicle: not null }, 600);
        Host.RunFor(1);
    }

    public void Await(Window window) => Host.RunUntil(() => window is { IsVisible: true, IsEnabled: true });

    /// <summary>Clicks as an impatient player does: twice in one frame, and again in the next.</summary>
    public void Hammer(Action method)
    {
        // ButtonFor compares method names and checks that a press at the button's centre would
        // reach it, so a covered or disabled button keeps this waiting.
        Host.RunUntil(() => ButtonFor(method) is not null);
        // Kept for the later clicks, which land on the same spot even if the button has gone by
        // then.
        var point = ButtonFor(method)!.Rect.ScreenRect.Center;
        // No frame runs after this pair, so the first Click below joins it in the same frame.
        Host.Send(InputEvent.Down(point), InputEvent.Up(point));
        Click(point);
        Click(point);
    }

    public void Click(Vector2 point)
    {
        Host.Send(InputEvent.Down(point), InputEvent.Up(point));
        Host.RunFrames();
    }

    public void Escape(int times = 1)
    {
        for (var i = 0; i < times; i++)
        {
            // A frame run after each press makes repeated presses arrive separately.
            Host.Send(InputEvent.KeyDown(Key.Escape), InputEvent.KeyUp(Key.Escape));
            Host.RunFrames();
        }
    }

    public void WatchVideo()
    {
        // Waits for the advert to appear first; otherwise the next line would be satisfied before
        // it had started.
        Host.RunUntil(() => SdkRig.Advert is not null, 1);
        Host.RunUntil(() => SdkRig.Advert is null);
        Host.RunFor(1.2);
    }

    public void CancelVideo()
    {
        Host.RunUntil(() => SdkRig.Advert is not null, 1);
        // Lets the advert play a little, so that Escape breaks it off before its end.
        Host.RunFor(0.5);
        Escape();
        Host.RunFor(5);
    }

    public void SetRemote(params string[] entries)
    {
        // Written before the fetch, which would otherwise bring back the old entries.
        SdkRig.WriteRemote(entries);
        SdkRig.Refetch(Host);
    }

    public void Dispose()
    {
        // The core goes first because it works in the folder that is deleted next.
        core.Dispose();
        folder.Delete(recursive: true);
    }

    private void End(Action outcome)
    {
        // The outcome runs inside the world, and the wait then ensures that a test finds the end
        // screen ready for input.
        Host.World.Run(outcome);
        Await(EndScreen);
    }

    private void Launch(string? store)
    {
        // The store must be in place before the core is created over the folder. With null, the
        // file is left as it is.
        if (store is not null)
            File.WriteAllText(StorePath, store);
        core = new CoreHost(folder.FullName);
        Host.World.Run(GameContent.Install);
        AwaitLevel();
        // The notice may not be shown at each launch, so it is accepted when present and otherwise
        // passed over.
        if (SdkRig.Notice is { } notice)
            Click(notice.acceptButton.Rect.ScreenRect.Center);
        Host.RunFor(1);
    }
}
