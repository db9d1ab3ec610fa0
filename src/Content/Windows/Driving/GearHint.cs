/*
 * Keeps one wish, forward, reverse or none, and shows the matching hint each frame. The wish comes
 * from the level's turning points, queued anew when the vehicle's scene changes, or from throttle
 * without movement, and it ends once the stick is in the wanted gear.
 */
using Brisklane.Content.Levels;
using Tollgrove;
using Tollgrove.Gameplay;

namespace Brisklane.Content.Windows.Driving;

/// <summary>
/// Points at the other gear where the route changes direction, and when the vehicle is pushing against something.
/// </summary>
internal sealed class GearHint : Component
{
    private const float TurningPointReach = 5;
    private const float CrawlingSpeed = 0.4f;
    private const float StuckSeconds = 1;

    public GearStick Stick = null!;
    public SceneObject ToForward = null!;
    public SceneObject ToReverse = null!;

    /// <summary>
    /// In route order. Only the first is compared with the vehicle, so a later one nearby waits its
    /// turn.
    /// </summary>
    private readonly Queue<(Vector3 Position, bool Reverse)> turningPoints = [];
    private Scene? planned;
    private float pushingFor;
    private bool? wantsReverse;

    protected override void OnFrame()
    {
        if (GameManager.Instance?.Vehicle is not { } vehicle)
            return;

        if (vehicle.SceneObject.Scene != planned)
            Begin(vehicle.SceneObject.Scene);
        if (turningPoints.TryPeek(out var next)
            && Vector3.Distance(next.Position, vehicle.Transform.Position) < TurningPointReach)
        {
            wantsReverse = turningPoints.Dequeue().Reverse;
        }

        WatchForGettingStuck(vehicle);
        // Without a wish this is false for either gear, so the pushing time goes on adding up.
        if (wantsReverse == Stick.isReversed)
            (wantsReverse, pushingFor) = (null, 0);
        ToReverse.SetActive(wantsReverse == true);
        ToForward.SetActive(wantsReverse == false);
    }

    private void WatchForGettingStuck(Vehicle vehicle)
    {
        if (vehicle.Velocity > CrawlingSpeed)
        {
            // Moving again withdraws only a wish that came from pushing; one from a turning point
            // stays until the gear is changed.
            if (pushingFor >= StuckSeconds)
                wantsReverse = null;
            pushingFor = 0;
        }
        else if (PlayerInput.Instance.Throttle > 0 && (pushingFor += Time.Delta) >= StuckSeconds)
        {
            wantsReverse = !Stick.isReversed;
        }
    }

    private void Begin(Scene scene)
    {
        (planned, pushingFor, wantsReverse) = (scene, 0, null);
        turningPoints.Clear();
        if (LevelCatalogue.Find(scene.Name) is not { Route: var route } level)
            return;

        foreach (var stop in route.Reversals)
            turningPoints.Enqueue((level.Line.At(stop).Position, route.At(stop).Reverse));
    }
}
