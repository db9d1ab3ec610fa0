using Maltrove;
using Maltrove.Events;
using Ostrel.States;
using Tollgrove.Gameplay;

namespace Tollgrove.UI;

/// <summary>The ways between the campaign, free drive and the menu. None of them moves the campaign.</summary>
public static class MenuCommands
{
    /// <summary>Whether the campaign stands at a bonus level, even while the player is driving freely.</summary>
    public static bool IsBonusLevelDue => Settings.Instance.CurrentIsBonusLevel || BonusLevelPutAside.Value;

    private static SmartProperty<bool> BonusLevelPutAside =>
        Core.Data.GetTemporaryProperty("BonusLevelPutAside", false)!;

    [EventMethod]
    public static void OpenMenu() => Core.States.SwitchState<MenuState>();

    [EventMethod]
    public static void PlayCampaign()
    {
        var settings = Settings.Instance;
        if (settings.IsFreeDrive)
        {
            // During a bonus level the index is already one ahead.
            if (BonusLevelPutAside.Value && settings.SetLevel(settings.levelIndex - 1))
                settings.GetBonusLevel();
            else
                settings.UpdateProperties();
        }

        BonusLevelPutAside.Value = false;
        Play();
    }

    [EventMethod]
    public static void PlayFreeDrive()
    {
        BonusLevelPutAside.Value = IsBonusLevelDue;
        Settings.Instance.CurrentIsBonusLevel.Value = false;
        Settings.Instance.SetFreeDrive();
        Play();
    }

    private static void Play()
    {
        if (GameManager.Instance is { } manager)
            manager.LoadLevel();
        else
            Core.States.SwitchState<GameplayState>();
    }
}
