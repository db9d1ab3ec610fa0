using Brisklane.Engine.Graphics;
using Brisklane.Engine.Physics;

/// <summary>Dents a car's meshes where it hits something hard enough, and lets them spring back on request.</summary>
public sealed class CarDamage : Component, ICollisionListener
{
    public MeshCollider? meshCollider;

    /// <summary>Left empty, every mesh of the car whose object has no collider.</summary>
    public MeshRenderer[] meshFilters = [];
    public float deformNoise = 0.005f;
    public float deformRadius = 0.5f;
    public float bounceBackSleepCap = 0.002f;
    public float bounceBackSpeed = 2;
    public float maxDeform = 0.5f;

    /// <summary>The slowest impact that leaves a dent, in m/s.</summary>
    public float minForce = 5;
    public float multiplier = 0.1f;
    public float YforceDamp = 1;

    /// <summary>Lets the dents spring back, and clears itself when they have.</summary>
    public bool repair;

    private DentableMesh[] panels = [];
    private DentableMesh? hull;
    private bool sleep = true;
    private float sign = 1;
    private Quaternion rot = Quaternion.Identity;
    private int wheelLayer;

    public void OnCollisionEnter(Collision collision)
    {
        if (collision.Contacts is not [var first, ..])
            return;
        var impact = collision.RelativeVelocity * (1 - MathF.Abs(Vector3.Dot(Transform.Up, first.Normal)) * YforceDamp);
        var squareness = MathF.Abs(Vector3.Dot(first.Normal, impact.Normalized));
        if (impact.Length() * squareness < minForce)
            return;

        sleep = false;
        var push = Transform.InverseTransformDirection(impact) * (multiplier * 0.1f * squareness);
        foreach (var contact in collision.Contacts)
        {
            foreach (var panel in panels)
            {
                if (panel.Place.SceneObject.Layer != wheelLayer || wheelLayer == SceneObject.Layer)
                    panel.Dent(contact.Point, push, rot, sign, this);
            }

            hull?.Dent(contact.Point, push, Quaternion.Identity, 1, this);
        }

        Get<CarDynamics>()?.FollowMarker();
    }

    protected override void OnStart()
    {
        if (meshFilters.Length == 0)
            meshFilters = [.. GetAllInChildren<MeshRenderer>().Where(renderer => renderer.Get<Collider>() is null)];
        panels =
        [
            .. meshFilters.Where(renderer => renderer.Mesh is not null)
                .Select(renderer => new DentableMesh(renderer.Transform, renderer.Mesh!, mesh => renderer.Mesh = mesh)),
        ];
        if (meshCollider is { Mesh: { } shape } collider)
            hull = new DentableMesh(collider.Transform, shape, mesh => collider.Mesh = mesh);
        wheelLayer = (Get<Axles>()?.allWheels.FirstOrDefault()?.SceneObject ?? SceneObject).Layer;

        // A model may lie turned inside the car, and its dents must turn with it.
        var model = Transform.Children.FirstOrDefault(
            child => child.SceneObject.Tag == "Body" || child.Name is "Body" or "body");
        if (model?.LocalEulerAngles is { } angles)
            (sign, rot) = (MathF.Cos(angles.Y * Scalar.DegreesToRadians), Quaternion.Euler(3 * angles.X, 0, 0));
    }

    protected override void OnFrame()
    {
        if (sleep || !repair || bounceBackSpeed <= 0)
            return;
        sleep = true;
        foreach (var panel in panels)
            sleep &= panel.SpringBack(Time.Delta * bounceBackSpeed, bounceBackSleepCap);
        hull?.Restore();
        Get<CarDynamics>()?.FollowMarker();
        repair = !sleep;
    }
}
