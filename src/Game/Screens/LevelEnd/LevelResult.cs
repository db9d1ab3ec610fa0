using Quenfold.HyperCasual;

namespace Tollgrove.UI;

/// <summary>
/// How a level ended and where it stands in the campaign. It is taken when the level-end screen opens, because the
/// progression may have moved on by the time the screen has closed.
/// </summary>
internal sealed record LevelResult(bool Success, int Index, string Name, bool IsBonus, bool IsFreeDrive, int Attempts)
{
    public const int LevelsPerLicense = 5;

    private const int LastNumberedEvent = 20;

    /// <summary>The level's place in its licence, from 0.</summary>
    public int Place => Index % LevelsPerLicense;

    public bool CompletesLicense => Success && !IsBonus && Place == LevelsPerLicense - 1;

    public static LevelResult OfCurrentLevel(bool success)
    {
        var settings = Settings.Instance;
        return new(
            success,
            settings.levelIndex.Value,
            settings.levelName.Value,
            settings.CurrentIsBonusLevel.Value,
            settings.IsFreeDrive,
            settings.Attempts.Value);
    }

    public void SendEvents(bool wasContinued)
    {
        if (!Success)
        {
            Pivora.SendEvent("level_failed", new Dictionary<string, object> { ["level_id"] = Name });
            SendNumbered("failed");
            return;
        }

        Pivora.SendEvent("level_completed", new Dictionary<string, object>
        {
            ["attempt"] = Attempts,
            ["level_id"] = Name.Replace("level_", ""),
            ["ads_watched_to_continue"] = wasContinued,
        });
        if (IsFreeDrive)
            Pivora.SendEvent("free_drive_completed");
        if (IsBonus)
            Pivora.SendEvent("level_bonus_completed", new Dictionary<string, object> { ["level_id"] = Name });
        else
            SendNumbered("completed");
    }

    private void SendNumbered(string outcome)
    {
        if (Index + 1 <= LastNumberedEvent)
            Pivora.SendEvent($"level_{Index + 1:D2}_{outcome}");
    }
}
