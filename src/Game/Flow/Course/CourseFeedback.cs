/*
 * Moves its one emitter to just above each waypoint that the course reports as driven through,
 * then plays the burst and the sound.
 */
using Brisklane.Engine.Graphics.Particles;

namespace Tollgrove.Waypoints;

/// <summary>Makes each marker pop as the vehicle passes it.</summary>
public sealed class CourseFeedback : Component
{
    public WaypointManager course = null!;
    public ParticleEmitter burst = null!;
    public string soundKey = "";

    protected override void OnWake() => course.WaypointVisited += OnVisited;

    private void OnVisited(Waypoint waypoint, bool passedThrough)
    {
        // A skipped waypoint arrives with false and stays silent.
        if (!passedThrough)
            return;

        burst.Transform.Position = waypoint.Transform.Position + Vector3.Up;
        burst.Play();
        Core.Audio.Play(soundKey);
    }
}
