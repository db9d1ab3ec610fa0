/*
 * Every frame, Watch updates two timers and the remembered marker from the vehicle's state, and
 * Advice then turns them into one line of text or null. OnFrame shows the bubble for a text and
 * hides it for null. The timers return to zero while no undecided game has a vehicle, but the
 * missed marker is kept and counts only while it is still the active one.
 */
using Brisklane.Engine.Canvas;
using Tollgrove.Gameplay;
using Tollgrove.Waypoints;

namespace Brisklane.Content.Windows.Driving;

/// <summary>Says why the level is going nowhere, beside the restart button: the game itself would just wait.</summary>
internal sealed class RestartHint : Component
{
    private const float CrawlingSpeed = 0.4f;

    /// <summary>Long enough to have tried the other gear, as <see cref="GearHint"/> advises first.</summary>
    private const float StuckSeconds = 5;

    private const float StandingSeconds = 1;
    private const float MarkerReach = 6;

    public SceneObject Bubble = null!;
    public TextLabel Words = null!;

    private float stuckFor;
    private float standingFor;
    private Waypoint? missed;

    private string? Advice
    {
        get
        {
            if (GameManager.Instance is not { IsUndecided: true, Vehicle: { } vehicle } game)
                return null;
            // This outranks the advice on markers and parking, as a vehicle that cannot move can
            // follow neither.
            if (stuckFor >= StuckSeconds)
                return "Stuck? Start again";

            var course = WaypointManager.Instance;
            var waitsInBay = standingFor >= StandingSeconds && game.ParkingFinish?.IsVehicleInEndZone() == true;
            if (course is { VisitedAll: false })
                return waitsInBay || missed == course.ActiveWaypoint ? "Marker missed! Go back or restart" : null;
            return waitsInBay && !vehicle.CorrectApproachAngle ? "Park the other way round" : null;
        }
    }

    protected override void OnFrame()
    {
        if (GameManager.Instance is { IsUndecided: true, Vehicle: { } vehicle })
            Watch(vehicle);
        else
            (stuckFor, standingFor) = (0, 0);

        var advice = Advice;
        Bubble.SetActive(advice is not null);
        Words.Text = advice ?? "";
    }

    private void Watch(Vehicle vehicle)
    {
        var isStanding = vehicle.Velocity < CrawlingSpeed;
        standingFor = isStanding ? standingFor + Time.Delta : 0;
        // An up vector below 0.5 means a lean of more than 60 degrees. Standing without throttle
        // neither adds to the timer nor clears it, so 3 seconds of throttle, a pause and 2 more
        // seconds still reach the 5 that Advice asks for. Only an upright vehicle on the move
        // clears it.
        if (vehicle.Transform.Up.Y < 0.5f || (isStanding && PlayerInput.Instance.Throttle > 0))
            stuckFor += Time.Delta;
        else if (!isStanding)
            stuckFor = 0;

        // The marker after the due one has been reached, and the due one lies well away.
        if (WaypointManager.Instance is { ActiveWaypoint: { } due } course
            && course.ActiveWaypointIndex + 1 < course.Count
            && DistanceTo(course.Waypoints[course.ActiveWaypointIndex + 1]) < MarkerReach
            && DistanceTo(due) > 2 * MarkerReach)
        {
            missed = due;
        }

        float DistanceTo(Waypoint marker) => Vector3.Distance(marker.Transform.Position, vehicle.Transform.Position);
    }
}
