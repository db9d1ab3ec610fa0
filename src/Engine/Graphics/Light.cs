namespace Brisklane.Engine.Graphics;

/// <summary>The sun, or a lamp that lights what is near it.</summary>
public sealed class Light : Component
{
    public LightKind Kind { get; set; }

    public Color Color { get; set; } = new(1, 0.95f, 0.82f);

    /// <summary>1 is a full sun; a lamp takes from 2 to 20.</summary>
    public float Intensity { get; set; } = 1;

    /// <summary>How far a point light reaches, in metres.</summary>
    public float Range { get; set; } = 4;

    /// <summary>Only the sun casts any.</summary>
    public bool CastsShadows { get; set; } = true;

    /// <summary>How much of the sun a shadow takes away.</summary>
    public float ShadowStrength { get; set; } = 1;

    protected override void OnEnable() => GraphicsSystem.Current.LightList.Add(this);

    protected override void OnDisable() => GraphicsSystem.Current.LightList.Remove(this);
}
