namespace Maltrove.UI.Internal;

/// <summary>
/// Travels with one request from the call to the end of its transition. Each callback runs at most once.
/// </summary>
public class UICallArgs
{
    public bool IsTerminated { get; private set; }

    public Action? SuccessCallback { get; set; }

    public Action? FailCallback { get; set; }

    /// <summary>The window whose move in the history caused this request, if any.</summary>
    public IWindow? CallSourceWindow { get; init; }

    public void Terminate()
    {
        if (IsTerminated)
            return;

        IsTerminated = true;
        OnFailCallback();
    }

    public void OnSuccessCallback()
    {
        var callback = SuccessCallback;
        SuccessCallback = null;
        callback?.Invoke();
    }

    public void OnFailCallback()
    {
        var callback = FailCallback;
        FailCallback = null;
        callback?.Invoke();
    }
}
