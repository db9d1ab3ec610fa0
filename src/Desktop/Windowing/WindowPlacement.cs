using Brisklane.Engine.Platform;

namespace Brisklane.Desktop.Windowing;

/// <summary>
/// Where the window stood and how, kept in the store from one launch to the next. The position is in the desktop's
/// coordinates, the size before display scaling, as with <see cref="HostOptions.Size"/>.
/// </summary>
internal sealed record WindowPlacement(int X, int Y, int Width, int Height, bool IsFullScreen)
{
    private const string XKey = "WINDOW_X";
    private const string YKey = "WINDOW_Y";
    private const string WidthKey = "WINDOW_WIDTH";
    private const string HeightKey = "WINDOW_HEIGHT";
    private const string FullScreenKey = "WINDOW_FULLSCREEN";

    public (int Width, int Height) Size => (Width, Height);

    /// <summary>The placement that the store holds, or null when it holds none that makes sense.</summary>
    public static WindowPlacement? Read(KeyValueStore store)
    {
        if (!(store.Has(XKey) && store.Has(YKey)))
            return null;
        var (width, height) = (store.GetInt(WidthKey), store.GetInt(HeightKey));
        return width > 0 && height > 0
            ? new(store.GetInt(XKey), store.GetInt(YKey), width, height, store.GetInt(FullScreenKey) == 1)
            : null;
    }

    public void Write(KeyValueStore store)
    {
        store.SetInt(XKey, X);
        store.SetInt(YKey, Y);
        store.SetInt(WidthKey, Width);
        store.SetInt(HeightKey, Height);
        store.SetInt(FullScreenKey, IsFullScreen ? 1 : 0);
    }
}
