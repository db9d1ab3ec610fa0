using Maltrove.Config;

namespace Maltrove.States;

/// <summary>The states and substates that the application can be in, and the one it starts with.</summary>
public sealed class StatesConfigNode : ConfigNode, ISceneModificationCallback
{
    public const string ConfigKey = "states";
    public const string DefaultNodeFileName = "States Config Node";

    /// <summary>Empty means the built-in idle state.</summary>
    public string initialState = "";

    public bool showLoadingWindowOnShutdown;
    public List<StateData> states = [];
    public List<SubStateData> subStates = [];

    public static IReadOnlyList<string> CoreInternalStateKeys { get; } =
        [CoreInitState.StateKey, CoreIdleState.StateKey, CoreTransitionState.StateKey];

    /// <summary>Marks a placeholder node, with which switching by identifier is refused.</summary>
    public bool IsDefaultConfig { get; set; }

    public override string Key => ConfigKey;

    public override bool SupportsCache => false;

    public override void OnDeserialization(object? sender)
    {
        base.OnDeserialization(sender);
        IsDefaultConfig = false;
    }

    public void ScenePathChanged(string oldPath, string newPath)
    {
        if (states.Find(state => state.defaultForEditorScene.Contains(oldPath))?.defaultForEditorScene is { } paths)
            paths[paths.IndexOf(oldPath)] = newPath;
    }
}
