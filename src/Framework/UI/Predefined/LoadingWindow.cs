namespace Maltrove.UI.PredefinedWindows;

/// <inheritdoc cref="ILoadingWindow"/>
public class LoadingWindow : ModalWindow, ILoadingWindow
{
    public float LoadingProgress { get; set; }
}
