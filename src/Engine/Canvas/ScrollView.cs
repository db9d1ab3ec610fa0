namespace Brisklane.Engine.Canvas;

/// <summary>
/// Slides a content rectangle behind its parent by dragging or with the wheel. It coasts after a drag and springs
/// back from beyond the ends, in real time. Put a <see cref="ClipMask"/> on the parent to hide the rest.
/// </summary>
public sealed class ScrollView : CanvasComponent, IBeginDragHandler, IDragHandler, IEndDragHandler, IScrollHandler
{
    private const float OverscrollGive = 0.35f;
    private const float SpringRate = 14;
    private const float Friction = 4;
    private const float RestingSpeed = 5;

    public LayoutRect Content = null!;
    public bool Horizontal = true;
    public bool Vertical = true;
    public bool Inertia = true;

    /// <summary>How far one notch of the wheel scrolls. At 0 the wheel does nothing.</summary>
    public float WheelStep = 80;

    private int? draggingPointer;
    private Vector2 grabOffset;
    private Vector2 velocity;
    private Vector2 lastPosition;

    /// <summary>Raised with <see cref="NormalizedPosition"/> whenever the content has moved.</summary>
    public event Action<Vector2>? ValueChanged;

    public event Action? DragEnded;

    /// <summary>
    /// 0 shows the content's left or bottom end, 1 its right or top end. Setting it stops any coasting.
    /// </summary>
    public Vector2 NormalizedPosition
    {
        get => new(Slack.X > 0 ? Scrolled.X / Slack.X : 0, Slack.Y > 0 ? Scrolled.Y / Slack.Y : 0);
        set
        {
            velocity = default;
            MoveBy(Scrolled - value * Slack);
        }
    }

    private LayoutRect Viewport => (LayoutRect)Content.Parent!;
    private Vector2 Axes => new(Horizontal ? 1 : 0, Vertical ? 1 : 0);
    private Vector2 Slack => Vector2.Max(Content.Size - Viewport.Size, default);
    private Vector2 Scrolled => Viewport.Rect.Min - Content.LocalPosition.XY - Content.Rect.Min;

    /// <summary>
    /// The move that would bring the content back within its ends; content that fits rests by its pivot.
    /// </summary>
    private Vector2 Overscroll
    {
        get
        {
            var rest = Vector2.Min(Content.Size - Viewport.Size, default) * Content.Pivot;
            return (Scrolled - Vector2.Clamp(Scrolled, rest, rest + Slack)) * Axes;
        }
    }

    public void OnBeginDrag(PointerEvent eventData)
    {
        if (draggingPointer is null && Viewport.TryScreenToLocal(eventData.PressPosition, out var point))
            (draggingPointer, grabOffset, velocity) = (eventData.PointerId, Content.AnchoredPosition - point, default);
    }

    public void OnDrag(PointerEvent eventData)
    {
        if (draggingPointer != eventData.PointerId || !Viewport.TryScreenToLocal(eventData.Position, out var point))
            return;
        Content.AnchoredPosition += (point + grabOffset - Content.AnchoredPosition) * Axes;
        MoveBy(Overscroll * (1 - OverscrollGive));
    }

    public void OnEndDrag(PointerEvent eventData)
    {
        if (draggingPointer != eventData.PointerId)
            return;
        draggingPointer = null;
        DragEnded?.Invoke();
    }

    public void OnScroll(PointerEvent eventData)
    {
        if (WheelStep == 0)
            return;
        var turn = eventData.ScrollDelta;
        velocity = default;
        Content.AnchoredPosition -= (Vertical ? turn : new(turn.X - turn.Y, 0)) * WheelStep * Axes;
        MoveBy(Overscroll);
    }

    protected override void OnDisable() => (draggingPointer, velocity) = (null, default);

    protected override void OnLateFrame()
    {
        var elapsed = Time.UnscaledDelta;
        if (draggingPointer is null)
            Coast(elapsed);
        else if (Inertia && elapsed > 0)
            velocity = Vector2.Lerp(velocity, (Content.AnchoredPosition - lastPosition) / elapsed, 0.4f);
        lastPosition = Content.AnchoredPosition;
    }

    private void Coast(float elapsed)
    {
        var overscroll = Overscroll;
        var isBeyondAnEnd = overscroll.Length() > 0.01f;
        velocity *= MathF.Exp(-(isBeyondAnEnd ? 2 * SpringRate : Friction) * elapsed);
        if (velocity.Length() < RestingSpeed)
            velocity = default;

        var spring = overscroll.Length() < 0.5f ? 1 : 1 - MathF.Exp(-SpringRate * elapsed);
        if (isBeyondAnEnd || velocity != default)
            MoveBy(velocity * elapsed + overscroll * spring);
    }

    private void MoveBy(Vector2 step)
    {
        Content.AnchoredPosition += step * Axes;
        ValueChanged?.Invoke(NormalizedPosition);
    }
}
