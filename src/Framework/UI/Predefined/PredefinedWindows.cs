namespace Maltrove.UI.PredefinedWindows;

/// <summary>Finds the framework's own windows through the window service.</summary>
public sealed class PredefinedWindows : IPredefinedWindows, DefinedWindows.IDefinedWindows
{
    public ILoadingWindow? LoadingWindow => Find<ILoadingWindow>();

    public IMessageDialog? MessageDialog => MessageDialogWindow as IMessageDialog;

    public IMessageDialogWindow? MessageDialogWindow => Find<IMessageDialogWindow>();

    public IWindow? ActivityWindow => Find<IActivityWindow>();

    private static T? Find<T>()
        where T : class => Core.GetService<IUIService>()?.GetWindow<T>();
}
