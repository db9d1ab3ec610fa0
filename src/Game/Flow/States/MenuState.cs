/*
 * Starts loading the menu's scenery as a routine when the state becomes active, and hides the
 * loading window at the end.
 */
using Maltrove.States;
using Quenfold.HyperCasual;
using Tollgrove.Gameplay;

namespace Ostrel.States;

/// <summary>The menu, in front of a scenery with no level in it.</summary>
public sealed class MenuState : State
{
    public const string menuScenery = "Scenery_2";

    protected override void OnActivated(State? previousActiveState)
    {
        base.OnActivated(previousActiveState);
        Core.FrameHost.StartRoutine(PrepareMenu());
        Pivora.StartPivora();
    }

    private static IEnumerator<Wait> PrepareMenu()
    {
        // Hiding waits for the whole load, so the window covers the change of scenes.
        yield return Wait.For(new LevelScenes().LoadSceneryAlone(menuScenery));
        LevelScenes.HideLoadingWindow();
    }
}
