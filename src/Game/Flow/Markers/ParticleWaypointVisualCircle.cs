using Brisklane.Engine.Graphics.Particles;

namespace Tollgrove.Waypoints;

/// <summary>A ring of particles. Plain green swaps it for a second effect, and plain yellow swaps it back.</summary>
public sealed class ParticleWaypointVisualCircle : WaypointVisual
{
    /// <summary>The looping ring, then the effect that is shown instead.</summary>
    public ParticleEmitter[] particles = [];

    public Color defaultColor;
    public bool allowColorChanges;

    public override Vector3 Size
    {
        get => Vector3.One;
        set => Transform.LocalScale = Vector3.One;
    }

    public override bool Enabled
    {
        set
        {
            if (value)
                ShowRing(true);
            base.Enabled = value;
        }
    }

    public override Color Color
    {
        set
        {
            base.Color = value;
            if (allowColorChanges && (IsSameColor(value, Color.Green) || IsSameColor(value, Color.Yellow)))
                ShowRing(IsSameColor(value, Color.Yellow));
        }
    }

    public override Color DefaultColor => defaultColor;

    protected override void OnWake()
    {
        base.OnWake();
        ShowRing(true);
    }

    private void ShowRing(bool shown)
    {
        if (particles is not [var ring, var replacement, ..])
            return;

        ring.Loops = ring.Emits = shown;
        if (shown)
            ring.SceneObject.SetActive(true);
        replacement.SceneObject.SetActive(!shown);
    }
}
