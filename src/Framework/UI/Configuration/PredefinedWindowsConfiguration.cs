namespace Maltrove.UI.Configuration;

/// <summary>
/// The windows that are loaded at start. Only the list counts; an upgrade moves the single paths into it.
/// </summary>
public sealed class PredefinedWindowsConfiguration
{
    public string messageDialogTemplatePath = "";
    public int messageDialogPoolSize;
    public PredefinedWindowConfiguration loadingWindow = new();
    public PredefinedWindowConfiguration activityWindow = new();

    public List<string> preloadedWindowsTemplatesPaths =
    [
        "UI/PredefinedWindows/ActivityWindow",
        "UI/PredefinedWindows/LoadingWindow",
        "UI/PredefinedWindows/MessageDialog",
    ];

    internal void MoveSinglePathsToList()
    {
        Move(ref activityWindow.windowTemplatePath);
        Move(ref loadingWindow.windowTemplatePath);
        Move(ref messageDialogTemplatePath);

        void Move(ref string path)
        {
            if (!string.IsNullOrEmpty(path) && !preloadedWindowsTemplatesPaths.Contains(path))
                preloadedWindowsTemplatesPaths.Add(path);
            path = "";
        }
    }
}
