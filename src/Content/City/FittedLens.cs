using Brisklane.Engine.Graphics;

namespace Brisklane.Content.City;

/// <summary>Opens a camera's view just far enough to hold a frame, whatever the shape of the window.</summary>
public sealed class FittedLens : Component
{
    public Camera Camera = null!;

    /// <summary>The frame's width and height, one metre in front of the camera.</summary>
    public Vector2 Frame;

    protected override void OnFrame() =>
        Camera.FieldOfView = 2 * MathF.Atan(MathF.Max(Frame.Y, Frame.X / Camera.Aspect) / 2) * Scalar.RadiansToDegrees;
}
