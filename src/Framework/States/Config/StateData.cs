using Maltrove.States.Internal;

using Maltrove.Config;

namespace Maltrove.States;

/// <summary>One full state: its class, its scenes, and how a switch treats it.</summary>
public sealed class StateData
{
    /// <summary>The full name of a class derived from <see cref="State"/>.</summary>
    public string? type;

    public string identifier = "";

    /// <summary>In loading order.</summary>
    [SceneSelector]
    public List<string> scenes = [];

    /// <summary>The scenes that start in this state when they are launched.</summary>
    public List<string> defaultForEditorScene = [];

    /// <summary>The substates that are loaded with this state, and kept while it is current.</summary>
    public List<PreloadedSubstateInfo> substatesConfig = [];

    public bool showLoadingWindow = true;

    /// <summary>Which of the scenes becomes the active one; a negative index leaves that as it is.</summary>
    public int activeSceneIndex;

    /// <summary>Otherwise the state hides the loading window itself.</summary>
    public bool automaticallyHideLoadingWindow = true;

    /// <summary>Free memory as soon as an early release has unloaded this state's scenes.</summary>
    public bool clearMemoryImmediately;

    /// <summary>On leaving, unload the scenes first, even those that the next state will load again.</summary>
    public bool releaseScenesBeforeLoadingNewState;

    public bool reuseInstanceObject;

    internal bool Keeps(string substateKey) => substatesConfig.Exists(each => each.key == substateKey);
}
