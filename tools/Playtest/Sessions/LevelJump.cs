using Brisklane.Content.Levels;
using Brisklane.Content.Sceneries;
using Maltrove.UI;
using Tollgrove.Gameplay;

namespace Brisklane.Playtest.Sessions;

/// <summary>Goes straight to a level, as the debug panel does. The campaign never uses this.</summary>
internal static class LevelJump
{
    public static void To(Session session, Level level)
    {
        Begin(session, level);
        Arrive(session);
    }

    /// <summary>Waits until the level has loaded and nothing covers it.</summary>
    public static void Arrive(Session session)
    {
        session.RunUntil(() => !GameManager.Instance!.IsLoading);
        session.RunFor(0.6);
        HideModals();
        session.RunFor(0.6);
    }

    /// <summary>Stores a vehicle as if the player had switched to it, or "" for the level's own.</summary>
    public static void Choose(Session session, Level level, string vehicle)
    {
        session.RunUntil(() => Core.IsInitialized);
        Core.Data.GetProperty($"OverrideFor_{level.Vehicle}", defaultValue: "")!.Value = vehicle;
    }

    /// <summary>Returns as soon as the level has started to load.</summary>
    public static void Begin(Session session, Level level)
    {
        FirstRunNotice.Accept(session);
        session.RunUntil(() => GameManager.Instance is { IsLoading: false, Vehicle: not null });
        HideModals();

        var settings = Settings.Instance;
        if (level.IsFreeDrive)
            settings.SetFreeDrive();
        else if (level.BonusAfter is { } number && settings.SetLevel(number - 1))
            settings.GetBonusLevel();
        else
            settings.SetLevel(settings.Manager.Levels.ToList().FindIndex(data => data.level == level.Name));

        GameManager.Instance!.LoadLevel(level.Name, Theme.Of(level.Scenery).SceneName);
    }

    private static void HideModals()
    {
        foreach (var window in Core.UI.GetWindows<ModalWindow>().Where(window => window.IsVisible))
            window.HideWithoutTransition();
    }
}
