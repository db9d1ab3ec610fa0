using Brisklane.Engine.Physics;
using Tollgrove;

namespace HCTraffic;

/// <summary>
/// Works a traffic car's throttle. Left alone, the car stops dead and drives into whatever faces it; this slows it in
/// good time, for bends too, and makes it give way to the player from any side.
/// </summary>
public sealed class RoadManners : Component
{
    private const float SectionsAhead = 4.5f;
    private const float StandingGap = 1.5f;
    private const float RoomToPass = 4.5f;
    private const float BrakingDistance = 6.5f;

    // Shares of the cruising speed, each second.
    private const float Pull = 0.7f;
    private const float Brakes = 3f;

    public SplineObject car = null!;

    protected override void OnStep()
    {
        if (!car.IsDriving)
            return;

        var (route, eyes) = (car.currentSpline!, car.rayHead!.Position);
        var place = (car.time + SectionsAhead) % route.NumSegments;
        var sight = route.GetPoint((int)place, place % 1f) + Vector3.Up - eyes;
        var forward = Transform.Forward;
        var wish = Scalar.Lerp(1f, 0.55f, Scalar.InverseLerp(10f, 50f, Vector3.Angle(forward, sight)));
        wish = MathF.Min(wish, PaceFor(eyes, sight.Normalized, sight.Length() + RoomToPass));
        wish = MathF.Min(wish, PaceFor(eyes, forward, 2f * StandingGap));
        car.speed = Scalar.MoveTowards(car.speed, wish, (wish > car.speed ? Pull : Brakes) * Time.Delta);
    }

    private float PaceFor(Vector3 eyes, Vector3 direction, float reach)
    {
        var box = car.boxRayHead / 2f;
        if (!Cast.Box(eyes, box, Transform.Rotation, direction, out var hit, reach, car.layerMask, car.Transform))
            return 1f;

        // Cars and stop lines that face this way belong to the other lane.
        var along = Vector3.Dot(Transform.Forward, hit.Collider.Transform.Forward);
        var isPlayer = hit.Collider.SceneObject.Layer == GameLayers.Vehicle;
        var gap = isPlayer && along < 0.5f ? RoomToPass : StandingGap;
        return along < -0.3f && !isPlayer ? 1f : MathF.Sqrt(Scalar.Clamp01((hit.Distance - gap) / BrakingDistance));
    }
}
