namespace Maltrove.UI.PredefinedWindows;

/// <summary>The framework's own windows, where they are registered.</summary>
public interface IPredefinedWindows
{
    ILoadingWindow? LoadingWindow { get; }

    IMessageDialog? MessageDialog { get; }

    IMessageDialogWindow? MessageDialogWindow { get; }

    IWindow? ActivityWindow { get; }
}
