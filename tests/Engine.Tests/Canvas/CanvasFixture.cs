using Brisklane.Engine.Canvas;
using Brisklane.Engine.Canvas.Rendering;
using Brisklane.Engine.Headless;
using Brisklane.Engine.Input;
using Brisklane.Engine.Platform;

namespace Brisklane.Engine.Tests.Canvas;

/// <summary>A fresh world with one canvas, on which a unit is a pixel of a 1000 × 500 window.</summary>
public abstract class CanvasFixture : IDisposable
{
    protected CanvasFixture()
    {
        Display.Resize(1000, 500);
        Root = NewCanvas();
    }

    protected HeadlessHost Host { get; } = new();

    protected CanvasRoot Root { get; }

    public void Dispose()
    {
        Host.Dispose();
        GC.SuppressFinalize(this);
    }

    protected static CanvasRoot NewCanvas(CanvasRoot? root = null)
    {
        var owner = new SceneObject("Canvas", null, new LayoutRect());
        owner.Add(new CanvasRaycaster());
        return owner.Add(root ?? new CanvasRoot());
    }

    /// <summary>Everything that is drawn, back to front.</summary>
    protected static CanvasVertex[] Draw() =>
        [.. CanvasSystem.Current.BuildDrawLists().ToArray().SelectMany(list => list.Vertices.ToArray())];

    protected static Rect BoundsOf(IEnumerable<CanvasVertex> vertices)
    {
        var points = vertices.Select(vertex => vertex.Position.XY).ToList();
        return Rect.Between(points.Aggregate(Vector2.Min), points.Aggregate(Vector2.Max));
    }

    protected static void AssertNear(Rect expected, Rect actual, float tolerance = 0.05f) => Assert.True(
        (expected.Min - actual.Min).Length() < tolerance && (expected.Max - actual.Max).Length() < tolerance,
        $"Expected {expected}, found {actual}.");

    /// <summary>A child of the canvas, or of another parent, measured from that one's bottom left corner.</summary>
    protected SceneObject Box(float x, float y, float width, float height, SceneObject? parent = null) =>
        (parent ?? Root.SceneObject)
            .AddRect("Box", LayoutRect.At(Anchor.BottomLeft, new(x, y), new(width, height))).SceneObject;

    /// <summary>A <see cref="Box"/> that pointers land on.</summary>
    protected SceneObject Solid(float x, float y, float width, float height, SceneObject? parent = null) =>
        Box(x, y, width, height, parent).Add(new Image()).SceneObject;

    protected void Send(params ReadOnlySpan<InputEvent> inputs)
    {
        Host.Send(inputs);
        Host.RunFrames();
    }

    protected void Click(float x, float y) => Send(InputEvent.Down(new(x, y)), InputEvent.Up(new(x, y)));
}
