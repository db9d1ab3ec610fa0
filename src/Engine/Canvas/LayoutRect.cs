using Brisklane.Engine.Platform;

namespace Brisklane.Engine.Canvas;

/// <summary>
/// The transform of an interface object: a rectangle pinned to its parent's by two anchors. Its local position is
/// that of its pivot, and follows the parent's size at once.
/// </summary>
public sealed class LayoutRect : Transform
{
    [Authored] private Vector2 anchorMin = Anchor.Center;
    [Authored] private Vector2 anchorMax = Anchor.Center;

    public LayoutRect() => Reflow();

    /// <summary>The lower left anchor, as a fraction of the parent's rectangle.</summary>
    public Vector2 AnchorMin { get => anchorMin; set => Change(ref anchorMin, value); }

    public Vector2 AnchorMax { get => anchorMax; set => Change(ref anchorMax, value); }

    /// <summary>The point that the rectangle is placed by, turns about and grows from, as a fraction of it.</summary>
    public Vector2 Pivot { get; set => Change(ref field, value); } = Anchor.Center;

    /// <summary>How much larger the rectangle is than the span of its anchors: its size, when they coincide.</summary>
    public Vector2 SizeDelta { get; set => Change(ref field, value); } = new(100);

    /// <summary>The pivot's distance from its place between the anchors.</summary>
    public Vector3 AnchoredPosition3D { get; set => Change(ref field, value); }

    public Vector2 AnchoredPosition
    {
        get => AnchoredPosition3D.XY;
        set => AnchoredPosition3D = new(value, AnchoredPosition3D.Z);
    }

    /// <summary>The lower left corner's distance from its anchor. Setting it leaves the other corner alone.</summary>
    public Vector2 OffsetMin
    {
        get => AnchoredPosition - SizeDelta * Pivot;
        set => SetOffsets(value, OffsetMax);
    }

    public Vector2 OffsetMax
    {
        get => OffsetMin + SizeDelta;
        set => SetOffsets(OffsetMin, value);
    }

    /// <summary>Whether a parent's <see cref="LayoutDriver"/> passes over this rectangle.</summary>
    public bool IgnoresLayout { get; set; }

    public Vector2 Size => Rect.Size;

    /// <summary>The rectangle in its own space, whose origin is the pivot.</summary>
    public Rect Rect { get; private set; }

    public override Vector3 LocalPosition
    {
        get => AnchoredPosition3D + AnchorPoint;
        set => AnchoredPosition3D = value - AnchorPoint;
    }

    /// <summary>The nearest canvas on or above this object.</summary>
    public CanvasRoot? Canvas => GetInParent<CanvasRoot>();

    /// <summary>
    /// The upright box, in window pixels, around the rectangle as it is drawn. Empty outside a canvas.
    /// </summary>
    public Rect ScreenRect
    {
        get
        {
            if (Canvas is not { } canvas)
                return default;

            Span<Vector3> corners = stackalloc Vector3[4];
            GetWorldCorners(corners);
            var (min, max) = (Vector2.PositiveInfinity, Vector2.NegativeInfinity);
            foreach (var corner in corners)
            {
                var point = canvas.WorldToScreen(corner);
                (min, max) = (Vector2.Min(min, point), Vector2.Max(max, point));
            }

            return Rect.Between(min, max);
        }
    }

    private Rect ParentRect => Parent is LayoutRect parent ? parent.Rect : default;

    private Vector3 AnchorPoint => new(ParentRect.Min + ParentRect.Size * Vector2.Lerp(anchorMin, anchorMax, Pivot), 0);

    /// <summary>A rectangle that fills its parent, but for a margin.</summary>
    public static LayoutRect Stretched(Edges margin = default) => new()
    {
        AnchorMin = Vector2.Zero,
        AnchorMax = Vector2.One,
        OffsetMin = margin.Lower,
        OffsetMax = -margin.Upper,
    };

    /// <summary>
    /// A rectangle of a fixed size, with one of its points at a distance from the same point of its parent.
    /// </summary>
    public static LayoutRect At(Vector2 anchor, Vector2 offset, Vector2 size) =>
        new() { AnchorMin = anchor, AnchorMax = anchor, Pivot = anchor, AnchoredPosition = offset, SizeDelta = size };

    /// <summary>Moves both anchors at once, so that the rectangle never has a size in between.</summary>
    public void SetAnchors(Vector2 min, Vector2 max)
    {
        if ((anchorMin, anchorMax) == (min, max))
            return;
        (anchorMin, anchorMax) = (min, max);
        Reflow();
    }

    /// <summary>Gives the rectangle a width or a height, whatever its anchors.</summary>
    public void SetSize(Axis axis, float length)
    {
        var delta = SizeDelta;
        delta[(int)axis] = length - (ParentRect.Size * (anchorMax - anchorMin))[(int)axis];
        SizeDelta = delta;
    }

    /// <summary>Fills in the corners, clockwise from the bottom left.</summary>
    public void GetWorldCorners(Span<Vector3> corners)
    {
        corners[0] = TransformPoint(new(Rect.Min, 0));
        corners[1] = TransformPoint(new(Rect.Min.X, Rect.Max.Y, 0));
        corners[2] = TransformPoint(new(Rect.Max, 0));
        corners[3] = TransformPoint(new(Rect.Max.X, Rect.Min.Y, 0));
    }

    /// <summary>Finds the point of the rectangle's own space that lies under a point of the window.</summary>
    public bool TryScreenToLocal(Vector2 screenPoint, out Vector2 local)
    {
        local = default;
        return Canvas is { } canvas
            && canvas.TryScreenToSurface(screenPoint, out var point)
            && canvas.PlacementOf(this).TryToLocal(point, out local);
    }

    protected override void OnLinked() => ReflowTree(this);

    // A clone's fields are copied behind the setters' backs, so linking must not stop at an unchanged rectangle.
    private static void ReflowTree(Transform node)
    {
        (node as LayoutRect)?.Reflow();
        for (var i = 0; i < node.Children.Count; i++)
            ReflowTree(node.Children[i]);
    }

    private void SetOffsets(Vector2 min, Vector2 max)
    {
        SizeDelta = max - min;
        AnchoredPosition = min + SizeDelta * Pivot;
    }

    private void Change<T>(ref T stored, T value)
        where T : IEquatable<T>
    {
        if (stored.Equals(value))
            return;
        stored = value;
        Reflow();
    }

    private void Reflow()
    {
        Invalidate();
        var before = Rect;
        var size = ParentRect.Size * (anchorMax - anchorMin) + SizeDelta;
        Rect = new(-size.X * Pivot.X, -size.Y * Pivot.Y, size.X, size.Y);
        if (Rect == before)
            return;

        for (var i = 0; i < Children.Count; i++)
            (Children[i] as LayoutRect)?.Reflow();
        if (size == before.Size || SceneObject is not { IsLive: true })
            return;
        foreach (var component in SceneObject.Active<CanvasComponent>())
            EngineLog.Guard(static resized => resized.OnResized(), component);
    }
}
