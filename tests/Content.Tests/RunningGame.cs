using Brisklane.Content.Levels;
using Brisklane.Content.Levels.Play;
using Brisklane.Content.Levels.Reading;
using Brisklane.Engine.Canvas;
using Brisklane.Engine.Headless;
using Brisklane.Engine.Input;
using Brisklane.Engine.Platform;
using Maltrove.Events;
using Maltrove.UI;
using Offer;
using PlayerAvatar;
using Tollgrove;
using Tollgrove.Config;
using Tollgrove.Gameplay;
using Tollgrove.UI;

namespace Brisklane.Content.Tests;

/// <summary>The whole game in its first level, worked by pointer and key as a player would.</summary>
internal sealed class RunningGame : IDisposable
{
    public const string Bonus = "test_bonus";
    public const string FreeDrive = "test_free";

    private const string Street = """{ "straight": 60, "width": 9 }""";

    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("brisklane-");
    private readonly bool acceptsNotice;
    private readonly Action<HeadlessHost>? prepare;
    private CoreHost core = null!;

    /// <param name="store">The text of the store's file, for a game that has run before.</param>
    /// <param name="acceptsNotice">Whether the first-run notice is clicked away.</param>
    /// <param name="prepare">Runs before each launch.</param>
    public RunningGame(string? store = null, bool acceptsNotice = true, Action<HeadlessHost>? prepare = null)
    {
        (this.acceptsNotice, this.prepare) = (acceptsNotice, prepare);
        Launch(store);
    }

    public static int Coins
    {
        get => Core.GetService<WalletService>()!.Currency;
        set => Core.GetService<WalletService>()!.Currency = value;
    }

    public static GameManager Manager => GameManager.Instance!;
    public static Vehicle Driven => Manager.Vehicle!;
    public static int LevelIndex => Settings.Instance.levelIndex.Value;
    public static EndGameScreen EndScreen => Window<EndGameScreen>();
    public static OfferWindow Shop => Window<OfferWindow>();
    public static OfferSystem Offers => Core.GetService<OfferSystem>()!;

    public HeadlessHost Host => core.Host;
    public string StorePath => Path.Combine(folder.FullName, "store.json");

    private static Vector2 Middle => Display.Size / 2;

    /// <summary>
    /// A game whose five levels, bonus level and free drive are all one street, for tests that drive and should not
    /// depend on the campaign.
    /// </summary>
    /// <param name="fields">More of the level file, with its finish.</param>
    public static RunningGame OnStreet(string fields = """ "finish": {} """, string route = Street)
    {
        var street = LevelReader.Read(
            $$"""{ "scenery": "town", "vehicle": "car", "route": [{{route}}], {{fields}} }""", "street.json");
        var game = new RunningGame();
        var catalogue = Core.Config.GetDeserializedPropertyTree<LevelsConfigNode>(LevelsConfigNode.NodeKey);
        catalogue.levels = [.. Enumerable.Range(1, 5).Select(number => Enter(new LevelData(), $"test_{number}"))];
        catalogue.bonusLevels = [Enter(new BonusLevelData { showAfterLevel = 2 }, Bonus)];
        catalogue.freeDrive = Enter(new LevelData(), FreeDrive);
        game.Play(0);
        return game;

        T Enter<T>(T data, string name)
            where T : LevelData
        {
            Stage.Register(name, _ =>
            {
                LevelBuilder.Build(street);
                PlayBuilder.Build(street);
            });
            (data.level, data.scenery, data.vehicleType, data.vehicleToUnlock) = (name, "Scenery_1", "car", "van");
            return data;
        }
    }

    public static T Window<T>()
        where T : Window => Core.UI.GetWindow<T>()!;

    /// <summary>The button within reach that is bound to the method, if there is one.</summary>
    public static Button? ButtonFor(Action method) => ButtonFor(method.Method.Name);

    public static bool CanClick(string method) => ButtonFor(method) is not null;

    public static bool Sees(string text) => Stage.FindComponents<TextLabel>().Exists(label =>
        label.Text == text && label.GetInParent<CanvasGroup>() is not { Alpha: 0 });

    /// <summary>Buys what the shop shows, without a visit. The first time, that is the free welcome offers.</summary>
    public static void BuyCurrentOffers()
    {
        foreach (var (channel, offer) in Offers.GetCurrentOffers())
            Offers.PurchaseOffer(channel, offer);
        Offers.GetNextOffers();
    }

    /// <summary>Starts again from what is on disk at this moment, as after a power cut.</summary>
    public void Crash(Func<string, string>? damage = null)
    {
        var store = File.ReadAllText(StorePath);
        core.Dispose();
        Launch(damage?.Invoke(store) ?? store);
    }

    /// <summary>Loads a level for a player who has an avatar and has answered the question about rating.</summary>
    public void Play(int levelIndex) => Load(levelIndex, GameManager.LoadLevelCommand);

