namespace Tollgrove.Waypoints;

/// <summary>A waypoint's marker, as the course sees it.</summary>
public abstract class WaypointVisual : Component
{
    /// <summary>In world units.</summary>
    public abstract Vector3 Size { get; set; }

    public virtual Vector3 Position
    {
        get => Transform.Position;
        set => Transform.Position = value;
    }

    /// <summary>From 0 to 1.</summary>
    [Transient]
    public virtual float Visibility { get; set => field = Scalar.Clamp01(value); } = 1f;

    /// <summary>Switches the marker's whole object, not just this component.</summary>
    public new virtual bool Enabled
    {
        get => SceneObject.Exists() && SceneObject.ActiveInHierarchy;
        set => SceneObject.OrNull()?.SetActive(value);
    }

    [Transient]
    public virtual Color Color { get; set; }

    public abstract Color DefaultColor { get; }

    protected override void OnWake() => Transform.LocalScale = Vector3.One;

    /// <summary>Colours that differ by less than float noise, as authored colours and faded ones can.</summary>
    protected static bool IsSameColor(Color a, Color b) =>
        Vector4.DistanceSquared(a.ToVector(), b.ToVector()) < 1e-10f;
}
