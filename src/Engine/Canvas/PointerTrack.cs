using Brisklane.Engine.Platform;

namespace Brisklane.Engine.Canvas;

/// <summary>One mouse or finger: what it is over, what it pressed and what it drags. It calls their handlers.</summary>
internal sealed class PointerTrack(int id, Vector2 start)
{
    /// <summary>How far a press may wander, in pixels of a plain display, and still be a click.</summary>
    private const float ClickSlack = 10;

    private readonly PointerEvent data = new() { PointerId = id, Position = start };
    private readonly List<SceneObject> hovered = [];
    private SceneObject? pressed;
    private SceneObject? clickable;
    private SceneObject? draggable;
    private bool isDragging;

    public Vector2 Position => data.Position;

    public static SceneObject? PressTarget(Graphic? hit) =>
        hit?.SceneObject is { } start
            ? start.NearestWith<IPointerDownHandler>() ?? start.NearestWith<IPointerClickHandler>()
            : null;

    public void Hover(Graphic? hit)
    {
        for (var i = hovered.Count - 1; i >= 0; i--)
        {
            var left = hovered[i];
            if (hit is not null && hit.Transform.IsWithin(left.Transform))
                continue;
            hovered.RemoveAt(i);
            Send<IPointerExitHandler>(left, static (handler, data) => handler.OnPointerExit(data));
        }

        for (var node = hit?.Transform; node is not null; node = node.Parent)
        {
            if (hovered.Contains(node.SceneObject))
                continue;
            hovered.Add(node.SceneObject);
            Send<IPointerEnterHandler>(node.SceneObject, static (handler, data) => handler.OnPointerEnter(data));
        }
    }

    public void Press(Vector2 position, Graphic? hit)
    {
        // A press whose release the window never saw ends here.
        Release(null);
        (data.Position, data.PressPosition, data.Delta) = (position, position, default);
        pressed = PressTarget(hit);
        clickable = hit?.SceneObject.NearestWith<IPointerClickHandler>();
        draggable = hit?.SceneObject.NearestWith<IDragHandler>();
        Send<IPointerDownHandler>(pressed, static (handler, data) => handler.OnPointerDown(data));
    }

    public void Move(Vector2 position)
    {
        (data.Delta, data.Position) = (position - data.Position, position);
        if (data.Delta == default || draggable is not { IsLive: true })
            return;

        if (!isDragging)
        {
            // What is both pressed and dragged, such as a steering surface, answers the very first pixel.
            var mayBeAClick = clickable is not null && draggable != pressed || clickable == draggable;
            if (mayBeAClick && Vector2.Distance(position, data.PressPosition) < ClickSlack * Display.Scale)
                return;

            (isDragging, clickable) = (true, null);
            if (pressed != draggable)
                Lift();
            Send<IBeginDragHandler>(draggable, static (handler, data) => handler.OnBeginDrag(data));
        }

        Send<IDragHandler>(draggable, static (handler, data) => handler.OnDrag(data));
    }

    public void Release(Graphic? hit)
    {
        Lift();
        if (clickable is { IsLive: true } && clickable == hit?.SceneObject.NearestWith<IPointerClickHandler>())
            Send<IPointerClickHandler>(clickable, static (handler, data) => handler.OnPointerClick(data));
        if (isDragging)
            Send<IEndDragHandler>(draggable, static (handler, data) => handler.OnEndDrag(data));
        (clickable, draggable, isDragging) = (null, null, false);
    }

    public void Scroll(Vector2 notches, Graphic? hit)
    {
        data.ScrollDelta = notches;
        var target = hit?.SceneObject.NearestWith<IScrollHandler>();
        Send<IScrollHandler>(target, static (handler, data) => handler.OnScroll(data));
        data.ScrollDelta = default;
    }

    // An object that was hidden while held still hears the release, or it would think itself held for ever.
    private void Lift()
    {
        Send<IPointerUpHandler>(pressed, static (handler, data) => handler.OnPointerUp(data));
        pressed = null;
    }

    private void Send<T>(SceneObject? target, Action<T, PointerEvent> call)
        where T : class
    {
        if (!target.Exists())
            return;
        foreach (var handler in target.Active<T>())
            EngineLog.Guard(static send => send.call(send.handler, send.data), (call, handler, data));
    }
}
