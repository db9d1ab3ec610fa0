using Maltrove.Config;

namespace Tollgrove.Config;

/// <summary>The catalogue of levels, in the order they are played.</summary>
public sealed class LevelsConfigNode : ConfigNode
{
    public const string NodeKey = "Levels";

    public List<LevelData> levels = [];
    public List<BonusLevelData> bonusLevels = [];
    public LevelData freeDrive = new();
    public List<SceneryGraphicsProfile> defaultGraphicsProfiles = [];

    public override string Key => NodeKey;

    public void InitializeSettings()
    {
        foreach (var level in levels.Concat(bonusLevels))
            level.Settings = GetGraphicsProfileSettings(level.graphicsProfile);
    }

    public SceneryGraphicsSettings? GetGraphicsProfileSettings(string profileName) =>
        defaultGraphicsProfiles.Find(profile => profile.id == profileName)?.Settings;

    /// <summary>The look of the level at a raw position or, during a bonus level, of that one.</summary>
    public SceneryGraphicsSettings? GetScenerySettings(int level) => Settings.Instance.CurrentIsBonusLevel
        ? bonusLevels.Find(bonus => bonus.level == Settings.Instance.levelName.Value)?.Settings
        : levels.ElementAtOrDefault(level)?.Settings;
}
