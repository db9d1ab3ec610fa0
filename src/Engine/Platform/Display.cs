namespace Brisklane.Engine.Platform;

/// <summary>The surface that the game is drawn on, in pixels.</summary>
public static class Display
{
    private const float PlainDpi = 96f;

    public static event Action? Resized
    {
        add => Surface.Resized += value;
        remove => Surface.Resized -= value;
    }

    public static int Width => Surface.Width;

    public static int Height => Surface.Height;

    public static Vector2 Size => new(Width, Height);

    /// <summary>The user's display scaling: 2 on a typical high-density screen.</summary>
    public static float Scale => Surface.Scale;

    /// <summary>Desktops do not report a true density, so this follows from <see cref="Scale"/>.</summary>
    public static float Dpi => PlainDpi * Scale;

    private static DisplaySurface Surface => World.Current.System<DisplaySurface>();

    /// <summary>Called by the host, between frames.</summary>
    public static void Resize(int width, int height, float scale = 1f)
    {
        var size = (Math.Max(width, 1), Math.Max(height, 1), scale);
        if (size == (Width, Height, Scale))
            return;

        (Surface.Width, Surface.Height, Surface.Scale) = size;
        EngineLog.Guard(static surface => surface.Resized?.Invoke(), Surface);
    }

    private sealed class DisplaySurface : EngineSystem
    {
        public int Width { get; set; } = 1280;

        public int Height { get; set; } = 720;

        public float Scale { get; set; } = 1f;

        public Action? Resized { get; set; }
    }
}
