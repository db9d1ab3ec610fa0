using Brisklane.Engine.Canvas.Rendering;
using Brisklane.Engine.Graphics;
using Brisklane.Engine.Platform;

namespace Brisklane.Engine.Canvas;

/// <summary>
/// The top of a tree of graphics. Unless it stands in the world, it keeps its rectangle covering the window.
/// </summary>
[CallOrder(-100)]
public sealed class CanvasRoot : CanvasComponent
{
    private CanvasSystem? system;

    public CanvasRoot() => DrawList = new(this);

    public RenderMode RenderMode { get; set; }

    /// <summary>
    /// The camera that the canvas stands before, or that pointers look through at a canvas in the world.
    /// </summary>
    public Camera? Camera { get; set; }

    public float PlaneDistance { get; set; } = 1;

    /// <summary>Canvases of a higher order are drawn over, and hit before, those of a lower one.</summary>
    public int SortingOrder { get; set; }

    /// <summary>
    /// The pixels to a canvas unit. A <see cref="CanvasScaler"/> sets it for a canvas that covers the window; in the
    /// world it says how finely graphics are drawn.
    /// </summary>
    public float ScaleFactor { get; set; } = 1;

    internal CanvasDrawList DrawList { get; }

    internal bool IsInWorld => RenderMode == RenderMode.World;

    internal Placement Placement => Placement.Start(SceneObject, LocalToSurface);

    internal Matrix4x4 WorldToSurface =>
        Matrix4x4.Invert(Transform.LocalToWorld, out var toLocal) ? toLocal * LocalToSurface : Matrix4x4.Identity;

    private Matrix4x4 LocalToSurface => IsInWorld
        ? Matrix4x4.Identity
        : Matrix4x4.CreateTranslation(new(-Rect.Rect.Min, 0)) * Matrix4x4.CreateScale(ScaleFactor);

    private Camera? Viewer => Camera.OrNull() ?? Camera.Main;

    /// <summary>The pixel of the window at which a point of the canvas, given in the world, is seen.</summary>
    public Vector2 WorldToScreen(Vector3 point) => IsInWorld
        ? Viewer?.WorldToScreenPoint(point).XY ?? default
        : Vector3.Transform(point, WorldToSurface).XY;

    /// <summary>
    /// Sizes and places the canvas for the window and the camera as they are now. Every frame does so too.
    /// </summary>
    public void Fit()
    {
        if (IsInWorld)
            return;

        if (Get<CanvasScaler>() is { Enabled: true } scaler)
            ScaleFactor = scaler.ScaleFor(Display.Size);
        var size = Display.Size / ScaleFactor;
        Rect.Pivot = Anchor.Center;
        Rect.SizeDelta = size;

        if (RenderMode == RenderMode.Camera && Camera.OrNull() is { } camera)
        {
            var halfHeight = camera.Orthographic
                ? camera.OrthographicSize
                : PlaneDistance * MathF.Tan(camera.FieldOfView / 2 * Scalar.DegreesToRadians);
            var eye = camera.Transform;
            if (halfHeight > 0)
            {
                Stand(eye.Position + eye.Forward * PlaneDistance, eye.Rotation, 2 * halfHeight / size.Y);
                return;
            }
        }

        Stand(new(Display.Size / 2, 0), Quaternion.Identity, ScaleFactor);
    }

    internal Placement PlacementOf(Transform node) =>
        node == Transform ? Placement : PlacementOf(node.Parent!).Enter(node);

    internal bool TryScreenToSurface(Vector2 screenPoint, out Vector2 point)
    {
        point = screenPoint;
        if (!IsInWorld)
            return true;
        if (Viewer?.ScreenPointToRay(screenPoint) is not { } ray)
            return false;

        var distance = Vector3.Dot(Transform.Position - ray.Origin, Transform.Forward)
            / Vector3.Dot(ray.Direction, Transform.Forward);
        point = Transform.InverseTransformPoint(ray.At(distance)).XY;
        return distance >= 0 && float.IsFinite(distance);
    }

    protected override void OnEnable()
    {
        system = CanvasSystem.Current;
        system.Add(this);
        Fit();
    }

    protected override void OnDisable() => system?.Remove(this);

    private void Stand(Vector3 position, Quaternion rotation, float scale)
    {
        Transform.SetPose(position, rotation);
        Transform.LocalScale = new Vector3(scale) / (Transform.Parent?.WorldScale ?? Vector3.One);
    }
}
