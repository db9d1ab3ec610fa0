namespace Maltrove.UI.PredefinedWindows;

/// <inheritdoc cref="ILoadingWindow"/>
public class LoadingWindow : ModalWindow, ILoadingWindow, IBackRequestHandler
{
    public float LoadingProgress { get; set; }

    /// <summary>Only whoever is loading takes this window down.</summary>
    public void ProcessBackRequest()
    {
    }
}
