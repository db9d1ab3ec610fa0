namespace Brisklane.Content.Models;

/// <summary>Turns its object steadily about its own axes.</summary>
public sealed class Turning : Component
{
    public Vector3 DegreesPerSecond;

    // Worked out from the clock, so that parts which turn against each other never drift apart.
    protected override void OnFrame() => Transform.LocalEulerAngles = DegreesPerSecond * Time.UnscaledNow;
}