    /// <summary>Loads the first bonus level, and stays at its intro.</summary>
    public void PlayBonus()
    {
        var catalogue = Core.Config.GetDeserializedPropertyTree<LevelsConfigNode>(LevelsConfigNode.NodeKey);
        Load(catalogue.bonusLevels[0].showAfterLevel - 1, GameManager.LoadNextLevel);
    }

    /// <summary>Finishes the level without driving, and waits for the level-end screen.</summary>
    public void Win() => End(Manager.HandleGameFinish);

    public void Lose() => End(Manager.HandleGameFail);

    public void AwaitLevel()
    {
        Host.RunUntil(() => GameManager.Instance is { IsUndecided: true, Vehicle: not null }, 600);
        Host.RunFor(1);
    }

    public void Await(Window window) => Host.RunUntil(() => window is { IsVisible: true, IsEnabled: true });

    /// <summary>Clicks a button that must be within reach now, and lets transitions end.</summary>
    public void Click(string method)
    {
        Click(ButtonFor(method) ?? throw new InvalidOperationException($"No '{method}' in reach."));
        Host.RunFor(0.5);
    }

    public void Click(Button button) => Click(button.Rect.ScreenRect.Center);

    public void Click(Vector2 point)
    {
        Host.Send(InputEvent.Move(point), InputEvent.Down(point), InputEvent.Up(point));
        Host.RunFrames();
    }

    public void Tap() => Click(Middle);

    public void Hammer(Action method) => Hammer(method.Method.Name);

    /// <summary>Waits for a button and clicks as the impatient do: twice in one frame, and again in the next.</summary>
    public void Hammer(string method)
    {
        Host.RunUntil(() => CanClick(method));
        var point = ButtonFor(method)!.Rect.ScreenRect.Center;
        Host.Send(InputEvent.Down(point), InputEvent.Up(point));
        Click(point);
        Click(point);
    }

    /// <summary>Presses a key, and lets transitions end.</summary>
    public void Press(Key key)
    {
        Strike(key);
        Host.RunFor(0.5);
    }

    /// <summary>Presses Escape in so many frames running.</summary>
    public void Escape(int times = 1)
    {
        for (var i = 0; i < times; i++)
            Strike(Key.Escape);
    }

    /// <summary>Drives on until something has happened, and lets go.</summary>
    public void HoldUntil(Func<bool> condition, float drag = 0)
    {
        var finger = Middle + Vector2.UnitX * drag;
        Host.Send(InputEvent.Down(Middle), InputEvent.Move(finger));
        Host.RunUntil(condition);
        Host.Send(InputEvent.Up(finger));
        Host.RunFrames();
    }

    public void HoldFor(float seconds, float drag = 0)
    {
        var end = Time.UnscaledNow + seconds;
        HoldUntil(() => Time.UnscaledNow >= end, drag);
    }

    public void WatchVideo()
    {
        Host.RunUntil(() => SdkRig.Advert is not null, 1);
        Host.RunUntil(() => SdkRig.Advert is null);
        Host.RunFor(1.2);
    }

    public void CancelVideo()
    {
        Host.RunUntil(() => SdkRig.Advert is not null, 1);
        Host.RunFor(0.5);
        Escape();
        Host.RunFor(5);
    }

    public void SetRemote(params string[] entries)
    {
        SdkRig.WriteRemote(entries);
        SdkRig.Refetch(Host);
    }

    public void AcceptNotice()
    {
        Click(SdkRig.Notice!.acceptButton);
        Host.RunFor(1);
    }

    public void Dispose()
    {
        core.Dispose();
        folder.Delete(recursive: true);
    }

    private static Button? ButtonFor(string method) => Stage.FindComponents<ButtonEventBinding>()
        .Where(binding => binding.events.actions.Exists(action => action.classMethod == method))
        .Select(binding => binding.Get<Button>()!)
        .FirstOrDefault(button => button.AcceptsInput
            && CanvasSystem.Current.FindPressTarget(button.Rect.ScreenRect.Center) == button.SceneObject);

    private void Launch(string? store)
    {
        if (store is not null)
            File.WriteAllText(StorePath, store);
        core = new CoreHost(folder.FullName);
        prepare?.Invoke(Host);
        Host.World.Run(GameContent.Install);
        AwaitLevel();
        if (acceptsNotice && SdkRig.Notice is not null)
            AcceptNotice();
    }

    private void Load(int levelIndex, Action load)
    {
        Core.GetService<AvatarService>()!.ChoosePredefinedAvatar(0);
        AdsManager.Instance!.RateMeShown.Value = true;
        Assert.True(Settings.Instance.SetLevel(levelIndex));
        Host.World.Run(load);
        AwaitLevel();
    }

    private void End(Action outcome)
    {
        Host.World.Run(outcome);
        Await(EndScreen);
    }

    private void Strike(Key key)
    {
        Host.Send(InputEvent.KeyDown(key), InputEvent.KeyUp(key));
        Host.RunFrames();
    }
}
