namespace Maltrove.UI;

/// <summary>A window that takes part in the focus stack. Only the hierarchy moves the focus.</summary>
public interface IFocusable : IWindow
{
    event Action? Focused;

    event Action? Unfocused;

    bool IsFocused { get; }

    void Focus();

    void Unfocus();
}
