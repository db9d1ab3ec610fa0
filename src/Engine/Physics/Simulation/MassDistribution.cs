/*
 * Works out where a body's centre of mass lies and how hard it is to turn per kilogram, treating
 * each solid collider as an evenly filled box. Reading either property runs Measure, which does
 * the work once and keeps the result until it is marked stale. Invalidate also drops the collected
 * colliders, while NoteMovedCollider keeps them and only measures their places again.
 */
namespace Brisklane.Engine.Physics.Simulation;

/// <summary>How a body's mass lies when it is spread evenly through the boxes around its solid colliders.</summary>
internal sealed class MassDistribution(Body body)
{
    private List<Collider>? parts;
    private bool isMeasured;

    public Vector3 Center
    {
        get
        {
            Measure();
            return field;
        }
        private set;
    }

    public Vector3 InertiaPerKilogram
    {
        get
        {
            Measure();
            return field;
        }
        private set;
    }

    public void Invalidate() => (parts, isMeasured) = (null, false);

    public void NoteMovedCollider() => isMeasured = false;

    private void Measure()
    {
        if (isMeasured)
            return;
        isMeasured = true;
        parts ??= FindParts();

        var frame = Pose.Of(body.Transform);
        var (volume, sum, squares) = (0f, Vector3.Zero, Vector3.Zero);
        foreach (var part in parts)
        {
            var pose = frame.ToLocal(Pose.Of(part.Transform));
            var solid = part.Describe(part.Transform.WorldScale);
            var (center, half) = (pose.ToWorld(solid.Center), solid.Extents(pose.Rotation));
            var weight = half.X * half.Y * half.Z;
            volume += weight;
            sum += weight * center;
            // Adds the box's own spread to that of its centre. A cube with half size 1 at the
            // origin gives 1/3 per axis, so 2/3 of inertia per kilogram.
            squares += weight * (center * center + half * half / 3);
        }

        var mean = volume > 0 ? sum / volume : Vector3.Zero;
        // With no volume the centre falls back to the origin and the inertia to 1 per axis, which
        // avoids dividing by zero.
        var spread = volume > 0 ? squares / volume - mean * mean : new Vector3(0.5f);
        Center = mean;
        InertiaPerKilogram = new Vector3(spread.Y + spread.Z, spread.X + spread.Z, spread.X + spread.Y);
    }

    private List<Collider> FindParts() =>
        [.. body.SceneObject.GetAllInChildren<Collider>().Where(c => c.Enabled && !c.IsTrigger && c.Body == body)];
}
