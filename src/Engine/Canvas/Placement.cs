namespace Brisklane.Engine.Canvas;

/// <summary>
/// What an object inherits on the way down a canvas; drawing and hit tests share it, so they cannot disagree. The
/// surface is the window, in pixels, or the canvas's own plane when it stands in the world.
/// </summary>
internal readonly record struct Placement(
    Matrix4x4 ToSurface, float Alpha, bool BlocksRays, Vector2 ClipMin, Vector2 ClipMax)
{
    private const float Unbounded = 1e6f;

    public bool IsClipped => ClipMin.X > -Unbounded;

    public static Placement Start(SceneObject root, Matrix4x4 toSurface) =>
        new Placement(toSurface, 1, true, new(-Unbounded), new(Unbounded)).Apply(root);

    /// <summary>
    /// Whether a child is part of its parent's canvas just now. A nested canvas is a canvas of its own.
    /// </summary>
    public static bool Includes(Transform child) => child.SceneObject.ActiveSelf && !IsCanvas(child.SceneObject);

    public Placement Enter(Transform child)
    {
        var toParent = Matrix4x4.CreateScale(child.LocalScale);
        if (!child.LocalRotation.IsIdentity)
            toParent *= Matrix4x4.CreateFromQuaternion(child.LocalRotation);
        toParent.Translation = child.LocalPosition;
        return (this with { ToSurface = toParent * ToSurface }).Apply(child.SceneObject);
    }

    public bool Shows(Vector2 point) => Vector2.Clamp(point, ClipMin, ClipMax) == point;

    public bool TryToLocal(Vector2 point, out Vector2 local)
    {
        var m = ToSurface;
        var found = Matrix3x2.Invert(new(m.M11, m.M12, m.M21, m.M22, m.M41, m.M42), out var toLocal);
        local = Vector2.Transform(point, toLocal);
        return found;
    }

    // One pass with exact types: every node of every canvas comes through here, for drawing and for each hit test.
    // Groups touch only alpha and rays and masks only the clip, so their order among each other does not matter.
    private Placement Apply(SceneObject entered)
    {
        var result = this;
        foreach (var component in entered.ComponentList)
        {
            if (component is CanvasGroup { Enabled: true } group)
            {
                result = result with { Alpha = result.Alpha * group.Alpha, BlocksRays = BlocksRays && group.BlocksRays };
            }
            else if (component is ClipMask { Enabled: true } mask)
            {
                var a = Vector2.Transform(mask.Rect.Rect.Min, ToSurface);
                var b = Vector2.Transform(mask.Rect.Rect.Max, ToSurface);
                var min = Vector2.Max(ClipMin, Vector2.Min(a, b));
                var max = Vector2.Min(ClipMax, Vector2.Max(a, b));
                result = result with { ClipMin = min, ClipMax = Vector2.Max(min, max) };
            }
        }

        return result;
    }

    private static bool IsCanvas(SceneObject node)
    {
        foreach (var component in node.ComponentList)
        {
            if (component is CanvasRoot && !component.IsDestroyed)
                return true;
        }

        return false;
    }
}
