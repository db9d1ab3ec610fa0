namespace Brisklane.Engine.Graphics;

/// <summary>The sky and haze of a scene. The one that was enabled last holds.</summary>
public sealed class Atmosphere : Component
{
    public static Atmosphere Current => GraphicsSystem.Current.Atmosphere;

    public Sky Sky { get; set; } = Sky.Day;

    public bool Fog { get; set; }

    public Color FogColor { get; set; } = Sky.Day.Horizon;

    /// <summary>What is left of a colour at distance d is exp(-(d × density)²): half at 0.83 / density.</summary>
    public float FogDensity { get; set; } = 0.005f;

    /// <summary>The colour in which ground and sky meet.</summary>
    public Color HorizonColor => Fog ? FogColor : Sky.Horizon;

    protected override void OnEnable() => GraphicsSystem.Current.AtmosphereList.Add(this);

    protected override void OnDisable() => GraphicsSystem.Current.AtmosphereList.Remove(this);
}
