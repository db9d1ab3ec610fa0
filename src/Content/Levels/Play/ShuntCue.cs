using Tollgrove.Gameplay;
using Tollgrove.Waypoints;

namespace Brisklane.Content.Levels.Play;

/// <summary>Shows a part of a change of direction for as long as the course is at it.</summary>
internal sealed class ShuntCue : Component
{
    private const int ReverseGear = 0;

    public SceneObject Shown = null!;

    /// <summary>The span of the course, as the indices of the waypoints that may be the next to visit.</summary>
    public (int First, int Last) Span;

    /// <summary>The cue has done its work once the vehicle is in reverse (true) or out of it (false).</summary>
    public bool? UntilReversing;

    protected override void OnFrame()
    {
        var next = WaypointManager.Instance?.ActiveWaypointIndex ?? 0;
        var reversing = GameManager.Instance?.Vehicle?.Get<Drivetrain>()?.gear == ReverseGear;
        Shown.SetActive(next >= Span.First && next <= Span.Last && reversing != UntilReversing);
    }
}
