/*
 * Raises the attempt count, then sends a general start event carrying the new count and at most
 * one further event for the kind of level.
 */
using Quenfold.HyperCasual;

namespace Tollgrove.Gameplay;

/// <summary>The bookkeeping of every level load: the attempt is counted, and analytics hear of it.</summary>
internal static class LevelStart
{
    private const int LastLevelWithOwnEvent = 20;

    public static void Record(Settings settings)
    {
        var (name, number) = (settings.levelName.Value, settings.levelIndex + 1);
        var attempt = ++settings.Attempts.Value;
        Pivora.SendEvent("level_start", new() { ["level_id"] = name.Replace("level_", ""), ["attempt"] = attempt });

        // The first match wins, so neither free drive nor a bonus level sends a numbered event. A
        // levelIndex of 4 gives number 5 and "level05_start"; a levelIndex of 20 gives 21, past
        // the limit, and sends none.
        if (settings.IsFreeDrive)
            Pivora.SendEvent("free_drive_start");
        else if (settings.CurrentIsBonusLevel)
            Pivora.SendEvent("level_bonus_start", new() { ["level_id"] = name });
        else if (number <= LastLevelWithOwnEvent)
            Pivora.SendEvent($"level{number:D2}_start");
    }
}
