/*
 * Checks the canvas widgets on a headless host: gradients, a slider with typed limits, a folding
 * panel and a running coin count. Each test hangs its widgets on one shared canvas through Piece,
 * lets the host run so that the components start, and then reads the vertices, sizes or texts that
 * come out. The gradient tests read the draw lists, so they need a frame to have run first.
 */
using Brisklane.Engine.Canvas;
using Brisklane.Engine.Headless;
using Tollgrove.UI;

namespace Brisklane.Game.Tests.Screens;

public sealed class WidgetTests : IDisposable
{
    private readonly HeadlessHost host = new();
    private readonly SceneObject canvas =
        new SceneObject("Canvas", null, new LayoutRect()).Add<CanvasRoot>().SceneObject;

    public void Dispose() => host.Dispose();

    /// <summary>
    /// The image is 0.5 grey and the offset shifts the gradient to the right. With Add and 0.75,
    /// the left edge gains nothing and stays 0.5, while the right edge gains 1 - 0.75 and reaches
    /// 0.75.
    /// </summary>
    [Theory]
    [InlineData(Gradient.Blend.Multiply, 0, 0, 0.5f)]
    [InlineData(Gradient.Blend.Override, 0.25f, 0, 0.75f)]
    [InlineData(Gradient.Blend.Add, 0.75f, 0.5f, 0.75f)]
    public void A_gradient_blends_from_left_to_right(Gradient.Blend blend, float offset, float left, float right)
    {
        var image = Piece().Add(new Image { Color = new Color(0.5f, 0.5f, 0.5f, 1) });
        image.SceneObject.Add(new Gradient { BlendMode = blend, Offset = offset });
        host.RunFrames();

        var vertices = CanvasSystem.Current.BuildDrawLists()[0].Vertices.ToArray();
        Assert.Equal(left, vertices.MinBy(vertex => vertex.Position.X).Color.R, 1e-3f);
        Assert.Equal(right, vertices.MaxBy(vertex => vertex.Position.X).Color.R, 1e-3f);
    }

    [Fact]
    public void A_gradient_over_no_extent_takes_its_first_colour()
    {
        var image = Piece().Add(new Image());
        // Added before the gradient so that the mesh already has no width when the gradient
        // measures it.
        image.SceneObject.Add(new Flatten());
        image.SceneObject.Add(new Gradient { GradientColor = new((0, Color.Green), (1, Color.White)) });
        host.RunFrames();

        var vertices = CanvasSystem.Current.BuildDrawLists()[0].Vertices.ToArray();
        // Assert.All passes on an empty array, so this keeps the next check meaningful.
        Assert.NotEmpty(vertices);
        Assert.All(vertices, vertex => Assert.Equal(Color.Green, vertex.Color));
    }

    [Fact]
    public void A_typed_limit_moves_the_slider_and_nonsense_is_put_back()
    {
        var slider = Piece().Add(new Slider { MinValue = 2, MaxValue = 8 });
        var limits = slider.SceneObject.Add(new MinMaxSlider { minField = Field(), maxField = Field() });
        host.RunFrames();
        Assert.Equal(("2", "8"), (limits.minField.Text, limits.maxField.Text));

        limits.SetMaxValue("12.5");
        // The field holds the bad text first, as after typing, so reading "2" afterwards proves
        // that it was put back.
        limits.SetMinValue(limits.minField.Text = "x");
        Assert.Equal((2f, 12.5f, "2"), (slider.MinValue, slider.MaxValue, limits.minField.Text));

        TextField Field() => Piece().Add(new TextField { Label = Piece().Add<TextLabel>() });
    }

    [Fact]
    public void A_folding_panel_changes_its_height_and_hides_its_content()
    {
        var panel = Piece().Add(
            new ToggleLayoutElement { minHeight = 20, maxHeight = 300, toggleElement = Piece(), initialState = true });
        host.RunFrames();
        Assert.Equal(new Vector2(100, 300), panel.Rect.Size);

        // No frame runs after the toggle, so the new height and the hidden content must be in
        // place on return.
        panel.Toggle();
        Assert.Equal((new Vector2(100, 20), false), (panel.Rect.Size, panel.toggleElement.ActiveSelf));
    }

    /// <summary>
    /// From 0 to 1 there is one change of text; rounding puts it midway, where truncating would
    /// hold "0" until the end.
    /// </summary>
    [Fact]
    public void A_count_of_coins_shows_each_frame_rounded_to_the_nearest_coin()
    {
        var label = Piece().Add<TextLabel>();
        label.StartRoutine(CoinText.Count(label, 0, 1));
        host.RunFor(0.4);
        Assert.Equal("0", label.Text);
        host.RunFor(0.2);
        Assert.Equal("1", label.Text);
    }

    /// <summary>
    /// The size of 100 is also the width that the folding panel keeps.
    /// </summary>
    private SceneObject Piece() =>
        canvas.AddRect("Piece", LayoutRect.At(Anchor.Center, Vector2.Zero, new Vector2(100))).SceneObject;

    private sealed class Flatten : VertexModifier
    {
        public override void Modify(CanvasMesh mesh)
        {
            // The ref variable writes into the mesh itself; a plain loop variable would be a copy.
            foreach (ref var vertex in mesh.Vertices)
                vertex.Position.X = 0;
        }
    }
}
