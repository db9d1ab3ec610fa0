namespace Tollgrove;

/// <summary>One look of a scenery: its sky, its sun and its haze.</summary>
public sealed class SceneryGraphicsSettings : Asset
{
    /// <summary>The resource path of the sky; empty keeps the one there is.</summary>
    public string skyboxPath = "";

    public int sunIndex;
    public bool rain;
    public float rainIntensity;
    public bool fog;
    public Color fogColor;
    public float fogDensity;
}
