/*
 * Checks where windows end up on the screen and in the drawing order: safe area insets, the split
 * of windows into canvases, and the choice of a canvas by key. WindowHost takes extra settings for
 * the UI config, and shows windows and lets them settle. Its DrawingOrder gives window keys from
 * the lowest to the topmost. Tests that depend on the screen call Display.Resize before they read
 * positions or insets.
 */
using Brisklane.Engine.Canvas;
using Brisklane.Engine.Platform;
using Maltrove.UI;
using static Brisklane.Framework.Tests.UI.WindowHost;

namespace Brisklane.Framework.Tests.UI;

public sealed class CanvasPlacementTests
{
    [Fact]
    public void The_safe_area_and_a_stretched_backdrop_follow_the_window_as_it_is_resized()
    {
        using var ui = new WindowHost("""  "mainCanvas": { "name": "main", "screenMatchMode": "Expand" },""");
        var window = Build(new HudWindow { key = "hud" });
        var backdrop = window.SceneObject.AddRect("Backdrop", new LayoutRect());
        // The backdrop must reach the screen's edges although its parent window is shrunk to the
        // safe area.
        backdrop.SceneObject.Add(new SafeAreaStretch { stretchToTheTop = false });
        ui.Show(Register(window));

        (int, int, int)[] screens = [(2340, 1080, 210), (1920, 1440, 0), (2520, 1080, 300), (1920, 1080, 0)];
        // The inset is half of the width beyond 1920: (2340 - 1920) / 2 = 210 and (2520 - 1920) /
        // 2 = 300. The screens without an inset come after those with one, so the window also has
        // to grow back.
        foreach (var (width, height, inset) in screens)
        {
            Display.Resize(width, height);
            ui.Framework.RunFrames();

            Assert.Equal(inset > 0, Core.UI.IsShrankToSafeArea);
            AssertClose(new Rect(inset, 0, 1920, height), window.Rect.ScreenRect);
            // The backdrop goes 2 pixels past the left, right and lower edges. It starts at -2 and
            // is height + 2 high, so it ends exactly at the upper edge, where stretching is off.
            AssertClose(new Rect(-2, -2, width + 4, height + 2), backdrop.ScreenRect);
        }
    }

    [Theory]
    [InlineData(1080, 1920, 1080, 2340, "desktop", true, 105, 315)]
    [InlineData(1920, 1080, 1280, 720, "iPhone11,2", false, 0, 134)]
    public void Tall_screens_and_home_bars_inset_the_top_and_the_bottom(
        int authoredWidth, int authoredHeight, int width, int height, string model, bool shrank, int top, int bottom)
    {
        using var ui = new WindowHost();
        ui.Framework.Host.Device = new Device { Model = model };
        Display.Resize(width, height);

        // In the first case the screen is 2340 - 1920 = 420 taller than authored. The proportion
        // 0.25 puts 105 of that at the top and 315 at the bottom. In the second case the
        // proportions match, so the result is false, yet the device model still adds an inset at
        // the bottom.
        var result = CanvasUtility.CalculateSafeArea(
            new() { referenceResolutionWidth = authoredWidth, referenceResolutionHeight = authoredHeight },
            new() { safeAreaProportions = 0.25f },
            out var added, out var horizontal, out var vertical);

        Assert.Equal((shrank, Vector2.Zero), (result, horizontal));
        Assert.Equal(new Vector2(top, bottom), Vector2.Round(vertical));
        Assert.Equal(new Vector2(0, top + bottom), Vector2.Round(added));
    }

    [Fact]
    public void A_window_of_another_canvas_splits_a_run_which_merges_again_when_it_hides()
    {
        using var ui = new WindowHost("""
            "useCanvasHierarchy": true, "disableInactiveCanvas": true, "alternativeCanvases": [{ "name": "other" }],
            """);
        var a = Register(new HudWindow { key = "a", renderOffset = 1 });
        var b = Register(new HudWindow { key = "b", renderOffset = 2, alternativeCanvas = "other" });
        var c = Register(new HudWindow { key = "c", renderOffset = 3 });

        ui.Show(c, a, b);
        // The windows were shown as c, a, b, so it is renderOffset that decides the order.
        Assert.Equal(["a", "b", "c"], DrawingOrder);
        // Window b needs the other canvas but is drawn between a and c, so these two cannot share
        // one: three canvases, sorted 10 apart.
        Assert.Equal([0, 10, 20], new[] { a, b, c }.Select(window => window.Canvas!.SortingOrder));

        b.Hide();
        ui.Settle();
        Assert.Equal(["a", "c"], DrawingOrder);
        // With b hidden nothing separates a and c, and they are joined on one canvas again. The
        // hidden b is parked on an inactive canvas of its own kind.
        Assert.Same(a.Canvas, c.Canvas);
        Assert.Equal("Canvas - other(inactive)", b.Canvas!.Name);
    }

