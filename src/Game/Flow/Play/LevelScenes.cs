using Maltrove;
using Maltrove.UI.PredefinedWindows;

namespace Tollgrove.Gameplay;

/// <summary>
/// The two scenes of a level, behind the loading window. Which are loaded is kept in temporary properties, because a
/// scenery outlives the game manager that loaded it.
/// </summary>
internal sealed class LevelScenes
{
    public SmartProperty<string> Scenery { get; } = Core.Data.GetTemporaryProperty<string>("loadedScenery")!;

    public SmartProperty<string> Level { get; } = Core.Data.GetTemporaryProperty<string>("loadedLevel")!;

    public static void ShowLoadingWindow()
    {
        if (Core.UI.GetWindow<LoadingWindow>() is { } window and not { IsVisible: true, IsShowing: true })
            window.ShowWithoutTransition();
    }

    public static void HideLoadingWindow() => Core.UI.GetWindow<LoadingWindow>()?.Hide();

    /// <summary>Loads a level afresh, and its scenery unless that is there already.</summary>
    public IEnumerator<Wait> Load(string level, string scenery)
    {
        var keepScenery = Scenery.Value == scenery;
        yield return Frames(3);
        if (!keepScenery)
        {
            yield return Wait.For(Unload(Scenery.Value));
            yield return Wait.NextFrame;
            Stage.Load(scenery);
            Scenery.Value = scenery;
            yield return Frames(3);
        }

        yield return Wait.For(Unload(Level.Value));
        yield return Frames(5);
        yield return Stage.LoadAsync(level);
        Level.Value = level;
        yield return Frames(1);
        Activate(scenery);
        yield return Frames(3);
    }

    /// <summary>Leaves a scenery with no level in it.</summary>
    public IEnumerator<Wait> LoadSceneryAlone(string scenery)
    {
        if (Scenery.Value != scenery)
        {
            yield return Wait.For(Unload(Scenery.Value));
            yield return Stage.LoadAsync(scenery);
            Scenery.Value = scenery;
        }

        yield return Wait.For(Unload(Level.Value));
        Activate(scenery);
        Level.Value = "";
    }

    public IEnumerator<Wait> Unload()
    {
        ShowLoadingWindow();
        foreach (var scene in new[] { Level, Scenery })
        {
            yield return Wait.For(Unload(scene.Value));
            scene.Value = "";
        }
    }

    private static Wait Frames(int count) => Wait.For(Util.WaitForFrames(count));

    private static void Activate(string scenery) => Stage.Active = Stage.Find(scenery) ?? Stage.Active;

    private static IEnumerator<Wait> Unload(string? name)
    {
        if (Stage.Find(name) is { } scene)
            yield return Stage.UnloadAsync(scene.Name);
    }
}
