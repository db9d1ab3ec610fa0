using Brisklane.Engine.Platform;
using Maltrove.Localization;
using Maltrove.UI.PredefinedWindows;
using Tollgrove.Gameplay;

namespace Tollgrove.UI;

/// <summary>
/// Tells the player when saved progress was lost or cannot be written: each trouble once a run, and only when no other
/// window is asking for attention. It outlives restarts of the framework.
/// </summary>
public sealed class SaveNotices : Component
{
    private const int StartOver = 1;

    private readonly Queue<(MessageDialogContent Content, Action<int>? Answered)> waiting = [];

    private static bool IsGoodMoment =>
        Core.IsInitialized && Core.States is { IsSwitchingState: false } && Core.UI.GetCurrentFocusedWindow() is null;

    protected override void OnWake()
    {
        if (Application.Store.RecoveryNotice is { } notice)
            Tell("save_damaged_title", Plain(notice), null, "ok");
        Application.Store.FlushFailed += OnFlushFailed;
        Core.InitializationSucceeded += CheckProgress;
    }

    protected override void OnDestroy()
    {
        Application.Store.FlushFailed -= OnFlushFailed;
        Core.InitializationSucceeded -= CheckProgress;
    }

    protected override void OnFrame()
    {
        if (waiting.Count == 0 || !IsGoodMoment)
            return;

        if (Core.UI.GetWindow<MessageDialogWindow>() is { IsHidden: true, IsRegisteredInShowQueue: false } dialog)
        {
            var (content, answered) = waiting.Dequeue();
            dialog.Show(content, answered);
        }
    }

    private static LocalizedText Plain(string text) => new(text, isValueLocalizedStringKey: false);

    private static IEnumerator<Wait> ClearProgress()
    {
        // No state owns the level's scenes, so the restart would leave them behind.
        if (GameManager.Instance is { } manager)
            yield return Wait.For(manager.Unload());
        Core.Data.ClearAndReinitialize(Core.Data.DefaultLocalContainerKey);
    }

    private void OnFlushFailed(string message)
    {
        // Every later save is likely to fail too.
        Application.Store.FlushFailed -= OnFlushFailed;
        Tell("save_failed_title", Plain(message), null, "ok");
    }

    private void CheckProgress()
    {
        if (!Core.Data.IsDataFormatCorrect(Core.Data.DefaultLocalContainerKey))
            Tell("save_damaged_title", new("save_unreadable"), OnFreshStartAnswered, "not_now", "start_over");
    }

    private void OnFreshStartAnswered(int button)
    {
        if (button == StartOver)
            StartRoutine(ClearProgress());
    }

    /// <summary>The back key presses the first button.</summary>
    private void Tell(string titleKey, LocalizedText text, Action<int>? answered, params string[] buttonKeys)
    {
        var buttons = Array.ConvertAll(buttonKeys, key => new LocalizedText(key));
        MessageDialogContent content =
            new() { titleContent = new(titleKey), textContent = text, buttonsContent = buttons };
        waiting.Enqueue((content, answered));
    }
}
