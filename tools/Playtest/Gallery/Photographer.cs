using Brisklane.Engine.Canvas;
using Brisklane.Engine.Graphics;

namespace Brisklane.Playtest.Gallery;

/// <summary>Borrows the game's camera for close pictures without the interface, and gives it back as it was.</summary>
internal sealed class Photographer(Album album)
{
    private const float FieldOfView = 30;
    private const float Margin = 1.12f;

    /// <summary>Fills the picture with a box in the subject's space.</summary>
    /// <param name="yaw">Degrees round the subject: 0 looks at it from behind.</param>
    public void Take(string name, Transform subject, Bounds box, float yaw, float pitch = 16)
    {
        var camera = Camera.Main!;
        var canvases = Stage.FindComponents<CanvasRoot>().FindAll(canvas => canvas.Enabled);
        var lens = camera.Transform;
        var before = (lens.LocalPosition, lens.LocalRotation, camera.FieldOfView);
        var view = Quaternion.Euler(pitch, yaw, 0);
        var look = Quaternion.Facing(subject.Forward.Flat) * view;
        lens.SetPose(subject.TransformPoint(box.Center) + look * StandFor(box.Size, view, camera.Aspect), look);
        camera.FieldOfView = FieldOfView;
        canvases.ForEach(canvas => canvas.Enabled = false);

        album.Take(name);

        canvases.ForEach(canvas => canvas.Enabled = true);
        (lens.LocalPosition, lens.LocalRotation, camera.FieldOfView) = before;
    }

    /// <summary>The nearest place, from the box's middle and in the view's axes, that sees all its corners.</summary>
    private static Vector3 StandFor(Vector3 size, Quaternion view, float aspect)
    {
        var slope = MathF.Tan(FieldOfView / 2 * Scalar.DegreesToRadians) / Margin;
        var corners = Enumerable.Range(0, 8)
            .Select(i => new Vector3(i & 1, (i >> 1) & 1, i >> 2) - new Vector3(0.5f))
            .Select(corner => Quaternion.Conjugate(view) * (corner * size))
            .ToList();
        var (x, forWidth) = Fit(corner => corner.X, slope * aspect);
        var (y, forHeight) = Fit(corner => corner.Y, slope);
        return new Vector3(x, y, -MathF.Max(forWidth, forHeight));

        (float Middle, float Distance) Fit(Func<Vector3, float> across, float spread)
        {
            var high = corners.Max(corner => across(corner) - corner.Z * spread);
            var low = corners.Min(corner => across(corner) + corner.Z * spread);
            return ((high + low) / 2, (high - low) / (2 * spread));
        }
    }
}
