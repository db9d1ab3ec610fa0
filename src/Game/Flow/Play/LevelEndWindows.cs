/*
 * Opens the screens for a lost level, a won one and the end of the game. GameManager waits on
 * ShowSuccess as a routine, because the rating window may have to close first; the other two
 * return at once.
 */
using PlayerAvatar;
using Tollgrove.UI;

namespace Tollgrove.Gameplay;

/// <summary>Which windows follow a level, and in what order. Any of them may be missing.</summary>
internal static class LevelEndWindows
{
    private const float RateMePoll = 0.5f;

    public static void ShowFailure()
    {
        var screen = Core.UI.GetWindow<EndGameScreen>();
        screen?.CompletedWithSuccess = false;
        screen?.Show();
    }

    public static IEnumerator<Wait> ShowSuccess()
    {
        if (AdsManager.Instance?.CanShowRateMe() == true)
            yield return Wait.For(AskForRating());

        var screen = Core.UI.GetWindow<EndGameScreen>();
        // Set before the branch, because on the picker's path this method never shows the screen
        // itself.
        screen?.CompletedWithSuccess = true;

        // The picker shows the level-end screen itself, once a picture is chosen.
        if (Core.GetService<AvatarService>() is { IsAvatarSet: false }
            && Core.UI.GetWindow<AvatarWindow>() is { } picker)
        {
            picker.Show();
        }
        else
        {
            screen?.Show();
        }
    }

    public static void ShowEndOfGame() => Core.UI.GetWindow<FeedbackWindow>()?.Show();

    private static IEnumerator<Wait> AskForRating()
    {
        var window = Core.UI.GetWindow<RateMeWindow>();
        window?.Show();
        yield return Yielders.Get(RateMePoll);
        if (window is null)
            yield break;

        // A queued window may not be visible or showing yet, so the queue counts as open too;
        // otherwise the end screen could come up before the rating was answered.
        while (window is { IsVisible: true } or { IsShowing: true } or { IsRegisteredInShowQueue: true })
            yield return Yielders.Get(RateMePoll);
        yield return Yielders.Get(RateMePoll);
    }
}
