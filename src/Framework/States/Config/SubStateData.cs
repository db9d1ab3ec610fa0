namespace Maltrove.States;

/// <summary>One substate: its class, its scenes, and when it is loaded.</summary>
public sealed class SubStateData
{
    /// <summary>The full name of a class derived from <see cref="SubState"/>.</summary>
    public string? type;

    public string key = "";
    public List<string> scenes = [];
    public bool showLoadingWindow;

    /// <summary>Load it during the first switch, and never unload it on later ones.</summary>
    public bool preloadOnApplicationStart;
}
