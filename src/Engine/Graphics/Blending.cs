namespace Brisklane.Engine.Graphics;

/// <summary>How a surface combines with what is already drawn.</summary>
public enum Blending
{
    Opaque,

    /// <summary>Opaque, with holes where alpha is under a half.</summary>
    Cutout,

    Alpha,

    Additive,
}
