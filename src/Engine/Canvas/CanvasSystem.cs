using System.Runtime.InteropServices;
using Brisklane.Engine.Canvas.Rendering;
using Brisklane.Engine.Input;

namespace Brisklane.Engine.Canvas;

/// <summary>
/// Keeps the canvases of a world laid out, hands them the player's pointers and turns them into triangles.
/// </summary>
public sealed class CanvasSystem : EngineSystem
{
    private readonly List<CanvasRoot> roots = [];
    private readonly List<LayoutDriver> drivers = [];
    private readonly List<CanvasDrawList> drawLists = [];
    private readonly Queue<Sprite> undecoded = [];
    private readonly PointerDispatcher pointers;

    public CanvasSystem()
    {
        pointers = new(this);
        InputSystem.Current.Received += pointers.Receive;
    }

    public static CanvasSystem Current => World.Current.System<CanvasSystem>();

    public CanvasAtlas Atlas { get; } = new();

    /// <summary>The active canvases, back to front.</summary>
    public IReadOnlyList<CanvasRoot> Roots => SortedRoots();

    internal bool TakesPresses { get; set; } = true;

    /// <summary>
    /// Loads the SVG reader and the fonts on another thread, so that the first frame need not wait for them.
    /// </summary>
    public static void WarmUp() => Task.Run(() =>
    {
        const string sample = """
            <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 4 4" stroke-linecap="round">
              <linearGradient id="a"><stop offset="0" stop-color="#000"/><stop offset="1"/></linearGradient>
              <g transform="scale(2)"><rect width="2" height="2" rx="1" fill="url(#a)"/><circle r="1"/></g>
              <path d="M0 0Q1 2 3 3A1 1 0 0 1 2 2Z" stroke="#fff" stroke-width="1"/>
            </svg>
            """;
        Font.Rounded.Face(FontStyle.Normal).Preload();
        Sprite.FromSvg("Warm-up", sample).ToPixels(4, 4);
        Font.Default.Face(FontStyle.Normal).Preload();
    });

    /// <summary>Has a sprite decoded in one of the next frames, so that showing it later does not stall.</summary>
    public void DecodeAhead(Sprite sprite)
    {
        if (!undecoded.Contains(sprite))
            undecoded.Enqueue(sprite);
    }

    /// <summary>The frontmost graphic that catches a pointer at a pixel of the window.</summary>
    public Graphic? HitTest(Vector2 screenPoint)
    {
        var sorted = SortedRoots();
        for (var i = sorted.Count - 1; i >= 0; i--)
        {
            if (sorted[i].Get<CanvasRaycaster>() is { Enabled: true } caster && caster.Raycast(screenPoint) is { } hit)
                return hit;
        }

        return null;
    }

    /// <summary>The object whose handlers would hear a press at a pixel of the window.</summary>
    public SceneObject? FindPressTarget(Vector2 screenPoint) => PointerTrack.PressTarget(HitTest(screenPoint));

    /// <summary>Fits the canvases and runs the layouts now. Every frame ends with this.</summary>
    public void Arrange()
    {
        FitRoots();
        for (var i = 0; i < drivers.Count; i++)
            drivers[i].Arrange();
    }

    /// <summary>
    /// The active canvases as triangles, back to front, valid until the next call. Glyphs and sprites are drawn into
    /// the <see cref="Atlas"/> here and nowhere else.
    /// </summary>
    public ReadOnlySpan<CanvasDrawList> BuildDrawLists()
    {
        if (undecoded.TryDequeue(out var sprite))
            sprite.Decode();

        Build();
        for (var wasEmptied = false; Atlas.IsFull && (!wasEmptied || Atlas.CanGrow); wasEmptied = true)
        {
            Atlas.Clear(grow: wasEmptied);
            Build();
        }

        return CollectionsMarshal.AsSpan(drawLists);
    }

    internal void Add(CanvasRoot root) => roots.Add(root);

    internal void Remove(CanvasRoot root) => roots.Remove(root);

    internal void Add(LayoutDriver driver) =>
        drivers.Insert(drivers.FindLastIndex(other => other.Depth >= driver.Depth) + 1, driver);

    internal void Remove(LayoutDriver driver) => drivers.Remove(driver);

    protected internal override void BeforeFrame()
    {
        FitRoots();
        pointers.FollowMouse();
    }

    protected internal override void AfterFrame() => Arrange();

    private static (bool, int) Rank(CanvasRoot root) => (!root.IsInWorld, root.SortingOrder);

    private void FitRoots()
    {
        for (var i = 0; i < roots.Count; i++)
            roots[i].Fit();
    }

    private void Build()
    {
        drawLists.Clear();
        foreach (var root in SortedRoots())
        {
            if (root is { RenderMode: RenderMode.Camera, Camera.Enabled: false })
                continue;

            root.DrawList.Build(Atlas);
            if (!root.DrawList.Vertices.IsEmpty || !root.DrawList.Models.IsEmpty)
                drawLists.Add(root.DrawList);
        }
    }

    // An insertion sort is stable, allocates nothing, and has next to nothing to do on most frames.
    private List<CanvasRoot> SortedRoots()
    {
        for (var i = 1; i < roots.Count; i++)
        {
            for (var j = i; j > 0 && Rank(roots[j - 1]).CompareTo(Rank(roots[j])) > 0; j--)
                (roots[j - 1], roots[j]) = (roots[j], roots[j - 1]);
        }

        return roots;
    }
}
