/*
 * Switches from play to the menu and back, and checks that one scenery and one vehicle remain and
 * that the music source is the same object. Each switch takes several frames, so the test waits
 * for scenes to go or come before it looks at the stage.
 */
using Maltrove.UI.PredefinedWindows;
using Ostrel.States;
using Tollgrove.Gameplay;

namespace Brisklane.Content.Tests.Gameplay;

public sealed class StateTests
{
    [Fact]
    public void The_menu_swaps_the_level_for_its_own_scenery_and_play_returns_to_the_same_music()
    {
        using var game = new RunningGame();
        // Both are noted before the first switch, which replaces the active scene.
        var (music, scenery) = (GameplayState.MusicAudioSource, Stage.Active.Name);
        Assert.NotNull(music);

        Core.States.SwitchState<MenuState>();
        game.Host.RunUntil(() => GameManager.Instance is null && Stage.Find("level_01") is null);
        RunUntilUncovered(game, MenuState.menuScenery);
        Assert.Equal([Stage.Active], Sceneries());
        Assert.Equal(MenuState.menuScenery, Stage.Active.Name);

        Core.States.SwitchState<GameplayState>();
        RunUntilUncovered(game, "level_01");
        Assert.Equal(scenery, Assert.Single(Sceneries()).Name);
        Assert.Single(Stage.FindComponents<Vehicle>());
        Assert.Same(music, GameplayState.MusicAudioSource);
    }

    private static IEnumerable<Scene> Sceneries() =>
        Stage.Scenes.Where(scene => scene.Name.StartsWith("Scenery", StringComparison.Ordinal));

    /// <summary>
    /// A scene can be on the stage while the loading window still covers it, so both conditions are
    /// needed.
    /// </summary>
    private static void RunUntilUncovered(RunningGame game, string scene) =>
        game.Host.RunUntil(() => Stage.Find(scene) is not null && !Core.UI.GetWindow<LoadingWindow>()!.IsVisible);
}
