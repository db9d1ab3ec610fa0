using Maltrove;
using Quenfold.HyperCasual;
using Tollgrove;
using Tollgrove.Config;

/// <summary>Where the player stands in the level catalogue, and the moves from there.</summary>
public sealed class Settings
{
    public const string LevelOrder = "LevelOrder";

    private const int LevelsPerTier = 5;
    private const string Container = "Local";

    private static Settings? instance;

    private Settings()
    {
        UpdateProperties();
        Core.Deinitialized += Forget;
        RemoteConfigBridge.RemoteConfigFetchedSuccessfulEvent += RemoteConfigFetchedSuccessful;

        // A fetch that was over before the first level load would otherwise wait for the next one.
        if (RemoteConfigBridge.ConfigFetched)
            RemoteConfigFetchedSuccessful();
    }

    public static Settings Instance => instance ??= new Settings();

    /// <summary>A position in the play order. During a bonus level it already names the next regular one.</summary>
    public SmartProperty<int> levelIndex { get; } = Core.Data.GetProperty("levelIndex", 0, Container)!;

    public SmartProperty<string> levelName { get; } = Core.Data.GetProperty("levelName", "level_01", Container)!;

    public SmartProperty<string> sceneryName { get; } = Core.Data.GetProperty("sceneryName", "Scenery_1", Container)!;

    /// <summary>Not stored: a bonus level is not replayed after a restart.</summary>
    public SmartProperty<bool> CurrentIsBonusLevel { get; } =
        Core.Data.GetTemporaryProperty("CurrentIsBonusLevel", false)!;

    public SmartProperty<int> CurrentTier { get; } = Core.Data.GetProperty("CurrentTier", 1)!;

    public LevelManager Manager { get; } = Core.GetService<LevelManager>()!;

    public bool IsFreeDrive => levelName.Value == Manager.FreeDrive.level;

    /// <summary>By raw position: the play order is not applied.</summary>
    public LevelData? CurrentLevel => Manager.Levels.ElementAtOrDefault(levelIndex);

    public VehicleKey? CurrentVehicleToUnlockData =>
        CurrentLevel is { } level ? VehicleManager.Instance?.GetVehicleData(level.vehicleToUnlock, true) : null;

    /// <summary>How often the current level has been loaded.</summary>
    public SmartProperty<int> Attempts => Core.Data.GetProperty($"level_{levelIndex + 1:D2}_attempts", 0)!;

    public void UpdateProperties()
    {
        if (Manager.GetAtIndex(levelIndex, out var level))
            Name(level);
    }

    public void RemoteConfigFetchedSuccessful()
    {
        if (RemoteConfigBridge.GetValueForKey(LevelOrder) is { Length: > 0 } order)
            RemoteOverride(order);
    }

    /// <summary>Imposes a play order such as "2,0,1".</summary>
    public void RemoteOverride(string remoteVal)
    {
        if (remoteVal.Replace(',', ';').SplitWithoutEmpty(';') is [_, ..] entries)
            Manager.Reorder(entries);
        if (!CurrentIsBonusLevel && !IsFreeDrive)
            UpdateProperties();
    }

    public bool HasNextLevel() => levelIndex + (CurrentIsBonusLevel ? 0 : 1) < Manager.Levels.Count;

    public bool NextIsBonusLevel() => Manager.CheckBonus(levelIndex + 1);

    /// <summary>Moves on to the bonus level that is due, or else to the next level; false after the last.</summary>
    public bool TryAdvance()
    {
        if (!CurrentIsBonusLevel && NextIsBonusLevel())
            GetBonusLevel();
        else if (HasNextLevel())
            GetNextLevel();
        else
            return false;
        return true;
    }

    public void GetNextLevel()
    {
        if (!CurrentIsBonusLevel)
            levelIndex.Value++;
        CurrentIsBonusLevel.Value = false;
        UpdateProperties();
    }

    public void GetBonusLevel()
    {
        CurrentIsBonusLevel.Value = true;
        if (Manager.GetBonusLevel(levelIndex + 1) is not { } bonus)
        {
            Log.Error($"Can't find bonus level after '{levelIndex + 1}");
            return;
        }

        Name(bonus);
        levelIndex.Value++;
    }

    public bool GetLevel(int index, out LevelData data) => Manager.GetAtIndex(index, out data);

    public bool SetLevel(int index)
    {
        if (!GetLevel(index, out var level))
            return false;

        levelIndex.Value = index;
        CurrentIsBonusLevel.Value = false;
        Name(level);
        return true;
    }

    public void SetFreeDrive() => Name(Manager.FreeDrive);

    /// <summary>
    /// One more for every five earlier levels of the type of vehicle being driven. It is also stored.
    /// </summary>
    public int GetCalculatedCurrentTier()
    {
        var type = VehicleManager.Instance?.GetVehicleData()?.type;
        var earlier = Manager.Levels.Take(levelIndex).Count(level => level.vehicleType == type);
        return CurrentTier.Value = earlier / LevelsPerTier + 1;
    }

    private void Name(LevelData level) => (levelName.Value, sceneryName.Value) = (level.level, level.scenery);

    // The properties belong to the data service, which a framework restart replaces.
    private void Forget()
    {
        Core.Deinitialized -= Forget;
        RemoteConfigBridge.RemoteConfigFetchedSuccessfulEvent -= RemoteConfigFetchedSuccessful;
        instance = null;
    }
}
