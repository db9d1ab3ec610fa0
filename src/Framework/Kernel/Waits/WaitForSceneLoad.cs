namespace Maltrove.Utility;

/// <summary>Starts loading a scene and waits for it.</summary>
public sealed class WaitForSceneLoad(string sceneName, LoadSceneMode mode = LoadSceneMode.Additive)
    : AsyncOperationYieldInstruction(Start(sceneName, mode))
{
    /// <param name="sceneIndex">The scene's position in the order of registration.</param>
    public WaitForSceneLoad(int sceneIndex, LoadSceneMode mode = LoadSceneMode.Additive)
        : this(Stage.RegisteredNames.ElementAt(sceneIndex), mode)
    {
    }

    private static SceneOperation Start(string sceneName, LoadSceneMode mode)
    {
        if (mode == LoadSceneMode.Additive)
            return Stage.LoadAsync(sceneName);

        foreach (var scene in Stage.Scenes.Where(scene => scene != Stage.Persistent))
            Stage.UnloadAsync(scene.Name);

        var load = Stage.LoadAsync(sceneName);
        load.Completed += _ => Stage.Active = Stage.Find(sceneName) ?? Stage.Active;
        return load;
    }
}
