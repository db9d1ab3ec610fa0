/*
 * Turns a box trigger into a numbered stop of a course. On waking it looks up the vehicle layer
 * and builds its marker, at once or when the vehicle has loaded; on start it registers with
 * WaypointManager. A vehicle entering the box leads through VisitWaypoint to the WaypointVisited
 * event, and the manager decides there whether the visit counts. The manager also sets IsVisited
 * and drives the marker through SetActive.
 */
using Brisklane.Engine.Physics;
using Tollgrove.Gameplay;

namespace Tollgrove.Waypoints;

/// <summary>A box trigger on the route, which reports the vehicle's every entry and carries a marker.</summary>
public class Waypoint : Component, ITriggerListener
{
    public const string DefaultVisualPath = "Templates/Particles/waypoint";

    /// <summary>The marker template for when the table has none.</summary>
    public string waypointVisualPath = DefaultVisualPath;

    /// <summary>Marker templates by <see cref="WaypointVisualType"/>.</summary>
    public string[] waypointVisualPathTab =
    [
        DefaultVisualPath,
        "Templates/Particles/WayPointRoundNew",
        "Templates/Particles/WayPointLetter",
        "Templates/Particles/WayPointColumn",
    ];

    public WaypointVisualType waypointVisualType;

    /// <summary>The place in the course. A course is numbered from 0, without gaps.</summary>
    public int Index = -1;

    public int Group;

    private int vehicleLayer;

    public event Action<Waypoint>? WaypointVisited;

    public WaypointVisual? waypointVisualInstance { get => field.OrNull(); private set; }

    [Transient]
    public bool IsVisited { get; set; }

    public BoxCollider? BoxCollider => Get<BoxCollider>();

    public Vector3 Center => Transform.Position + (BoxCollider?.Center ?? Vector3.Zero);

    public virtual void SetActive(float visibility)
    {
        if (waypointVisualInstance is not { } marker)
            return;

        marker.Visibility = visibility;
        // At exactly 0 the marker is switched off altogether, so a fade out has to end on 0
        // itself.
        marker.Enabled = visibility != 0f;
    }

    public virtual void VisitWaypoint() => OnWaypointVisited();

    /// <summary>This is now the waypoint to visit next.</summary>
    public virtual void OnBecameActive()
    {
    }

    public void OnWaypointVisited() => WaypointVisited?.Invoke(this);

    public void ResetObjectState()
    {
        IsVisited = false;
        SetActive(0f);
    }

    public void InitVisuals()
    {
        // Unsubscribing first keeps a later vehicle from building a second marker.
        GameManager.Instance?.VehicleLoaded -= InitVisuals;
        SetupVisual();
    }

    public virtual void OnTriggerEnter(Collider other)
    {
        // Only a paused manager blocks the entry; with no GameManager at all it still counts.
        if (other.SceneObject.Layer == vehicleLayer && GameManager.Instance is not { IsPaused: true })
            VisitWaypoint();
    }

    protected virtual void SetupVisual()
    {
        var path = waypointVisualType is WaypointVisualType.Default or WaypointVisualType.Other
            ? null
            : waypointVisualPathTab.ElementAtOrDefault((int)waypointVisualType);
        var template = Resources.Load<WaypointVisual>(path);
        // The type falls back along with the template, so the column's drop and the ring's scaling
        // apply only when the table's own template loaded.
        var type = template is null ? WaypointVisualType.Default : waypointVisualType;
        if ((template ?? Resources.Load<WaypointVisual>(waypointVisualPath))?.Instantiate() is not { } marker)
            return;

        var size = (BoxCollider?.Size ?? Vector3.One) * Transform.LocalScale;
        marker.Size = size;
        var drop = type == WaypointVisualType.Column ? marker.Size.Y / 4f : 0f;
        marker.Position = Transform.Position + Vector3.Down * drop;
        marker.Transform.LocalRotation = Transform.LocalRotation;
        marker.Transform.SetParent(Transform);
        if (type == WaypointVisualType.Ring)
        {
            // Set after parenting, so the 0.1 is relative to the waypoint. A box 6 wide, scale
            // included, gives particles a start size of 2.
            marker.Transform.LocalScale = new Vector3(0.1f);
            foreach (var emitter in (marker as ParticleWaypointVisualCircle)?.particles ?? [])
                emitter.StartSize = size.X / 3f;
        }

        waypointVisualInstance = marker;
        // SetActive works through the instance, which must be set by now. The marker stays hidden
        // until the manager fades it in.
        SetActive(0f);
    }

    protected override void OnWake()
    {
        vehicleLayer = Layers.IndexOf("Vehicle");
        // Waits only if a manager exists and has no vehicle yet; otherwise the marker is built
        // now.
        if (GameManager.Instance is { Vehicle: null } manager)
            manager.VehicleLoaded += InitVisuals;
        else
            InitVisuals();
    }

    protected override void OnStart() => WaypointManager.Instance?.RegisterClient(this);

    protected override void OnDestroy()
    {
        WaypointManager.Instance?.RemoveClient(this);
        WaypointVisited = null;
        GameManager.Instance?.VehicleLoaded -= InitVisuals;
    }
}