    [Fact]
    public void A_window_shown_while_a_removed_one_is_still_on_screen_lands_above_the_windows_shown()
    {
        using var ui = new WindowHost();
        var (x, y, z) = (Register(new HudWindow { key = "x" }), Register(new HudWindow { key = "y" }),
            Register(new HudWindow { key = "z" }));
        ui.Show(x, y);

        // Its scene takes it down later; until then it keeps its place among the siblings.
        Core.UI.UnregisterWindow(x);
        ui.Show(z);

        // The place of x is left out, as only z being above y matters here.
        Assert.Equal(["y", "z"], DrawingOrder.Except(["x"]));
    }

    [Fact]
    public void A_window_raised_in_its_run_is_drawn_above_the_rest_of_it()
    {
        using var ui = new WindowHost(""" "useCanvasHierarchy": true,""");
        var a = Register(new FocusableWindow { key = "a" });
        var b = Register(new FocusableWindow { key = "b" });
        ui.Show(a, b);

        // Window b was shown last and is on top, so the click has to lift a over it, for drawing
        // as well as for the pointer.
        a.OnPointerClick(new PointerEvent());
        ui.Settle();

        Assert.Equal(["b", "a"], DrawingOrder);
        Assert.Equal("a", WindowUnderPointer);
    }

    [Fact]
    public void Unknown_and_empty_canvas_keys_go_to_the_main_canvas_and_a_duplicate_is_ignored()
    {
        using var ui = new WindowHost("""
            "useCanvasHierarchy": true,
            "alternativeCanvases": [
                { "name": "tall", "referenceResolutionWidth": 1080, "referenceResolutionHeight": 1920 },
                { "name": "tall" },
                { "referenceResolutionWidth": 1080, "referenceResolutionHeight": 1920 }],
            """);
        Display.Resize(2340, 1080);
        var stray = Register(new HudWindow { key = "stray", alternativeCanvas = "nowhere" });
        var plain = Register(new HudWindow { key = "plain" });
        // A window that has not been shown yet waits on the inactive canvas.
        Assert.Equal("Canvas - main(inactive)", plain.Canvas!.Name);
        ui.Show(stray, plain);

        Assert.Equal(["There is a duplicate Canvas under 'tall' name in the Config Node."], ui.Framework.Errors);
        Assert.Contains("The canvas nowhere can't be found. Make sure it is defined in config.", ui.Framework.Warnings);
        Assert.All([stray, plain], window => Assert.StartsWith("Canvas main", window.Canvas!.Name));

        // A portrait reference on this wide screen gives a vertical inset. That shows that the
        // first "tall" entry is the one in use, as the second sets no portrait size.
        Assert.True(CanvasUtility.CalculateSafeArea("tall", out _, out var horizontal, out var vertical));
        Assert.Equal((Vector2.Zero, true), (horizontal, vertical.X > 0));
        Assert.True(CanvasUtility.CalculateSafeArea("nowhere", out _, out horizontal, out _));
        // An unknown name is measured by the main canvas: (2340 - 1920) / 2 = 210 on each side.
        Assert.Equal(new Vector2(210), Vector2.Round(horizontal));
        Assert.Contains("The canvas nowhere is not defined in config. Using main canvas.", ui.Framework.Warnings);
    }

    /// <summary>
    /// Corners are rounded to whole pixels first, because canvas scaling leaves small float errors
    /// that an exact comparison would reject.
    /// </summary>
    private static void AssertClose(Rect expected, Rect actual) =>
        Assert.Equal(expected, Rect.Between(Vector2.Round(actual.Min), Vector2.Round(actual.Max)));
}
