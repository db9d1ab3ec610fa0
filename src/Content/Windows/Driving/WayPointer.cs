/*
 * Each late frame picks the marker to show, lets PointAt place the arrow for it, and moves the
 * group's alpha towards shown or hidden. The alpha also guards the target, which changes only
 * while the arrow is fully invisible. When the course moves on, the arrow therefore fades out over
 * the old marker before it appears at the next.
 */
using Brisklane.Content.Levels.Play;
using Brisklane.Content.Windows.Style;
using Brisklane.Engine.Canvas;
using Brisklane.Engine.Graphics;
using Tollgrove.Gameplay;
using Tollgrove.Waypoints;

namespace Brisklane.Content.Windows.Driving;

/// <summary>An arrow that bobs over the next marker, and points the way while that is out of view.</summary>
internal sealed class WayPointer : Component
{
    private const float ArrowSize = 76;
    private const float FadeSeconds = 0.15f;
    private const float MetresAboveMarker = 2f;

    /// <summary>Nearer to its marker than this, the arrow would only cover the vehicle.</summary>
    private const float ArrivalMetres = 6;

    /// <summary>How far from the screen's middle the arrow goes, in screens: clear of the corners' controls.</summary>
    private static readonly Vector2 Reach = new(0.36f, 0.42f);

    public LayoutRect Screen = null!;
    public LayoutRect Arrow = null!;

    private CanvasGroup group = null!;
    private Waypoint? target;

    public static void Build(LayoutRect screen)
    {
        var arrow = screen.Icon(Icons.Pointer, Place.Sized(ArrowSize, ArrowSize)).Rect;
        arrow.SceneObject.Add(new WayPointer { Screen = screen, Arrow = arrow });
    }

    protected override void OnWake() => group = SceneObject.Add(new CanvasGroup { Alpha = 0, BlocksRays = false });

    protected override void OnLateFrame()
    {
        var next = WaypointManager.Instance is { VisitedAll: false } course ? course.ActiveWaypoint : null;
        // MoveTowards lands exactly on 0, so this comparison is reliable. Taking the new target
        // any earlier would make a visible arrow leap across the screen.
        if (group.Alpha == 0)
            target = next;

        var isWanted = false;
        if (target.Exists() && GameManager.Instance is { Vehicle: { } vehicle } game && Camera.Main is { } camera)
        {
            var toMarker = (target.Transform.Position - vehicle.Transform.Position).Flat;
            // PointAt must stay on the left of the &&: it also places the arrow, which has to
            // happen whether or not the marker has a sign.
            var coversSign = PointAt(target.Transform, toMarker, camera) && target.Get<Signposted>() is not null;
            isWanted = target == next && game.IsPlaying && toMarker.Length() > ArrivalMetres && !coversSign;
        }

        // Unscaled time lets the arrow finish its fade even while the game's time is slowed or
        // stopped.
        group.Alpha = Scalar.MoveTowards(group.Alpha, isWanted ? 1 : 0, Time.UnscaledDelta / FadeSeconds);
    }

    /// <summary>Places the arrow, and returns whether the marker is in view.</summary>
    private bool PointAt(Transform marker, Vector3 toMarker, Camera camera)
    {
        var ahead = Vector3.Normalize(camera.Transform.Forward.Flat);
        // The marker's direction on the ground as the camera sees it: X to the right, Y ahead.
        var bearing = new Vector2(Vector3.Dot(toMarker, camera.Transform.Right), Vector3.Dot(toMarker, ahead));
        var seen = camera.WorldToViewportPoint(marker.Position + Vector3.Up * MetresAboveMarker);
        var place = new Vector2(seen.X, seen.Y) - new Vector2(0.5f);
        // A point behind the camera can still project into the picture, so the bearing has to rule
        // it out. Height is not tested: a marker above the top counts as in view, and its arrow is
        // held at Reach.Y.
        var isInView = bearing.Y >= 0 && MathF.Abs(place.X) < 0.48f;
        var direction = isInView ? -Vector2.UnitY : Vector2.Normalize(bearing);
        // Out of view, a marker straight to the right gives the direction (1, 0) and the place
        // (0.36, 0).
        place = isInView ? place with { Y = MathF.Min(place.Y, Reach.Y) } : direction * Reach;

        // Swings by 8 along the arrow's direction every 0.8 seconds. In view the direction is
        // down, so the subtracted half size lifts the arrow until its tip meets the point.
        var bob = direction * (8 * float.SinPi(2.5f * Time.Now) - (isInView ? ArrowSize / 2 : 0));
        Arrow.AnchoredPosition = place * Screen.Size + bob;
        Arrow.LocalScale = new Vector3(isInView ? 1 : 1.5f);
        // Down gives 0 degrees, right 90 and up 180, so the icon has to be drawn pointing down.
        Arrow.LocalEulerAngles = new Vector3(0, 0, float.RadiansToDegrees(MathF.Atan2(direction.X, -direction.Y)));
        return isInView;
    }
}
