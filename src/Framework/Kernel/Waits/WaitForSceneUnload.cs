namespace Maltrove.Utility;

/// <summary>Starts unloading a scene and waits for it.</summary>
public sealed class WaitForSceneUnload(string sceneName) : AsyncOperationYieldInstruction(Stage.UnloadAsync(sceneName))
{
    /// <param name="sceneIndex">The scene's position in the order of registration.</param>
    public WaitForSceneUnload(int sceneIndex)
        : this(Stage.RegisteredNames.ElementAt(sceneIndex))
    {
    }

    public WaitForSceneUnload(Scene scene)
        : this(scene.Name)
    {
    }
}
