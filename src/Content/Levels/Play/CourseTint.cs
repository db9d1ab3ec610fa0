using Brisklane.Engine.Graphics;
using Tollgrove.Waypoints;

namespace Brisklane.Content.Levels.Play;

/// <summary>Shows the colour and the fade that the course gives a marker, for the kinds that only note them.</summary>
internal sealed class CourseTint : Component
{
    public Renderer Renderer = null!;
    public float Opacity;

    private WaypointVisual marker = null!;

    protected override void OnWake() => marker = Get<WaypointVisual>()!;

    protected override void OnLateFrame() =>
        Renderer.OwnMaterial.Color = marker.Color.WithAlpha(Opacity * marker.Visibility);
}
