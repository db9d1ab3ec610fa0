/*
 * Runs the whole game on a headless host and acts as its player. The constructor installs the
 * game, accepts the privacy notice, waits for the first level, then replaces the level catalogue
 * with entries that all build one street, and loads the first of them. After that a test sends
 * input through Click, Press and the Hold methods, which also run the host so that the game can
 * react. The static members read the engine's shared state, so they are meaningful only while a
 * Driver is alive.
 */
using Brisklane.Content.Levels;
using Brisklane.Content.Levels.Play;
using Brisklane.Content.Levels.Reading;
using Brisklane.Engine.Canvas;
using Brisklane.Engine.Headless;
using Brisklane.Engine.Input;
using Brisklane.Engine.Platform;
using Maltrove.Events;
using Maltrove.UI;
using Quenfold.Local;
using Tollgrove.Config;
using Tollgrove.Gameplay;

namespace Brisklane.Content.Tests.Driving;

/// <summary>
/// A player at the whole game, whose levels are all one straight street, so that no test depends on the campaign.
/// Use it inside <see cref="FreshGame"/>.
/// </summary>
internal sealed class Driver : IDisposable
{
    public const string Bonus = "test_bonus";
    public const string FreeDrive = "test_free";

    private const string Street = """{ "straight": 60, "width": 9 }""";

    /// <param name="fields">More of the level file, with its finish.</param>
    public Driver(string fields = """ "finish": {} """, string route = Street)
    {
        Host.World.Run(GameContent.Install);
        Host.RunUntil(() => Stage.FindComponent<PrivacyNotice>() is not null);
        Host.RunFor(0.5);
        Click(Stage.FindComponent<PrivacyNotice>()!.acceptButton.Rect.ScreenRect.Center);
        AwaitLevel();

        // Doubled braces insert a value and single ones are plain JSON, so the defaults give a
        // route of [{ "straight": 60, "width": 9 }] followed by "finish": {}. The text is read
        // once and the result serves all the scenes.
        var street = LevelReader.Read(
            $$"""{ "scenery": "town", "vehicle": "car", "route": [{{route}}], {{fields}} }""",
            "street.json");
        var catalogue = Core.Config.GetDeserializedPropertyTree<LevelsConfigNode>(LevelsConfigNode.NodeKey);
        // Names count from one and indexes from zero, so Load(0) opens test_1 and Load(4) opens
        // test_5.
        catalogue.levels = [.. Enumerable.Range(1, 5).Select(number => Enter(new LevelData(), $"test_{number}"))];
        catalogue.bonusLevels = [Enter(new BonusLevelData { showAfterLevel = 2 }, Bonus)];
        catalogue.freeDrive = Enter(new LevelData(), FreeDrive);
        Load(0);

        // Registers the scene under the same name that the data carries, which is how a load of
        // that level arrives at the builders. They run inside the callback, so the street is built
        // when the scene loads and not here.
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

    public static GameManager Game => GameManager.Instance!;

    public static Vehicle Driven => Game.Vehicle!;

    public HeadlessHost Host { get; } = new();

    private static Vector2 Middle => Display.Size / 2;

    public static T Window<T>()
        where T : Window => Core.UI.GetWindow<T>()!;

    /// <summary>Whether a button that is bound to the method is within the player's reach.</summary>
    public static bool CanClick(string method) => Find(method) is not null;

    /// <summary>
    /// The text must match in full. A label without a canvas group counts as seen, because null
    /// also passes the pattern, and only an alpha of exactly 0 hides one.
    /// </summary>
    public static bool Sees(string text) => Stage.FindComponents<TextLabel>().Exists(label =>
        label.Text == text && label.GetInParent<CanvasGroup>() is not { Alpha: 0 });

    public void Load(int index)
    {
        Settings.Instance.SetLevel(index);
        Host.World.Run(Game.LoadLevel);
        AwaitLevel();
    }

    /// <summary>
    /// Index 1 is the second level, and the bonus is set to show after level 2, so the next level
    /// to load from here is the bonus.
    /// </summary>
    public void LoadBonus()
    {
        Settings.Instance.SetLevel(1);
        Host.World.Run(GameManager.LoadNextLevel);
        AwaitLevel();
    }

    /// <summary>
    /// The first wait gives a requested load time to begin. Without it the old level, which is not
    /// loading and has a vehicle, could meet the condition at once.
    /// </summary>
    public void AwaitLevel()
    {
        Host.RunFor(0.2);
        Host.RunUntil(() => GameManager.Instance is { IsLoading: false, Vehicle: not null });
        Host.RunFor(1);
    }

    public void Click(string method)
    {
        Click((Find(method) ?? throw new InvalidOperationException($"No '{method}' in reach.")).Rect.ScreenRect.Center);
        Host.RunFor(0.5);
    }

    public void Tap() => Click(Middle);

    public void Press(Key key)
    {
        Host.Send(InputEvent.KeyDown(key), InputEvent.KeyUp(key));
        Host.RunFor(0.5);
    }

    /// <summary>Drives on until something has happened, and lets go.</summary>
    public void HoldUntil(Func<bool> condition, float drag = 0)
    {
        // The drag is in pixels, with positive values to the right. The finger is lifted where it
        // was moved to, so letting go adds no further steering.
        var finger = Middle + Vector2.UnitX * drag;
        Host.Send(InputEvent.Down(Middle), InputEvent.Move(finger));
        Host.RunUntil(condition);
        Host.Send(InputEvent.Up(finger));
        Host.RunFrames();
    }

    public void HoldFor(float seconds, float drag = 0)
    {
        // Measured in unscaled time, so a slowed Time.Scale does not lengthen the hold.
        var end = Time.UnscaledNow + seconds;
        HoldUntil(() => Time.UnscaledNow >= end, drag);
    }

    public void Dispose() => Host.Dispose();

    /// <summary>
    /// A button counts only if it accepts input and a press at its centre would land on it, so one
    /// that lies under another window is passed over.
    /// </summary>
    private static Button? Find(string method) => Stage.FindComponents<ButtonEventBinding>()
        .Where(binding => binding.events.actions.Exists(action => action.classMethod == method))
        .Select(binding => binding.Get<Button>()!)
        .FirstOrDefault(button => button.AcceptsInput
            && CanvasSystem.Current.FindPressTarget(button.Rect.ScreenRect.Center) == button.SceneObject);

    private void Click(Vector2 point)
    {
        Host.Send(InputEvent.Move(point), InputEvent.Down(point), InputEvent.Up(point));
        Host.RunFrames();
    }
}
