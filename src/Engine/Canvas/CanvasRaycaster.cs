namespace Brisklane.Engine.Canvas;

/// <summary>Lets pointers land on the canvas of the same object. A canvas without one is only looked at.</summary>
public sealed class CanvasRaycaster : Component
{
    /// <summary>The frontmost graphic of this canvas that catches a pointer at a point of the window.</summary>
    public Graphic? Raycast(Vector2 screenPoint) =>
        SceneObject.Get<CanvasRoot>() is { } root && root.TryScreenToSurface(screenPoint, out var point)
            ? Raycast(Transform, root.Placement, point)
            : null;

    private static Graphic? Raycast(Transform node, in Placement placement, Vector2 point)
    {
        if (!placement.BlocksRays || !placement.Shows(point))
            return null;

        var children = node.ChildList;
        for (var i = children.Count - 1; i >= 0; i--)
        {
            var child = children[i];
            if (Placement.Includes(child) && Raycast(child, placement.Enter(child), point) is { } hit)
                return hit;
        }

        foreach (var component in node.SceneObject.ComponentList)
        {
            if (component is Graphic { Enabled: true, IsRayTarget: true } graphic && placement.TryToLocal(point, out var local)
                && Covers(graphic, local))
            {
                return graphic;
            }
        }

        return null;
    }

    private static bool Covers(Graphic graphic, Vector2 point)
    {
        var outside = Vector2.Abs(point - graphic.Rect.Rect.Center) - graphic.Rect.Size / 2;
        return MathF.Max(outside.X, outside.Y) <= graphic.RayPadding;
    }
}
