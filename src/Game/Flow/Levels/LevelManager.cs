using System.Globalization;
using Brisklane.Engine.Platform;
using Maltrove;
using Tollgrove.Config;

namespace Tollgrove;

/// <summary>Serves the level catalogue, in the play order that remote configuration may impose.</summary>
public sealed class LevelManager : ICoreService
{
    private List<int> order = [];
    private LevelsConfigNode config = null!;

    public bool IsInitialized { get; private set; }

    public IReadOnlyList<LevelData> Levels => config.levels;

    public IReadOnlyList<BonusLevelData> BonusLevels => config.bonusLevels;

    public LevelData FreeDrive => config.freeDrive;

    public void Initialize()
    {
        if (IsInitialized)
            return;

        config = Core.Config.GetDeserializedPropertyTree<LevelsConfigNode>(LevelsConfigNode.NodeKey);
        config.InitializeSettings();
        IsInitialized = true;
    }

    public void Deinitialize()
    {
    }

    /// <summary>The level at a position of the play order; an empty record when there is none.</summary>
    public bool GetAtIndex(int index, out LevelData data)
    {
        var found = IsLevel(index);
        data = found ? Levels[index < order.Count ? order[index] : index] : new LevelData();
        return found;
    }

    /// <summary>Sets which level the first positions play. One bad entry refuses the whole order.</summary>
    public void Reorder(string[] entries)
    {
        List<int> parsed = [];
        foreach (var entry in entries)
        {
            if (!int.TryParse(entry, CultureInfo.InvariantCulture, out var index))
            {
                EngineLog.Warning($"Error while parsing remote 'LevelOrder' value -> '{entry}'");
                return;
            }

            parsed.Add(index);
        }

        if (parsed.FindIndex(index => !IsLevel(index)) is >= 0 and var bad)
            EngineLog.Warning($"Remote LevelOrder failed! Can't replace level with index '{parsed[bad]}'");
        else
            order = parsed;
    }

    public bool CheckBonus(int level) => GetBonusLevel(level) is not null;

    /// <summary>The bonus level that follows the level of that number, counted from 1.</summary>
    public BonusLevelData? GetBonusLevel(int level) => config.bonusLevels.Find(bonus => bonus.showAfterLevel == level);

    private bool IsLevel(int index) => index >= 0 && index < Levels.Count;
}
