/*
 * Checks the vertices and atlas pixels that canvas graphics turn into, without a graphics device.
 * Tests build graphics with the fixture's Box and Solid, call Draw for the vertices, and measure
 * them with BoundsOf and Area; TexelAt follows texture coordinates back to the pixels in the
 * atlas. A plain graphic is one quad of six vertices, in which vertex 0 is the bottom left corner
 * and vertex 2 the top right. Drawing fills the atlas, so Draw must come before a look at its
 * patches.
 */
using Brisklane.Engine.Canvas;
using Brisklane.Engine.Canvas.Rendering;
using Brisklane.Engine.Input;
using Brisklane.Engine.Platform;

namespace Brisklane.Engine.Tests.Canvas;

public sealed class DrawingTests : CanvasFixture
{
    private static CanvasAtlas Atlas => CanvasSystem.Current.Atlas;

    /// <summary>Red above, blue below.</summary>
    internal static Sprite Square(Edges border = default) => Sprite.FromSvg("Square", """
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 40 40">
          <rect width="40" height="20" fill="#F00"/><rect y="20" width="40" height="20" fill="#00F"/>
        </svg>
        """, border);

    [Fact]
    public void A_sprite_is_drawn_upright_and_only_once_it_is_needed()
    {
        Box(0, 0, 300, 100).Add(new Image { Sprite = Square(), PreserveAspect = true });
        Host.RunFrames();
        // Running frames alone puts no picture into the atlas; building the draw lists does.
        Assert.True(Atlas.Patches.IsEmpty);

        var quad = Draw();
        // The square picture keeps its shape, so it is 100 wide in the middle of the 300.
        AssertNear(new(100, 0, 100, 100), BoundsOf(quad));
        Assert.Equal([0, 0, 255, 255], TexelAt(Vector2.Lerp(quad[0].Uv, quad[2].Uv, 0.1f)));
        Assert.Equal([255, 0, 0, 255], TexelAt(Vector2.Lerp(quad[0].Uv, quad[2].Uv, 0.9f)));
        // With the patches dropped, a second drawing adds none, as the picture is already in the
        // atlas.
        Atlas.DropPatches();
        Draw();
        Assert.True(Atlas.Patches.IsEmpty);
    }

    [Theory]
    [InlineData(1024, 768)]
    [InlineData(1367, 769)]
    [InlineData(3440, 1440)]
    public void Sprites_and_letters_map_texel_to_pixel_at_any_window_size(int width, int height)
    {
        Display.Resize(width, height);
        Root.SceneObject.Add(new CanvasScaler());
        Box(10.3f, 20.7f, 77, 77).Add(new Image { Sprite = Square() });
        Box(100.4f, 33.3f, 500, 80).Add(new TextLabel { Text = "Sharp text", OutlineWidth = 0.1f });

        Assert.All(Draw().Chunk(6), quad =>
        {
            var (min, max) = (quad[0].Position.XY, quad[2].Position.XY);
            // The boxes start at fractions of a unit, yet the corners must fall on whole pixels
            // and each quad must cover as many texels as pixels. Otherwise sampling would blur the
            // picture.
            AssertNear(Rect.Between(Vector2.Round(min), Vector2.Round(max)), Rect.Between(min, max), 0.01f);
            Assert.True(Vector2.Distance(max - min, Vector2.Abs(quad[2].Uv - quad[0].Uv) * Atlas.Size) < 0.01f);
        });
    }

    [Theory]
    [InlineData(100, 10)]
    [InlineData(8, 4)]
    public void Sliced_corners_keep_their_size_or_shrink_evenly(float height, float corner)
    {
        Box(0, 0, 300, height).Add(new Image { Sprite = Square(new(10)) });

        // Two borders of 10 do not fit into a height of 8, so both directions shrink by 8 / 20 and
        // the corner becomes 4 by 4. The total area then shows that the pieces neither overlap nor
        // leave gaps.
        AssertNear(new(0, 0, corner, corner), BoundsOf(Draw()[..6]));
        Assert.Equal(300 * height, Area(Draw()), 0.1f);
    }

    [Theory]
    [InlineData(FillMethod.LeftToRight, 0.25f, 0, 0, 25, 100)]
    [InlineData(FillMethod.RightToLeft, 0.25f, 75, 0, 25, 100)]
    [InlineData(FillMethod.BottomToTop, 0.6f, 0, 0, 100, 60)]
    [InlineData(FillMethod.TopToBottom, 0.6f, 0, 40, 100, 60)]
    [InlineData(FillMethod.Clockwise, 0.125f, 50, 50, 50, 50)]
    [InlineData(FillMethod.Clockwise, 0.625f, 0, 0, 100, 100)]
    public void A_fill_shows_its_share(FillMethod method, float amount, float x, float y, float width, float height)
    {
        Box(0, 0, 100, 100).Add(new Image { FillMethod = method, FillAmount = amount });

        AssertNear(new(x, y, width, height), BoundsOf(Draw()));
        Assert.Equal(amount * 10_000, Area(Draw()), 1f);
    }

    [Fact]
    public void Groups_multiply_masks_intersect_and_the_invisible_is_left_out()
    {
        var outer = Box(0, 0, 60, 60);
        var inner = Box(20, 20, 100, 100, outer);
        foreach (var parent in new[] { outer, inner })
        {
            parent.Add(new ClipMask());
            parent.Add(new CanvasGroup { Alpha = 0.5f });
        }

        Solid(-500, -500, 1000, 1000, inner);
        // Covers the whole window, so drawing it would spoil both the bounds and the alpha below.
        Box(0, 0, 1000, 500).Add(new Image { Color = Color.Clear });

        // The masks cover 0 to 60 and 20 to 120, which leaves 20 to 60. The two groups give 0.5 ×
        // 0.5.
        AssertNear(new(20, 20, 40, 40), BoundsOf(Draw()));
        Assert.All(Draw(), vertex => Assert.Equal(0.25f, vertex.Color.A));
    }

