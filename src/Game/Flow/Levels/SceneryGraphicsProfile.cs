namespace Tollgrove.Config;

/// <summary>Names a look, so that levels can share it.</summary>
public sealed class SceneryGraphicsProfile
{
    public string id = "";
    public string profilePath = "";

    public SceneryGraphicsSettings? Settings => Resources.Load<SceneryGraphicsSettings>(profilePath);
}
