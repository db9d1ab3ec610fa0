/*
 * Builds small scenes in a real window, draws them and checks pixels at places worked out from the
 * scene's metres. The constructor opens the window and adds a camera; a test then adds tiles,
 * lights or canvases through the helpers and calls Look for each picture it needs. Many tests
 * compare two pictures, so the order of scene changes and Look calls matters: a Look in between
 * also gives the renderer a frame in which to keep something that it must later let go. A subclass
 * repeats the tests with multisampling through the protected constructor.
 */
using System.Runtime.CompilerServices;
using Brisklane.Desktop.Tests.Support;
using Brisklane.Engine.Canvas;
using Brisklane.Engine.Graphics;
using SkiaSharp;

namespace Brisklane.Desktop.Tests.Rendering;

/// <summary>
/// Looks straight down on flat tiles from ten metres, where a metre of ground is 18 pixels. The quality level is the
/// default one, which asks for four samples a pixel; software OpenGL smooths its edges with the filter instead.
/// </summary>
public class RendererTests : WindowTest
{
    /// <summary>
    /// From ten metres up with a field of view of 90 degrees, half the picture's height spans ten
    /// metres of ground: 180 pixels, or 18 for each metre. A change to the camera's height or
    /// angle, or to the window's height, has to be matched here.
    /// </summary>
    private const int MidX = Width / 2, MidY = Height / 2, Metre = 18;

    private readonly Camera camera;

    public RendererTests(VirtualScreen screen)
        : this(screen, multisamples: false)
    {
    }

