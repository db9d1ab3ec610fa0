using Brisklane.Content.Windows.Style;
using Brisklane.Engine.Canvas;
using Brisklane.Engine.Graphics;
using Tollgrove.Gameplay;
using Tollgrove.Waypoints;

namespace Brisklane.Content.Windows.Driving;

/// <summary>
/// An arrow that bobs over the next marker, points the way while that is out of view, and calls the driver back to
/// one that was missed.
/// </summary>
internal sealed class WayPointer : Component
{
    private const float ArrowSize = 76;
    private const float FadeSeconds = 0.15f;
    private const float MetresAboveMarker = 2.6f;

    /// <summary>Nearer to its marker than this, the arrow would only cover the vehicle.</summary>
    private const float ArrivalMetres = 6;

    /// <summary>How far from the screen's middle the arrow goes, in screens: clear of the corners' controls.</summary>
    private static readonly Vector2 Reach = new(0.36f, 0.42f);

    public LayoutRect Badge = null!;
    public LayoutRect Arrow = null!;
    public SceneObject MissedNote = null!;

    private CanvasGroup group = null!;
    private Waypoint? target;

    public static void Build(LayoutRect screen)
    {
        var badge = screen.Group("Pointer", Place.Sized(ArrowSize, ArrowSize));
        var note = badge.Group("Missed", Place.Center(0, 92, 560, 72));
        note.Pill(null, "Missed a marker: go back", Place.Fill());
        var arrow = badge.Icon(Icons.Pointer, Place.Fill()).Rect;
        badge.SceneObject.Add(new WayPointer { Badge = badge, Arrow = arrow, MissedNote = note.SceneObject });
    }

    protected override void OnWake() => group = SceneObject.Add(new CanvasGroup { Alpha = 0, BlocksRays = false });

    protected override void OnLateFrame()
    {
        var next = WaypointManager.Instance is { VisitedAll: false } course ? course.ActiveWaypoint : null;
        if (group.Alpha == 0)
            target = next;

        var isWanted = false;
        if (target.Exists() && GameManager.Instance is { Vehicle: { } vehicle } game && Camera.Main is { } camera)
        {
            var toMarker = (target.Transform.Position - vehicle.Transform.Position).Flat;
            isWanted = target == next && game.IsPlaying && toMarker.Length() > ArrivalMetres;
            PointAt(target.Transform, toMarker, camera);
        }

        group.Alpha = Scalar.MoveTowards(group.Alpha, isWanted ? 1 : 0, Time.UnscaledDelta / FadeSeconds);
    }

    private void PointAt(Transform marker, Vector3 toMarker, Camera camera)
    {
        var ahead = Vector3.Normalize(camera.Transform.Forward.Flat);
        var bearing = new Vector2(Vector3.Dot(toMarker, camera.Transform.Right), Vector3.Dot(toMarker, ahead));
        var seen = camera.WorldToViewportPoint(marker.Position + Vector3.Up * MetresAboveMarker);
        var place = new Vector2(seen.X, seen.Y) - new Vector2(0.5f);
        var direction = -Vector2.UnitY;
        if (bearing.Y < 0 || MathF.Abs(place.X) > 0.48f)
        {
            direction = Vector2.Normalize(bearing);
            place = direction * Reach;
        }

        var bob = direction * (8 * float.SinPi(2.5f * Time.Now));
        Badge.AnchoredPosition = Vector2.Min(place, new(0.5f, Reach.Y)) * ((LayoutRect)Badge.Parent!).Size;
        Arrow.AnchoredPosition = bob;
        Arrow.LocalEulerAngles = new Vector3(0, 0, float.RadiansToDegrees(MathF.Atan2(direction.X, -direction.Y)));

        // Past its gate, and still looking the way that the route runs there.
        var isPast = Vector3.Dot(toMarker, marker.Forward) < 0 && bearing.Y < 0;
        MissedNote.SetActive(isPast && Vector3.Dot(ahead, marker.Forward) > 0);
    }
}
