using Brisklane.Engine.Graphics;

namespace Tollgrove.Waypoints;

/// <summary>
/// A marker that is scaled to its waypoint, and faded and tinted through its own copies of its materials.
/// </summary>
public class ParticleWaypointVisual : WaypointVisual
{
    public Renderer[] renderers = [];

    /// <summary>Left clear, it becomes the colour of the first material.</summary>
    public Color defaultColor;

    public bool allowColorChanges;
    public string materialColorPorperty = "_TintColor";

    private readonly List<(Material Material, Color Color)> defaultColors = [];
    private Bounds startingBounds;

    public override Vector3 Size
    {
        get => startingBounds.Size * Transform.LocalScale;
        set => Transform.LocalScale = ScaleFor(value);
    }

    public override Vector3 Position
    {
        set => base.Position = value + Vector3.Up * Lift;
    }

    public override float Visibility
    {
        set
        {
            base.Visibility = value;
            SetParticleVisibility(value);
        }
    }

    public override Color Color
    {
        set
        {
            base.Color = value;
            if (TakesColor)
                SetParticleColor(value);
        }
    }

    public override Color DefaultColor => defaultColor;

    /// <summary>How far above its waypoint the marker floats, to stay clear of the road.</summary>
    protected virtual float Lift => 0.05f;

    /// <summary>The share of its waypoint's box that the marker fills, along each axis.</summary>
    protected virtual Vector3 Fill => new(1f, 0.75f, 1f);

    protected virtual bool TakesColor => allowColorChanges;

    /// <summary>Gives the renderers material copies of their own, one for each material that they shared.</summary>
    public void InitMaterials()
    {
        defaultColors.Clear();
        foreach (var sharing in renderers.GroupBy(renderer => renderer.Material).ToList())
        {
            var material = sharing.First().OwnMaterial;
            defaultColors.Add((material, material.GetColor(materialColorPorperty)));
            foreach (var renderer in sharing)
                renderer.Material = material;
        }

        if (IsSameColor(defaultColor, Color.Clear) && defaultColors is [var first, ..])
            base.Color = defaultColor = first.Color;
    }

    public void SetParticleVisibility(float visibility)
    {
        foreach (var (material, recorded) in defaultColors)
            material.SetColor(materialColorPorperty, recorded.WithAlpha(recorded.A * visibility));
    }

    /// <summary>The colour's own alpha is not used.</summary>
    public void SetParticleColor(Color col)
    {
        foreach (var (material, recorded) in defaultColors)
            material.SetColor(materialColorPorperty, col.WithAlpha(recorded.A * Visibility));
    }

    protected override void OnWake()
    {
        base.OnWake();
        startingBounds = Measure();
        InitMaterials();
    }

    protected virtual Bounds Measure() => Util.CalculateObjectBounds(SceneObject);

    // A flat marker has no size to scale along one of its axes.
    protected virtual Vector3 ScaleFor(Vector3 size) => Vector3.ConditionalSelect(
        Vector3.Equals(startingBounds.Size, Vector3.Zero), Vector3.One, size * Fill / startingBounds.Size);
}
