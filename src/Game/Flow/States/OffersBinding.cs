/*
 * Listens to the window service while the component lives and runs one of two bound events when
 * the window with the configured key is shown or hidden.
 */
using Maltrove.Events;
using Maltrove.UI;

namespace Ostrel;

/// <summary>Makes bound calls when the offer window has been shown or hidden.</summary>
public sealed class OffersBinding : Component
{
    public string offerWindowKey = "";
    public Event? onHideAction;
    public Event? onShowAction;

    private IUIService? windows;

    protected override void OnWake()
    {
        onHideAction?.Initialize();
        onShowAction?.Initialize();
        // The service is kept so that OnDestroy unsubscribes from the same one, whatever Core.UI
        // returns by then.
        windows = Core.UI;
        windows.WindowHidden += OnWindowHidden;
        windows.WindowShown += OnWindowShown;
    }

    protected override void OnDestroy()
    {
        windows?.WindowHidden -= OnWindowHidden;
        windows?.WindowShown -= OnWindowShown;
    }

    /// <summary>
    /// Another window's key, or an unset event, gives null and nothing runs.
    /// </summary>
    private void OnWindowHidden(IWindow window) => (window.Key == offerWindowKey ? onHideAction : null)?.Execute();

    private void OnWindowShown(IWindow window) => (window.Key == offerWindowKey ? onShowAction : null)?.Execute();
}
