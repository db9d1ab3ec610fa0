using Brisklane.Content.Levels.Routes;

namespace Brisklane.Content.Levels;

/// <summary>A straight, level track that crosses the route, and the train that runs on it.</summary>
/// <param name="Crossing">The middle of the level crossing, facing the way the train runs.</param>
/// <param name="Distance">How far along the route the crossing lies.</param>
/// <param name="TriggerDistance">How far along the route the player is when the train sets off.</param>
public sealed record Railway(Pose Crossing, float Distance, float TriggerDistance, float Speed, int Wagons)
{
    /// <summary>How far the track runs to either side of the crossing.</summary>
    public const float Reach = 150;

    public const float Gauge = 1.5f;

    public bool IsNear(Vector2 point, float metres) => MathF.Abs(Crossing.ToLocal(point).X) < metres;
}
