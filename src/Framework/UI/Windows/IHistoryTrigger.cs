namespace Maltrove.UI;

/// <summary>A window kept in the history: it makes way for the next one, and comes back when that one leaves.</summary>
public interface IHistoryTrigger : IWindow
{
    bool SupportsSimultaneousTransition { get; }

    bool HidesWhenNextWindowShows { get; }

    /// <summary>Called on the window that <paramref name="newTopWindow"/> is about to cover.</summary>
    void ReactOnShowCall(IHistoryTrigger newTopWindow, Action continueTransitionCallback, Action failAction);

    /// <summary>Called on the window that is on top again now that <paramref name="prevTopWindow"/> hides.</summary>
    void ReactOnHideCall(IHistoryTrigger prevTopWindow);
}
