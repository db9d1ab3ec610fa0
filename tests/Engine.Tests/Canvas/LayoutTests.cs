/*
 * Checks where rectangles end up on screen under anchors, canvas scaling, cameras and the stack,
 * grid and fitting components. Expected values are worked out by hand for the fixture's 1000 × 500
 * window, with y counted from the bottom. Anchored rectangles can be read straight after a change,
 * while tests of stacks and grids run a frame before they look.
 */
using Brisklane.Engine.Canvas;
using Brisklane.Engine.Graphics;
using Brisklane.Engine.Platform;

namespace Brisklane.Engine.Tests.Canvas;

public sealed class LayoutTests : CanvasFixture
{
    [Fact]
    public void Rectangles_follow_their_anchors_when_the_window_is_resized()
    {
        var sheet = Root.SceneObject.AddRect("Sheet", LayoutRect.Stretched(new(10, 20, 30, 40)));
        var corner = sheet.SceneObject.AddRect("Corner", LayoutRect.At(Anchor.TopRight, new(-5, -5), new(50, 20)));
        // The edges are left, bottom, right and top: 1000 - 10 - 30 wide and 500 - 20 - 40 high.
        AssertNear(new(10, 20, 960, 440), sheet.ScreenRect);

        Display.Resize(600, 400);
        Host.RunFrames();

        AssertNear(new(10, 20, 560, 340), sheet.ScreenRect);
        // The sheet's top right corner is now at (570, 360). Five units in from there and 50 by 20
        // back gives (515, 335).
        AssertNear(new(515, 335, 50, 20), corner.ScreenRect);
    }

    [Fact]
    public void Position_size_and_offsets_are_views_of_one_rectangle()
    {
        var rect = Root.SceneObject.AddRect("Rect", LayoutRect.Stretched(new(100)));
        rect.OffsetMin = new(200, 100);
        // Moving the lower corner leaves the upper one at (900, 400), so the width shrinks by 100.
        AssertNear(new(200, 100, 700, 300), rect.ScreenRect);

        rect.SetSize(Axis.Vertical, 100);
        rect.Position = new(400, 60, 0);
        AssertNear(new(50, 10, 700, 100), rect.ScreenRect);
        // The position is that of the rectangle's middle, and the anchors' middle is (500, 250),
        // so (400, 60) lies at (-100, -190) from it.
        Assert.Equal(new Vector2(-100, -190), rect.AnchoredPosition);
    }

    [Fact]
    public void A_clone_and_a_moved_rectangle_take_their_size_from_the_new_parent()
    {
        var source = Root.SceneObject.AddRect("Source", LayoutRect.Stretched());
        source.SceneObject.AddRect("Inner", LayoutRect.Stretched(new(10)));

        // At the default size, the clone's own rectangle does not change, yet its child's must.
        var clone = source.SceneObject.Instantiate(Box(0, 0, 100, 100).Transform);
        source.SetParent(Box(500, 0, 40, 60).Transform, keepWorldPose: false);

        // Margins of 10 inside the new parents, 100 by 100 and 40 by 60, leave 80 by 80 and 20 by
        // 40.
        AssertNear(new(10, 10, 80, 80), ((LayoutRect)clone.Transform.Children[0]).ScreenRect);
        AssertNear(new(510, 10, 20, 40), ((LayoutRect)source.Children[0]).ScreenRect);
    }

