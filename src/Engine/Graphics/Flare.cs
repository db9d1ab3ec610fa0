namespace Brisklane.Engine.Graphics;

/// <summary>The glare around a lamp.</summary>
public sealed class Flare : Component
{
    public Color Color { get; set; } = Color.White;

    /// <summary>0 is dark and 1 is full.</summary>
    public float Brightness { get; set; } = 1;

    /// <summary>Its width at full brightness, in metres.</summary>
    public float Size { get; set; } = 1;

    /// <summary>Whether it shows only from the side that its object faces, like a headlight.</summary>
    public bool IsDirectional { get; set; }

    protected override void OnEnable() => GraphicsSystem.Current.FlareList.Add(this);

    protected override void OnDisable() => GraphicsSystem.Current.FlareList.Remove(this);
}
