namespace Maltrove.Effects;

/// <summary>The side of the screen beyond which a slide starts.</summary>
public enum SlideDirection
{
    Top,
    TopRight,
    Right,
    BottomRight,
    Bottom,
    BottomLeft,
    Left,
    TopLeft,
    Custom,
}
