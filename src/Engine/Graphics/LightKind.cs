namespace Brisklane.Engine.Graphics;

/// <summary>The shape of a light.</summary>
public enum LightKind
{
    /// <summary>The sun, shining along its object's forward axis.</summary>
    Directional,

    Point,
}
