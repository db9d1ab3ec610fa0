namespace Brisklane.Engine.Graphics;

/// <summary>How the sun's moving shadows are drawn.</summary>
public enum ShadowQuality
{
    Off,
    Hard,
    Soft,
}
