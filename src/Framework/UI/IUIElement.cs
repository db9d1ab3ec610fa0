namespace Maltrove.UI;

/// <summary>Something that the window system shows, hides, enables and disables.</summary>
public interface IUIElement
{
    event Action? Initialized;

    event Action? Deinitialized;

    event Action? Shown;

    event Action? Hidden;

    event Action? Enabled;

    event Action? Disabled;

    event Action? WillShow;

    event Action? WillHide;

    /// <summary>The element takes input.</summary>
    bool IsEnabled { get; }

    bool IsDisabled { get; }

    bool IsShowing { get; }

    bool IsHiding { get; }

    /// <summary>The show has ended and no hide has started.</summary>
    bool IsVisible { get; }

    bool IsHidden { get; }

    bool IsInTransition { get; }

    bool IsRegisteredInShowQueue { get; }

    bool IsRegisteredInHideQueue { get; }

    /// <summary>A window cannot take the focus or the top of the history from a more powerful one.</summary>
    int HierarchyPower { get; }

    void Show();

    void Show(Action? success, Action? fail);

    void ShowWithoutTransition();

    void ShowWithoutTransition(Action? success, Action? fail);

    void Hide();

    void Hide(Action? success, Action? fail);

    void HideWithoutTransition();

    void HideWithoutTransition(Action? success, Action? fail);

    void Enable();

    void Disable();
}