    /// <summary>
    /// Matching the height scales by 768 / 1080, which makes the canvas 1440 wide; matching the
    /// width scales by 1024 / 1920, which makes it 1440 high. Expand takes the smaller scale and
    /// Shrink the larger. Their rows pass the match value that would give the other result, so they
    /// fail if it is not ignored.
    /// </summary>
    [Theory]
    [InlineData(ScreenMatchMode.MatchWidthOrHeight, 1, 1440, 1080)]
    [InlineData(ScreenMatchMode.MatchWidthOrHeight, 0, 1920, 1440)]
    [InlineData(ScreenMatchMode.Expand, 1, 1920, 1440)]
    [InlineData(ScreenMatchMode.Shrink, 0, 1440, 1080)]
    public void A_scaler_sizes_the_canvas_for_a_four_by_three_window(ScreenMatchMode mode, float match, int w, int h)
    {
        Display.Resize(1024, 768);
        Root.SceneObject.Add(new CanvasScaler { MatchMode = mode, MatchWidthOrHeight = match });

        AssertNear(new(-w / 2f, -h / 2f, w, h), Root.Rect.Rect);
        AssertNear(new(0, 0, 1024, 768), Root.Rect.ScreenRect);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_canvas_before_a_camera_fills_its_view(bool orthographic)
    {
        var camera = new SceneObject("Camera").Add(new Camera { Orthographic = orthographic });
        camera.Transform.SetPose(new(3, 4, 5), Quaternion.Euler(new Vector3(20, 50, 0)));
        var canvas = NewCanvas(new() { RenderMode = RenderMode.Camera, Camera = camera, PlaneDistance = 2 });
        var box = Box(700, 100, 10, 10, canvas.SceneObject).Transform;

        // A canvas unit must still be a pixel when the canvas stands in the world before a turned
        // camera, so the box's corner projects to its own coordinates.
        Assert.True(Vector2.Distance(new(700, 100), camera.WorldToScreenPoint(box.Position).XY) < 0.1f);
        AssertNear(new(700, 100, 10, 10), ((LayoutRect)box).ScreenRect, 0.1f);
    }

    [Fact]
    public void A_row_closes_ranks_when_a_member_is_hidden()
    {
        var row = Box(0, 0, 400, 100).Add(new StackLayout { Spacing = 20 });
        var members =
            Enumerable.Range(0, 3).Select(_ => Box(0, 0, 100, 40, row.SceneObject).Get<LayoutRect>()!).ToList();
        Host.RunFrames();
        // Three members and two gaps take 340 of 400, so the row starts at 30. With one hidden it
        // takes 220 and starts at 90.
        Assert.Equal([30f, 150, 270], members.Select(member => member.ScreenRect.X));

        members[1].SceneObject.SetActive(false);
        Host.RunFrames();
        AssertNear(new(90, 30, 100, 40), members[0].ScreenRect);
        AssertNear(new(210, 30, 100, 40), members[2].ScreenRect);
    }

    [Fact]
    public void A_column_grows_round_a_fitted_text_within_one_frame()
    {
        var column =
            Box(0, 0, 200, 10).Add(new StackLayout { Axis = Axis.Vertical, Padding = new(5), FitContent = true });
        var text = Box(0, 0, 190, 1, column.SceneObject).Add(new TextLabel { Text = "a\nb", FontSize = 100 });
        text.SceneObject.Add(new ContentFitter { Height = true });
        var footer = Box(0, 0, 190, 30, column.SceneObject).Get<LayoutRect>()!;
        // One frame must be enough, so the text has to get its height before the column adds up
        // its members.
        Host.RunFrames();

        // The 40 are the footer's 30 and a padding of 5 at either end. The text then stands on the
        // footer, at 35.
        Assert.Equal(2 * Font.Default.LineHeight + 40, column.Rect.Size.Y, 1f);
        AssertNear(new(5, 5, 190, 30), footer.ScreenRect);
        Assert.Equal(35, text.Rect.ScreenRect.Y, 0.01f);
    }

    [Fact]
    public void A_grid_wraps_in_reading_order()
    {
        var grid = Box(0, 0, 220, 300).Add(new GridLayout { Spacing = new(10), Alignment = Anchor.TopLeft });
        var cells = Enumerable.Range(0, 3).Select(_ => grid.SceneObject.AddRect("Cell")).ToList();
        Host.RunFrames();

        // Two cells of 100 and a gap of 10 fit into 220, a third does not. It starts the next row,
        // 110 lower.
        Assert.Equal([new(0, 200), new(110, 200), new(0, 90)], cells.Select(cell => cell.ScreenRect.Min));
    }
}
