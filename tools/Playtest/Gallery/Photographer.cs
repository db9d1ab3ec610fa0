using Brisklane.Engine.Canvas;
using Brisklane.Engine.Graphics;

namespace Brisklane.Playtest.Gallery;

/// <summary>Borrows the game's camera for close pictures without the interface, and gives it back as it was.</summary>
internal sealed class Photographer(Album album)
{
    private const float FieldOfView = 26;
    private const float Margin = 1.2f;

    /// <summary>Fills the picture with some points of the subject's space.</summary>
    /// <param name="yaw">Degrees round the subject: 0 looks at it from behind.</param>
    public void Take(string name, Transform subject, IEnumerable<Vector3> points, float yaw, float pitch = 16)
    {
        var camera = Camera.Main!;
        var canvases = Stage.FindComponents<CanvasRoot>().FindAll(canvas => canvas.Enabled);
        var lens = camera.Transform;
        var before = (lens.LocalPosition, lens.LocalRotation, camera.FieldOfView);
        var view = Quaternion.Euler(pitch, yaw, 0);
        var look = Quaternion.Facing(subject.Forward.Flat) * view;
        var seen = points.Select(point => Quaternion.Conjugate(view) * point).ToList();
        lens.SetPose(subject.Position + look * StandFor(seen, camera.Aspect), look);
        camera.FieldOfView = FieldOfView;
        canvases.ForEach(canvas => canvas.Enabled = false);

        album.Take(name);

        canvases.ForEach(canvas => canvas.Enabled = true);
        (lens.LocalPosition, lens.LocalRotation, camera.FieldOfView) = before;
    }

    /// <summary>The nearest place that sees all the points, which like it are in the view's axes.</summary>
    private static Vector3 StandFor(List<Vector3> points, float aspect)
    {
        var slope = MathF.Tan(FieldOfView / 2 * Scalar.DegreesToRadians) / Margin;
        var (x, forWidth) = Fit(point => point.X, slope * aspect);
        var (y, forHeight) = Fit(point => point.Y, slope);
        return new Vector3(x, y, -MathF.Max(forWidth, forHeight));

        (float Middle, float Distance) Fit(Func<Vector3, float> across, float spread)
        {
            var high = points.Max(point => across(point) - point.Z * spread);
            var low = points.Min(point => across(point) + point.Z * spread);
            return ((high + low) / 2, (high - low) / (2 * spread));
        }
    }
}