    [Fact]
    public void A_shine_whitens_part_of_a_graphic_while_it_is_enabled()
    {
        var shine = Solid(0, 0, 300, 100).Add(new Shine());
        Host.RunFor(shine.Duration / 2);
        Assert.Equal(shine.Strength, Draw().Max(vertex => vertex.Whiten), 0.01f);
        // The shine may cut the graphic into more triangles, but must not change what it covers.
        Assert.Equal(30_000, Area(Draw()), 1f);

        shine.Enabled = false;
        Assert.All(Draw(), vertex => Assert.Equal(0, vertex.Whiten));
    }

    [Fact]
    public void A_model_is_drawn_between_its_card_and_the_badge_over_it()
    {
        Root.SceneObject.Add(new CanvasScaler { ReferenceResolution = new(2000, 1000) });
        var card = Solid(200, 100, 300, 300);
        var model = Box(0, 0, 300, 300, card).Add(new ModelView()).SceneObject.AddChild("Model", new(20, 40, 60));
        Solid(0, 0, 50, 50, card);
        Host.RunFrames();

        var list = CanvasSystem.Current.BuildDrawLists()[0];
        // The card's six vertices come before the model and the badge's after it.
        Assert.Equal(6, Assert.Single(list.Models.ToArray()).AfterVertex);
        // The window is half the reference size, so the card's corner plus the model's offset,
        // (220, 140, 60), is halved. Depth shrinks along with the rest.
        Assert.Equal(new Vector3(110, 70, 30), Vector3.Transform(model.Transform.Position, list.WorldToScreen));
        Assert.Equal(Layers.UI, model.Layer);
    }

    [Fact]
    public void A_full_atlas_drops_old_pictures_and_grows_only_for_a_frame_that_needs_it()
    {
        var image = Box(0, 0, 1, 1).Add(new Image { Sprite = Square() });
        var size = Atlas.Size;
        // Each size needs a picture of its own, but only one is in use per frame, so the older
        // ones can make room.
        for (var side = 900; side < 910; side++)
        {
            image.Rect.SizeDelta = new(side);
            Assert.Equal(6, Draw().Length);
        }

        Assert.Equal(size, Atlas.Size);
        // Now six large pictures are needed in the same frame and none can be dropped, so the
        // atlas must grow. The texels checked afterwards show that the coordinates still lead to
        // the right pixels.
        for (var i = 0; i < 5; i++)
            Box(0, 0, 900, 900).Add(new Image { Sprite = Square() });

        Assert.Equal(36, Draw().Length);
        Assert.Equal(2 * size, Atlas.Size);
        Assert.All(Draw().Chunk(6), quad =>
            Assert.Equal([0, 0, 255, 255], TexelAt(Vector2.Lerp(quad[0].Uv, quad[2].Uv, 0.1f))));
    }

    [Fact]
    public void Steady_frames_allocate_nothing()
    {
        var row = Solid(0, 0, 900, 100).Add(new StackLayout()).SceneObject;
        row.Add(new ClipMask());
        row.Add(new CanvasGroup());
        row.Add(new Slider { Fill = Box(0, 0, 10, 10, row).Get<LayoutRect>() });
        Box(0, 0, 100, 100, row).Add(new Image { Sprite = Square(new(5)), FillAmount = 0.5f })
            .SceneObject.Add(new Shine());
        Box(0, 0, 100, 100, row).Add(new TextLabel { Text = "<b>12</b>" })
            .SceneObject.Add(new ContentFitter { Width = true });
        NewCanvas(new() { SortingOrder = -1 })
            .SceneObject.Add(new CanvasScaler());
        // The pointer goes down on the slider before measuring, so the moves in Play drag it and
        // the layout and vertices keep changing.
        Send(InputEvent.Down(new(5, 50)));

        // A first round lets buffers and caches reach their size; only the second, identical one
        // is measured.
        Play();
        var before = GC.GetAllocatedBytesForCurrentThread();
        Play();
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);

        void Play()
        {
            for (var frame = 0; frame < 150; frame++)
            {
                Send(InputEvent.Move(new(10 + frame, 50)));
                CanvasSystem.Current.BuildDrawLists();
            }
        }
    }

    private static byte[] TexelAt(Vector2 uv)
    {
        var (x, y) = ((int)(uv.X * Atlas.Size), (int)(uv.Y * Atlas.Size));
        // As unsigned numbers, negative distances become huge, so one comparison checks both
        // edges. Single also fails if patches overlap at this texel.
        var patch = Atlas.Patches.ToArray().Single(at => (uint)(x - at.X) < at.Width && (uint)(y - at.Y) < at.Height);
        // Rows follow each other at four bytes a pixel: in a patch 40 wide, column 2 of row 1
        // starts at byte 168.
        return patch.Pixels.Slice(((y - patch.Y) * patch.Width + x - patch.X) * 4, 4).ToArray();
    }

    /// <summary>
    /// Three vertices make a triangle, whose area is half the length of the cross product. Lengths
    /// are positive, so overlaps add up and do not cancel out.
    /// </summary>
    private static float Area(CanvasVertex[] vertices) => vertices.Chunk(3)
        .Sum(t => Vector3.Cross(t[1].Position - t[0].Position, t[2].Position - t[0].Position).Length() / 2);
}
