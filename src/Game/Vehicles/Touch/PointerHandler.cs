using Brisklane.Engine.Canvas;
using Maltrove.Engine;
using Maltrove.UI;

namespace Tollgrove.UI;

/// <summary>
/// The surface that is touched to drive. It lets go of every finger when a modal window comes up, the application
/// returns or it loses the focus, so that none stays held behind them.
/// </summary>
public sealed class PointerHandler : Component, IPointerDownHandler, IPointerUpHandler, IDragHandler
{
    public Graphic? raycastGraphic;

    private readonly List<int> touchIds = [];
    private IUIService? windows;
    private IFrameHostService? host;

    public delegate void PointerEventDelegate(PointerEvent eventData);

    public event PointerEventDelegate? PointerDownHandler;

    public event PointerEventDelegate? PointerUpHandler;

    public event PointerEventDelegate? PointerDragHandler;

    public void OnPointerDown(PointerEvent eventData)
    {
        touchIds.Add(eventData.PointerId);
        PointerDownHandler?.Invoke(eventData);
    }

    public void OnPointerUp(PointerEvent eventData)
    {
        touchIds.Remove(eventData.PointerId);
        PointerUpHandler?.Invoke(eventData);
    }

    public void OnDrag(PointerEvent eventData) => PointerDragHandler?.Invoke(eventData);

    public void SetRaycastEnabled(bool state) => raycastGraphic?.IsRayTarget = state;

    public void CancelTouches()
    {
        foreach (var id in touchIds.ToArray())
            OnPointerUp(new PointerEvent { PointerId = id });
    }

    protected override void OnWake()
    {
        (windows, host) = (Core.UI, Core.FrameHost);
        windows.WindowShown += OnWindowShown;
        host.ApplicationPause += OnPause;
        host.ApplicationFocus += OnFocus;
    }

    protected override void OnDestroy()
    {
        windows?.WindowShown -= OnWindowShown;
        host?.ApplicationPause -= OnPause;
        host?.ApplicationFocus -= OnFocus;
    }

    private void OnWindowShown(IWindow window)
    {
        if (window is ModalWindow)
            CancelTouches();
    }

    // The release of a button that is held now will go to the other window.
    private void OnFocus(bool focused)
    {
        if (!focused)
            CancelTouches();
    }

    private void OnPause(bool paused)
    {
        if (!paused)
            CancelTouches();
    }
}