    protected RendererTests(VirtualScreen screen, bool multisamples)
        : base(screen)
    {
        Open(multisamples: multisamples);
        camera = AddCamera(new Camera { ClearMode = ClearMode.SolidColor, BackgroundColor = Color.Black });
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void X_is_to_the_right_and_only_front_faces_show_even_when_mirrored(bool isStatic)
    {
        var red = AddTile(new(6, 0, 4), 2, Unlit(Color.Red), isStatic);
        // A negative scale on one axis reverses the winding of the triangles, yet the side turned
        // to the camera must still count as the front.
        AddTile(new(-6, 0, 4), 2, Unlit(Color.Green), isStatic).Transform.LocalScale = new(-2, 1, 2);
        // Half a turn leaves this tile's back to the camera, so the middle of the picture must
        // stay black.
        AddTile(default, 2, Unlit(Color.Blue), isStatic).Transform.EulerAngles = new(180, 0, 0);

        var picture = Look();

        // Rows count upwards from the bottom of the picture, so a larger z on the ground means a
        // larger y here.
        picture.AssertColor(Color.Red, MidX + 6 * Metre, MidY + 4 * Metre);
        picture.AssertColor(Color.Green, MidX - 6 * Metre, MidY + 4 * Metre);
        picture.AssertColor(Color.Black, MidX, MidY);
        // The third value of a screen point is the distance in front of the camera, ten metres for
        // a tile on the ground.
        var expected = new Vector3(MidX + 6 * Metre, MidY + 4 * Metre, 10);
        Assert.Equal(0, Vector3.Distance(expected, camera.WorldToScreenPoint(red.Transform.Position)), 0.01);
        Assert.Equal(0, Vector3.Distance(red.Transform.Position, camera.ScreenToWorldPoint(expected)), 0.01);
    }

    [Theory]
    [InlineData("Fast", true, true)]
    [InlineData("Fast", false, false)]
    [InlineData("Balanced", false, true)]
    [InlineData("Fine", true, true)]
    [InlineData("Finest", false, true)]
    public void A_shadow_falls_away_from_the_sun_and_follows_its_caster(string quality, bool isStatic, bool shows)
    {
        Quality.Level = Quality.Find(quality)!;
        AddSunlitGround();
        var roof = AddTile(new(0, 4, 0), 2, Material.Default, isStatic);
        // The sun shines down at 45 degrees towards positive x, so a roof four metres up throws
        // its shadow four metres to the right. Seen from above, the roof itself reaches only 30
        // pixels from the middle and does not hide the spot.
        const int ShadowX = MidX + 4 * Metre;

        var before = Look();
        roof.Transform.Position += Vector3.Forward * 4;
        var after = Look();

        var sunlit = before.Brightness(MidX - 4 * Metre, MidY);
        // A shadow must take at least 15 percent of the light. On "Fast" the static roof casts one
        // and the moving roof does not.
        Assert.Equal(shows, before.Brightness(ShadowX, MidY) < sunlit * 0.85f);
        Assert.Equal(shows, after.Brightness(ShadowX, MidY + 4 * Metre) < sunlit * 0.85f);
        // The place that the shadow has left must be as bright as open ground, whether a shadow
        // was there or not.
        Assert.Equal(sunlit, after.Brightness(ShadowX, MidY), 0.01);
    }

    // Wider than the view, a moving shadow darkens more rows of the shadow map than are first kept aside.
    [Theory]
    [InlineData("Finest", "Finest")]
    [InlineData("Fine", "Finest")]
    [InlineData("Finest", "Fine")]
    [InlineData("Balanced", "Fast")]
    public void A_wide_moving_shadow_leaves_nothing_behind_across_a_change_of_quality(string first, string then)
    {
        // The bare picture is taken at the second level, because the last picture, which must
        // equal it, is drawn at that level too.
        Quality.Level = Quality.Find(then)!;
        AddSunlitGround();
        var bare = Look();
        Quality.Level = Quality.Find(first)!;
        var wall = AddWallAboveTheCamera();

        Assert.True(Look().Brightness(MidX, MidY) < bare.Brightness(MidX, MidY) * 0.85f);
        Quality.Level = Quality.Find(then)!;
        // This draws the wall once at the new level, so that its shadow has been there before the
        // wall goes.
        Look();
        wall.SceneObject.SetActive(false);

        Assert.Equal(bare.Pixels, Look().Pixels);
    }

    // The shed's shadow lies under the wall's, which slides along it before it goes.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_moving_shadow_leaves_the_scenery_as_it_is_now(bool shedGoes)
    {
        Quality.Level = Quality.Find("Finest")!;
        AddSunlitGround();
        var shed = AddTile(new(0, 4, 0), 2, Material.Default, isStatic: true);
        shed.SceneObject.SetActive(!shedGoes);
        // The expected picture has the shed as it will be at the end: hidden if it goes, shown if
        // it stays.
        var expected = Look();
        shed.SceneObject.SetActive(true);
        var wall = AddWallAboveTheCamera();
        Look();
        wall.Transform.Position += Vector3.Forward * 10;
        Look();

        // The shed changes while the wall is still casting its shadow. A copy of the scenery's
        // shadows kept from before would bring the old shed back once the wall is gone.
        shed.SceneObject.SetActive(!shedGoes);
        Look();
        wall.SceneObject.SetActive(false);

        Assert.Equal(expected.Pixels, Look().Pixels);
    }

    [Fact]
    public void Merged_scenery_follows_changes_to_its_meshes_and_objects()
    {
        var material = Unlit(Color.White);
        var left = AddTile(new(-4, 0, 0), 2, material, isStatic: true);
        var right = AddTile(new(4, 0, 0), 2, material, isStatic: true);
        // A first picture is drawn with both tiles in place, so the changes below meet scenery
        // that has already been merged.
        Look().AssertColor(Color.White, MidX + 4 * Metre, MidY);

        right.SceneObject.SetActive(false);
        Look().AssertColor(Color.Black, MidX + 4 * Metre, MidY);

        // The material is white, so the colours of the four corners show as they are.
        left.Mesh!.Colors = [Color.Red, Color.Red, Color.Red, Color.Red];
        Look().AssertColor(Color.Red, MidX - 4 * Metre, MidY);
    }

    [Fact]
    public void Merging_and_culling_scenery_never_changes_the_picture()
    {
        var plain = Unlit(Color.White);
        // Lowered by 15, the tiles lie between 35 metres below the ground plane and 5 above it,
        // and so below the camera. The nearer ones can fall outside the view, which gives culling
        // something to drop.
        var differing = PixelsThatMergingChanges(seed: 1, tiles: 400, reach: new(50, 20, 30), lowered: 15, plain, by: 100);
        Assert.InRange(differing, 0, 30);
    }

    // Merged, faces turned from the sun are drawn apart and spared their shadows, which must not show.
    [Theory]
    [InlineData("Balanced")]
    [InlineData("Finest")]
    public void Merged_sunlit_scenery_keeps_its_light_and_shadows(string quality)
    {
        Quality.Level = Quality.Find(quality)!;
        new SceneObject("Sun").Add(new Light()).Transform.EulerAngles = new(45, 90, 0);
        var lit = new Material { Color = Color.White };
        var differing = PixelsThatMergingChanges(seed: 2, tiles: 150, reach: new(12, 3, 8), lowered: 2, lit, by: 40);
        Assert.InRange(differing, 0, 60);
    }

    /// <summary>Scatters randomly turned tiles, and counts the pixels that change by more than a step once merged.</summary>
    private int PixelsThatMergingChanges(int seed, int tiles, Vector3 reach, float lowered, Material material, int by)
    {
        // A fixed seed scatters the same tiles in each run, so the allowed count of differences
        // has a steady meaning.
        var random = new Random(seed);
        float Within(float limit) => (random.NextSingle() * 2 - 1) * limit;
        // The list is needed because the query adds tiles as it is read; reading it again would
        // add new ones.
        var scattered = Enumerable.Range(0, tiles)
            .Select(_ => AddTile(new(Within(reach.X), Within(reach.Y) - lowered, Within(reach.Z)), 2, material))
            .ToList();
        scattered.ForEach(tile => tile.Transform.EulerAngles = new(Within(180), Within(180), Within(180)));

        // The first picture must come before the tiles turn static, as it is the measure for the
        // merged one.
        var oneByOne = Look();
        scattered.ForEach(tile => tile.IsStatic = true);
        var merged = Look();
        return oneByOne.Pixels.Zip(merged.Pixels).Count(pair => Math.Abs(pair.First - pair.Second) > by);
    }

    [Fact]
    public void Overrides_colour_one_renderer_and_leave_the_material_alone()
    {
        var shared = Unlit(Color.White);
        var overridden = AddTile(new(-4, 0, 0), 2, shared, isStatic: true);
        AddTile(new(4, 0, 0), 2, shared, isStatic: true);
        var block = new PropertyBlock();
        block.SetColor("_Color", Color.Blue);
        // Both tiles are static and share one material, so merging must still keep the overridden
        // one apart.
        overridden.SetOverrides(block, slot: 0);

        var picture = Look();

        picture.AssertColor(Color.Blue, MidX - 4 * Metre, MidY);
        picture.AssertColor(Color.White, MidX + 4 * Metre, MidY);
    }

    [Fact]
    public void Veils_blend_from_far_to_near_over_a_decal_that_wins_against_its_ground()
    {
        AddTile(new(0, 2, 0), 2, new Material(Shaders.UnlitTransparent) { Color = Color.Red.WithAlpha(0.5f) });
        AddTile(new(0, 1, 0), 2, new Material(Shaders.Additive) { Color = Color.Green });
        AddTile(default, 2, new Material(Shaders.Unlit) { Color = Color.Blue, DepthBias = 1 });
        AddTile(new(1, 0, 0), 9, Unlit(Color.White));

        // From far to near, blue plus additive green gives cyan, and half of that with half of red
        // gives grey (0.5, 0.5, 0.5). With the veils swapped, green would come out at 1. The
        // ground is added after the decal in the same plane, so only the depth bias lets blue win.
        Look().AssertColor(Color.Grey, MidX, MidY);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_coat_shows_over_the_surface_it_lies_on_though_drawn_before_it(bool isStatic)
    {
        // One mesh: a small blue square painted on a large white one, in the same plane, and listed first.
        var tile = AddTile(default, 1, Unlit(Color.White), isStatic);
        Vector3[] corners = [new(-0.5f, 0, -0.5f), new(-0.5f, 0, 0.5f), new(0.5f, 0, 0.5f), new(0.5f, 0, -0.5f)];
        // The tile has a scale of one, so the squares measure two and nine metres. Corners 0 to 3
        // belong to the small one, 4 to 7 to the large one.
        tile.Mesh!.Positions = [.. corners.Select(corner => corner * 2), .. corners.Select(corner => corner * 9)];
        tile.Mesh.Indices = [0, 1, 2, 0, 2, 3, 4, 5, 6, 4, 6, 7];
        tile.Mesh.Colors = [.. Enumerable.Repeat(Color.Blue, 4), .. Enumerable.Repeat(Color.White, 4)];
        // Only the small square carries the coat, which must keep it visible under the larger
        // square drawn later at the same depth.
        tile.Mesh.Finishes = [.. Enumerable.Repeat(new Finish(Coat: 1), 4), .. Enumerable.Repeat(default(Finish), 4)];

        var picture = Look();
        picture.AssertColor(Color.Blue, MidX, MidY);
        picture.AssertColor(Color.White, MidX + 2 * Metre, MidY);
    }

    [Fact]
    public void A_later_camera_draws_its_own_layers_on_top()
    {
        const int Overlay = 9;
        camera.CullingMask = ~LayerMask.Of(Overlay);
        AddTile(new(0, 1, 0), 8, Unlit(Color.Red));
        // The green tile lies a metre below the red one and would be hidden in a single view. It
        // shows because the second camera clears the depth but not the colours before it draws.
        AddTile(default, 2, Unlit(Color.Green)).SceneObject.Layer = Overlay;
        AddCamera(new Camera { Depth = 1, ClearMode = ClearMode.Depth, CullingMask = LayerMask.Of(Overlay) });

        var picture = Look();

        picture.AssertColor(Color.Green, MidX, MidY);
        picture.AssertColor(Color.Red, MidX + 3 * Metre, MidY);
    }

    [Fact]
    public void Fog_hides_what_is_far_and_meets_the_sky_in_its_own_colour()
    {
        var haze = new Color(0.8f, 0.6f, 0.4f);
        new SceneObject("Air").Add(new Atmosphere { Fog = true, FogColor = haze, FogDensity = 0.01f });
        AddTile(default, 1500, Unlit(Color.Green), isStatic: true);
        camera.ClearMode = ClearMode.Sky;
        // The camera now looks level along the ground, which puts the horizon at half the
        // picture's height.
        camera.Transform.Rotation = Quaternion.Identity;

        var picture = Look();

        // The lowest row meets the ground about ten metres ahead, where the fog is still thin.
        picture.AssertColor(Color.Green, MidX, 0);
        // Four rows below the horizon the ground is 450 metres ahead, well within the 750 that the
        // tile reaches, and must have taken on the colour of the fog.
        picture.AssertColor(haze, MidX, MidY - 4);
        picture.AssertColor(haze, MidX, MidY);
        // High above the horizon the sky keeps its own blue.
        Assert.True(picture[MidX, Height - 1] is { X: < 0.5f, Z: > 0.8f });
    }

    [Theory]
    [InlineData("Fast")]
    [InlineData("Fine")]
    public void A_slanted_edge_is_smoothed(string quality)
    {
        Quality.Level = Quality.Find(quality)!;
        AddTile(default, 10, Unlit(Color.White)).Transform.EulerAngles = new(0, 8, 0);

        var picture = Look();

        // Turned by 8 degrees, the tile's upper edge climbs about 14 rows over these 100 columns.
        // A column counts as soft if some pixel in the upper half lies between black and white;
        // without smoothing, none would.
        var softColumns = Enumerable.Range(MidX - 50, 100)
            .Count(x => Enumerable.Range(MidY, MidY).Any(y => picture.Brightness(x, y) is > 0.1f and < 0.9f));
        Assert.InRange(softColumns, 50, 100);
    }

    [Theory]
    [InlineData(typeof(Bloom), MidX + 2 * Metre + 4, MidY, 1)]
    [InlineData(typeof(AmbientOcclusion), MidX + 2 * Metre + 5, MidY, -1)]
    [InlineData(typeof(Vignette), 4, 4, -1)]
    public void A_screen_effect_shows_until_it_is_switched_off(Type kind, int x, int y, int change)
    {
        AddTile(default, 60, Unlit(Color.Grey));
        // Raised by 0.6 metres, the plate reaches 38 pixels from the middle, so the points at 40
        // and 41 lie on the grey ground just outside it.
        AddTile(new(0, 0.6f, 0), 4, new Material(Shaders.Unlit) { Glow = 1 });
        var effect = (PostEffect)Activator.CreateInstance(kind)!;
        camera.SceneObject.Add(new PostVolume { Profile = new PostProfile { Effects = [effect] } });

        // The ground has a brightness of 0.5, and the sign of change turns both brightening and
        // darkening into a positive amount. The upper bound catches an effect that is far too
        // strong.
        Assert.InRange((Look().Brightness(x, y) - 0.5f) * change, 0.015f, 0.3f);
        effect.Active = false;
        Assert.Equal(0.5f, Look().Brightness(x, y), 0.005);
    }

    [Fact]
    public void A_model_on_a_card_is_clipped_and_drawn_in_its_turn()
    {
        var canvas = AddCanvas();
        canvas.Add(new Image { Color = Color.Blue });
        var card = canvas.AddRect("Card", LayoutRect.At(Anchor.Center, default, new(100, 100))).SceneObject;
        card.Add(new ClipMask());
        card.AddRect("View").SceneObject.Add(new ModelView());
        var model = AddTile(default, 200, Unlit(Color.Red)).Transform;
        // Without keeping its world pose, the tile's 200 count in the units of the card, twice the
        // card's width, so there is something to clip.
        model.SetParent(card.Transform.Children[0], keepWorldPose: false);
        // The tile lies flat by default and has to be tipped up to face the viewer.
        model.LocalEulerAngles = new(-90, 0, 0);
        canvas.AddRect("Badge", LayoutRect.At(Anchor.Center, default, new(20, 20))).SceneObject.Add(new Image());

        var picture = Look();

        picture.AssertColor(Color.White, MidX, MidY);
        // The card reaches 50 pixels from the middle: at 45 the model shows, at 55 the clip has
        // cut it off.
        picture.AssertColor(Color.Red, MidX + 45, MidY - 45);
        picture.AssertColor(Color.Blue, MidX + 55, MidY);
    }

    [Fact]
    public void The_world_is_left_out_only_while_a_curtain_covers_the_whole_window()
    {
        AddTile(default, 60, Unlit(Color.Red));

        // This one breaks its promise, so that what was drawn behind it shows.
        var curtain = AddCanvas().AddRect("Curtain", LayoutRect.Stretched()).SceneObject.Add<Curtain>();
        curtain.SceneObject.Add(new Image { Color = Color.Black.WithAlpha(0.01f) });
        var fade = curtain.SceneObject.Add<CanvasGroup>();
        // At one percent, the curtain's image could not hide the red tile, so black means that the
        // world was not drawn.
        Look().AssertColor(Color.Black, MidX, MidY);

        camera.DrawsUnseen = true;
        Look().AssertColor(Color.Red, MidX, MidY);

        (camera.DrawsUnseen, fade.Alpha) = (false, 0.9f);
        // A curtain in a group at 0.9 is see-through, so the world has to be drawn again.
        Look().AssertColor(Color.Red, MidX, MidY);

        (fade.Alpha, curtain.Rect.AnchoredPosition) = (1, new(0, 2));
        // Opaque again but moved by two pixels, the curtain leaves a strip of the window open.
        Look().AssertColor(Color.Red, MidX, MidY);
    }

    [Fact]
    public void Text_is_sharp_and_a_screenshot_has_the_resized_window_upright()
    {
        AddCanvas().AddRect("Label", LayoutRect.At(Anchor.Top, default, new(200, 100))).SceneObject
            .Add(new TextLabel { Text = "H", FontSize = 80, Color = Color.White });
        Host.Resize(800, 600);
        RunFrames();
        var path = Path.Combine(Folder, "shot.png");

        Host.SaveScreenshot(path);

        using var shot = SKBitmap.Decode(path);
        Assert.Equal((800, 600), (shot.Width, shot.Height));
        // The first 100 rows are the top of the image, where the label is anchored. An upside-down
        // screenshot would have no letter here and fail the check below.
        var top = shot.Pixels[..(800 * 100)];
        // Some half-lit pixels must exist, as the edges are smoothed, but no more than one for
        // every three fully lit, or the text is blurred.
        Assert.InRange(top.Count(pixel => pixel.Red is > 10 and < 245), 1, top.Count(pixel => pixel.Red >= 245) / 3);
    }

    [Fact]
    public void A_steady_frame_allocates_nothing()
    {
        AddSunlitGround();
        var mover = AddTile(Vector3.Up, 2, new Material { Gloss = 1 });
        mover.SceneObject.Add(new Flare());
        mover.SceneObject.Add(new Light { Kind = LightKind.Point });
        AddCanvas().Add(new TextLabel { Text = "Level 1" });
        camera.ClearMode = ClearMode.Sky;
        camera.SceneObject.Add(new PostVolume { Profile = new PostProfile { Effects = [new Bloom()] } });

        // The window's icon arrives once, in whichever frame it is ready.
        Assert.Equal(0, Enumerable.Range(0, 4).Min(_ =>
        {
            // The count covers this thread alone. The smallest of four rounds of five frames must
            // be zero, so a single allocation in one round does no harm, while one that recurs in
            // each round fails.
            var before = GC.GetAllocatedBytesForCurrentThread();
            for (var frame = 0; frame < 5; frame++)
            {
                // The tile moves in each frame, so that its shadow, flare and light have to be
                // worked out anew and the frame is not an idle one.
                mover.Transform.Position += Vector3.Right * 0.1f;
                RunFrames();
            }

            return GC.GetAllocatedBytesForCurrentThread() - before;
        }));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_mesh_that_is_no_longer_drawn_is_not_held_by_its_copy(bool isStatic)
    {
        var mesh = DrawAndDestroyTile(isStatic);
        // A frame after the destruction gives the renderer its chance to let go of the mesh before
        // the collection.
        Look();
        GC.Collect();
        GC.WaitForPendingFinalizers();

        Assert.False(mesh.TryGetTarget(out _), "A level's meshes would outlive the collection after the next load.");
        Look().AssertColor(Color.Black, MidX, MidY);
    }

    // Out of line, so that no local of the test keeps the mesh.
    [MethodImpl(MethodImplOptions.NoInlining)]
    private WeakReference<Mesh> DrawAndDestroyTile(bool isStatic)
    {
        var tile = AddTile(default, 2, Unlit(Color.Red), isStatic);
        Look().AssertColor(Color.Red, MidX, MidY);
        tile.SceneObject.DestroyNow();
        // Only a weak reference leaves this method, so the mesh can live on only if the renderer
        // or the scene still holds it.
        return new WeakReference<Mesh>(tile.Mesh!);
    }

    private static Material Unlit(Color color) => new(Shaders.Unlit) { Color = color };

    private static Camera AddCamera(Camera added)
    {
        new SceneObject("Camera").Add(added).FieldOfView = 90;
        // Pitched down by 90 degrees, the camera keeps positive z at the top of the picture.
        added.Transform.SetPose(Vector3.Up * 10, Quaternion.Euler(90, 0, 0));
        return added;
    }

    private static SceneObject AddCanvas() =>
        new SceneObject("Canvas", null, new LayoutRect()).Add(new CanvasRoot()).SceneObject;

    private static void AddSunlitGround()
    {
        // Pitched 45 degrees down and turned towards positive x: a thing that is some metres up
        // has its shadow as many metres to the right.
        new SceneObject("Sun").Add(new Light()).Transform.EulerAngles = new(45, 90, 0);
        AddTile(default, 60, new Material { Color = Color.Grey }, isStatic: true);
    }

    // Its shadow covers the middle of the view and far beyond.
    private static MeshRenderer AddWallAboveTheCamera()
    {
        // Stood on edge, the wall spans heights from 12 to 112 metres at x = -20, wholly above the
        // camera and so out of its view. The slanting sun puts its shadow on the ground from x =
        // -8 to x = 92.
        var wall = AddTile(new(-20, 62, 0), 100, new Material { DoubleSided = true });
        wall.Transform.EulerAngles = new(0, 0, 90);
        return wall;
    }

    private static MeshRenderer AddTile(Vector3 position, float size, Material material, bool isStatic = false)
    {
        var tile = new SceneObject("Tile");
        (tile.Transform.Position, tile.Transform.LocalScale) = (position, new Vector3(size));
        // The mesh is one metre wide, so the scale is the tile's size in metres. The corners are
        // ordered so that the front faces up, towards the camera. No two tiles share a mesh, so a
        // test can change one alone.
        var square = new Mesh
        {
            Positions = [new(-0.5f, 0, -0.5f), new(-0.5f, 0, 0.5f), new(0.5f, 0, 0.5f), new(0.5f, 0, -0.5f)],
            Indices = [0, 1, 2, 0, 2, 3],
        };
        return tile.Add(new MeshRenderer { Mesh = square, Material = material, IsStatic = isStatic });
    }
}
