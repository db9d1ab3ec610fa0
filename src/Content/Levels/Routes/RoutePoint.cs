namespace Brisklane.Content.Levels.Routes;

/// <summary>A point of a route's centre line.</summary>
/// <param name="Pose">Faces the way the vehicle's nose points, which on a reverse leg is against the travel.</param>
public readonly record struct RoutePoint(float Distance, Pose Pose, RoadStyle Style, bool Reverse)
{
    public float Width => Style.Width;

    public Vector3 Travel => Reverse ? -Pose.Forward : Pose.Forward;
}
