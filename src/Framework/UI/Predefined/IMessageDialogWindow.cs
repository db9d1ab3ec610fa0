namespace Maltrove.UI.PredefinedWindows;

/// <summary>
/// A dialog of a title, a message and buttons. Each way to show it returns the key of the window used.
/// </summary>
public interface IMessageDialogWindow : IWindow
{
    event Action<int>? ButtonPressed;

    string Show(MessageDialogContent content, Action<int>? callback);

    string Show(string titleText, string messageText, string[] buttonsText);

    /// <summary>Shows the translations of the given keys.</summary>
    string Show(string titleText, string messageText, string[] buttonsText, Action<int>? dialogPressCallback);

    string Show(MessageDialogContent content);
}
