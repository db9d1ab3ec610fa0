namespace Maltrove.States;

/// <summary>Looks entries up in the "states" node. The first match wins, and a miss is logged.</summary>
public sealed class ConfigReader
{
    public StatesConfigNode ConfigNode { get; } =
        Core.Config.GetDeserializedPropertyTree<StatesConfigNode>(StatesConfigNode.ConfigKey);

    /// <summary>A built-in state has no entry, and gets a fresh one with default values.</summary>
    public StateData? GetStateData(string key) => StatesConfigNode.CoreInternalStateKeys.Contains(key)
        ? new StateData()
        : OrError(
            ConfigNode.states.Find(each => each.identifier == key),
            "Can't find state with key in StateConfig ('{0}')",
            key);

    public SubStateData? GetSubstateData(string key) =>
        OrError(
            ConfigNode.subStates.Find(each => each.key == key),
            "Can't find substate with key in StateConfig ('{0}')",
            key);

    /// <summary>Empty when no entry has the type.</summary>
    public string GetStateKeyForType(Type type, bool isSubstate)
    {
        var key = isSubstate
            ? ConfigNode.subStates.Find(each => each.type == type.FullName)?.key
            : ConfigNode.states.Find(each => each.type == type.FullName)?.identifier;
        return OrError(key, "Can't find state key corresponding type ('{0}')", type.FullName) ?? "";
    }

    /// <summary>The state to start in when a scene is launched, or empty.</summary>
    public string GetStateKeyForLaunchScene(string scenePath)
    {
        var sceneName = Path.GetFileNameWithoutExtension(scenePath);
        var state = ConfigNode.states.Find(each => each.defaultForEditorScene.Contains(scenePath))
            ?? ConfigNode.states.Find(each => each.scenes.ElementAtOrDefault(each.activeSceneIndex) == sceneName);
        if (state is null)
            Log.WarningFormat("Can't find scene in StateConfig ('{0}')", scenePath);

        return state?.identifier ?? "";
    }

    private static T? OrError<T>(T? found, string format, string? sought)
        where T : class
    {
        if (found is null)
            Log.ErrorFormat(format, sought);

        return found;
    }
}
