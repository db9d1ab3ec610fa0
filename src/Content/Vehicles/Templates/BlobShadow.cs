namespace Brisklane.Content.Vehicles.Templates;

/// <summary>
/// Keeps the soft patch under a vehicle flat on the road that its wheels feel, however the body leans.
/// </summary>
internal sealed class BlobShadow : Component
{
    private const float Lift = 0.03f;

    private Axles axles = null!;

    protected override void OnWake() => axles = GetInParent<Axles>()!;

    protected override void OnLateFrame()
    {
        var (point, normal, count) = (Vector3.Zero, Vector3.Zero, 0);
        foreach (var wheel in axles.allWheels)
        {
            if (wheel.onGroundDown)
                (point, normal, count) = (point + wheel.hitDown.Point, normal + wheel.hitDown.Normal, count + 1);
        }

        if (count == 0)
            return;

        var (vehicle, up) = (axles.Transform, normal.Normalized);
        var above = Vector3.Dot(vehicle.Position - point / count, up);
        Transform.SetPose(vehicle.Position + up * (Lift - above),
            Quaternion.Facing(Vector3.Cross(vehicle.Right, up), up));
    }
}
