namespace Brisklane.Engine.Canvas;

/// <summary>Where a canvas lies in the world.</summary>
public enum RenderMode
{
    /// <summary>It covers the window, and world units are pixels.</summary>
    Overlay = 0,

    /// <summary>It covers the window, and stands in front of a camera so as to fill its view.</summary>
    Camera = 1,

    /// <summary>It stays where its transform puts it and is seen like any other object.</summary>
    World = 2,
}
