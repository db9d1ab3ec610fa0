/*
 * Mirrors the drawing order of the base class in a list of runs, each on a pooled canvas.
 * UpdateRenderQueue leads to SortWindow, which joins, splits or creates runs, and SortRuns then
 * orders the canvases and merges neighbours of one key. Binding, hiding or removing a window takes
 * it out of its run and assigns it the disabled canvas of its key. The constructor registers the
 * keys through AddKey, the main canvas first.
 */
using Brisklane.Engine.Canvas;
using Brisklane.Engine.Graphics;
using Maltrove.UI.Configuration;
using Maltrove.UI.Internal;

namespace Maltrove.UI;

/// <summary>
/// Cuts the drawing order into runs of windows with one canvas key and gives each run a canvas, so that windows of
/// differently configured canvases can lie between one another.
/// </summary>
public sealed class CanvasHierarchy : Hierarchy
{
    public const string MainCanvasKey = "main";

    private const int CanvasesMadeAhead = 3;

    private readonly Dictionary<string, CanvasObjectPool> canvasPool = [];

    /// <summary>Per key, the canvas that holds the hidden windows.</summary>
    private readonly Dictionary<string, CanvasRoot> disabledCanvases = [];

    /// <summary>
    /// Holds no empty run between calls, because Min would report 0 for one and sort it to the
    /// bottom.
    /// </summary>
    private readonly List<SortedCanvas> canvases = [];
    private readonly UIConfigNode configNode;

    public CanvasHierarchy(SceneObject root, Camera? camera, UIConfigNode configNode, IWindowsPools pools)
        : base(pools)
    {
        this.configNode = configNode;
        AddKey(MainCanvasKey, new CanvasObjectPool(configNode.mainCanvas, root, camera, configNode));
        foreach (var configuration in configNode.alternativeCanvases)
            AddKey(configuration.name, new CanvasObjectPool(configuration, root, camera, configNode));
    }

    public override bool IsShrankToSafeArea => SafeArea.Of(configNode.mainCanvas, configNode).IsShrank;

    public override void AssignWindow(Window window) => MoveWindowToDisabledCanvas(window);

    public override void WindowWasHidden(Window window)
    {
        // The base call raises WindowHidden, whose handlers may show the window again, so its
        // state is read only afterwards.
        base.WindowWasHidden(window);
        if (window.IsHidden)
            MoveWindowToDisabledCanvas(window);
    }

    protected override void RemoveWindowInternal(Window window) => MoveWindowToDisabledCanvas(window);

    protected override void SortWindow(Window window, int index)
    {
        var key = CanvasKeyOf(window);
        LeaveRun(window);
        // The window is already in visibleWindows but in no run, so runs above it have shifted up
        // by one. Max + 1 lets it join on top of a run; directly below a run of its key it gets
        // its own canvas, which SortRuns merges.
        if (canvases.Find(run => run.key == key && run.Min <= index && index <= run.Max + 1) is { } joined)
        {
            joined.Insert(index - joined.Min, window);
        }
        else
        {
            // With A and B in a run from 0 to 1, a window X of another key at index 1 gives A, X,
            // B: B moves to a new run and X gets its own.
            if (canvases.Find(run => run.Min < index && index <= run.Max) is { } split)
                split.MoveWindows(index - split.Min, CreateCanvas(split.key));
            CreateCanvas(key).Insert(0, window);
        }

        SortRuns();
    }

    private void AddKey(string key, CanvasObjectPool pool)
    {
        // The first canvas under a name wins, so an alternative named "main" is logged and
        // skipped.
        if (!canvasPool.TryAdd(key, pool))
        {
            Log.ErrorFormat("There is a duplicate Canvas under '{0}' name in the Config Node.", key);
            return;
        }

        pool.Populate(CanvasesMadeAhead);
        var disabled = disabledCanvases[key] = pool.Get();
        disabled.SceneObject.Name = $"Canvas - {key}(inactive)";
        disabled.SceneObject.Get<CanvasRaycaster>()?.Destroy();
        disabled.SceneObject.SetActive(!configNode.disableInactiveCanvas);
    }

    private string CanvasKeyOf(Window window)
    {
        // A window that names no canvas is the main canvas's, even when an alternative canvas was left unnamed.
        if (string.IsNullOrEmpty(window.alternativeCanvas))
            return MainCanvasKey;

        if (disabledCanvases.ContainsKey(window.alternativeCanvas))
            return window.alternativeCanvas;

        Log.WarningFormat(
            "The canvas {0} can't be found. Make sure it is defined in config.", window.alternativeCanvas);
        return MainCanvasKey;
    }

    private void MoveWindowToDisabledCanvas(Window window)
    {
        var disabled = disabledCanvases[CanvasKeyOf(window)];
        if (!window.UseWindowPool && window.Exists())
            window.Transform.SetParent(CanvasUtility.WindowsRootOf(disabled), keepWorldPose: false);
        // A departing window can leave two runs of one key side by side, so they are sorted and
        // merged again.
        if (LeaveRun(window))
            SortRuns();
        window.Canvas = disabled;
    }

    private bool LeaveRun(Window window)
    {
        if (canvases.Find(run => run.windows.Contains(window)) is not { } left)
            return false;

        left.windows.Remove(window);
        if (left.windows.Count == 0)
            ReleaseCanvas(left);
        return true;
    }

    private void SortRuns()
    {
        canvases.Sort((a, b) => a.Min.CompareTo(b.Min));
        for (var i = 0; i < canvases.Count; i++)
        {
            // A distance of 10 gives 0, 10, 20. Merging happens later and may leave gaps, which
            // keep the order intact.
            canvases[i].canvas.SortingOrder = i * configNode.orderInLayerRelativeDistance;
            canvases[i].canvas.Transform.SiblingIndex = i + 1;
        }

        for (var i = 0; i + 1 < canvases.Count; i++)
        {
            if (canvases[i].key != canvases[i + 1].key)
                continue;

            canvases[i + 1].MoveWindows(0, canvases[i]);
            ReleaseCanvas(canvases[i + 1]);
        }
    }

    private SortedCanvas CreateCanvas(string key)
    {
        // The run gets the live list, so Min and Max follow each change in the drawing order.
        canvases.Add(new SortedCanvas(canvasPool[key].Get(), key, visibleWindows));
        return canvases[^1];
    }

    private void ReleaseCanvas(SortedCanvas run)
    {
        canvases.Remove(run);
        canvasPool[run.key].Release(run.canvas);
    }
}
