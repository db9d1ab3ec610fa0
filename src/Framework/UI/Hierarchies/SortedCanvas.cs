using Brisklane.Engine.Canvas;

namespace Maltrove.UI;

/// <summary>A run of windows that follow one another in the drawing order and share a canvas.</summary>
internal sealed class SortedCanvas(CanvasRoot canvas, string key, List<Window> hierarchyVisibleWindows)
{
    public readonly CanvasRoot canvas = canvas;
    public readonly Transform windowsRoot = CanvasUtility.WindowsRootOf(canvas);
    public readonly string key = key;
    public readonly List<Window> windows = [];

    /// <summary>The position of the run's first window in the drawing order.</summary>
    public int Min => windows is [var first, ..] ? Math.Max(0, hierarchyVisibleWindows.IndexOf(first)) : 0;

    public int Max => Min + Math.Max(0, windows.Count - 1);

    public void Insert(int position, Window window)
    {
        windows.Insert(Math.Clamp(position, 0, windows.Count), window);
        window.Transform.SetParent(windowsRoot, keepWorldPose: false);
        window.Transform.SiblingIndex = windows.IndexOf(window);
        window.Canvas = canvas;
    }

    /// <summary>Hands the windows from a position onward to the top of another run.</summary>
    public void MoveWindows(int from, SortedCanvas target)
    {
        foreach (var window in windows[from..])
            target.Insert(target.windows.Count, window);
        windows.RemoveRange(from, windows.Count - from);
    }
}
