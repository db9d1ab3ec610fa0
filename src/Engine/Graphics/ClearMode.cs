namespace Brisklane.Engine.Graphics;

/// <summary>What a camera starts its picture from.</summary>
public enum ClearMode
{
    Sky,
    SolidColor,

    /// <summary>Keeps the picture of the cameras before it and draws on top.</summary>
    Depth,
}
