/*
 * Checks how the canvas finds what lies under a pointer and what it then does with presses, drags,
 * clicks and hovering. The hit tests build a few solids and ask HitAt at chosen points. The event
 * tests pass input through Send or Host.Send, then read the list a Pad has kept, a click count or
 * the button's state. The scene and the input helpers come from CanvasFixture.
 */
using Brisklane.Engine.Canvas;
using Brisklane.Engine.Graphics;
using Brisklane.Engine.Input;
using static Brisklane.Engine.Input.InputEvent;

namespace Brisklane.Engine.Tests.Canvas;

public sealed class PointerTests : CanvasFixture
{
    private static SceneObject? HitAt(float x, float y) => CanvasSystem.Current.HitTest(new(x, y))?.SceneObject;

    [Fact]
    public void The_frontmost_graphic_is_hit()
    {
        var overlay = Solid(0, 0, 10, 10, NewCanvas(new() { SortingOrder = 1 }).SceneObject);
        // Made later, front lies over back where both cover a point: (20, 20) gives front, while
        // (70, 70) is outside its 50 units and gives back.
        var (back, front) = (Solid(0, 0, 100, 100), Solid(0, 0, 50, 50));
        // The label is made last, over both solids, so the hits below also prove that text does
        // not take the pointer.
        Box(0, 0, 100, 100).Add(new TextLabel { Text = "Pointers pass through" });
        Assert.Equal([overlay, front, back, null], [HitAt(5, 5), HitAt(20, 20), HitAt(70, 70), HitAt(200, 5)]);

        // Root now sorts above the overlay's 1 and back above its siblings. Both are needed for
        // back to win at (5, 5), which all three solids cover.
        Root.SortingOrder = 2;
        back.Transform.MoveToFront();
        Assert.Same(back, HitAt(5, 5));
    }

    [Fact]
    public void Groups_masks_and_a_missing_raycaster_let_pointers_through()
    {
        var parent = Box(0, 0, 50, 100);
        // The solid sticks out 50 units beyond its parent, so x = 70 tells clipping by the parent
        // apart from a plain hit.
        var solid = Solid(0, 0, 100, 100, parent);
        // Neither zero alpha nor a locked group stops a hit; only BlocksRays does, further down.
        var group = parent.Add(new CanvasGroup { Alpha = 0, Interactable = false });
        Assert.Same(solid, HitAt(70, 50));

        parent.Add(new ClipMask());
        Assert.Equal([solid, null], [HitAt(30, 50), HitAt(70, 50)]);

        group.BlocksRays = false;
        Assert.Null(HitAt(30, 50));

        // Restored first, so that the last null can come only from the missing raycaster.
        group.BlocksRays = true;
        Root.Get<CanvasRaycaster>()!.DestroyNow();
        Assert.Null(HitAt(30, 50));
    }

    [Fact]
    public void Hits_follow_rotation_and_scale()
    {
        var bar = Solid(500, 200, 100, 10);
        // The bar turns about its corner at (500, 200) and then covers x 490 to 500 and y 200 to
        // 300. The second point lay on it only before the turn.
        bar.Transform.LocalEulerAngles = new(0, 0, 90);
        Assert.Equal([bar, null], [HitAt(495, 290), HitAt(590, 205)]);

        // A zero scale cannot be inverted, and the hit test must answer null for it.
        bar.Transform.LocalScale = Vector3.Zero;
        Assert.Null(HitAt(500, 200));
    }

    [Fact]
    public void A_canvas_in_the_world_is_hit_through_its_camera()
    {
        var camera = new SceneObject("Camera").Add(new Camera());
        var sign = NewCanvas(new() { RenderMode = RenderMode.World, Camera = camera });
        sign.Transform.SetPose(new(2, 0, 10), Quaternion.Euler(new Vector3(0, 30, 0)));
        sign.Transform.LocalScale = new(0.02f);
        var face = Solid(0, 0, 100, 100, sign.SceneObject);
        var seen = face.Get<LayoutRect>()!.ScreenRect;

        Assert.True(seen.X > 500);
        // The second point is 3 units left of the face's screen rectangle, so the hit must follow
        // the projected shape.
        Assert.Equal([face, null], [HitAt(seen.Center.X, seen.Center.Y), HitAt(seen.X - 3, seen.Center.Y)]);
        Assert.Equal(1, BoundsOf(Draw()).Max.Y, 0.001f);
    }

    [Fact]
    public void Each_finger_drags_and_lifts_on_what_it_pressed_wherever_it_goes()
    {
        var (left, right) = (Solid(0, 0, 100, 100).Add(new Pad()), Solid(100, 0, 100, 100).Add(new Pad()));

        // Finger 1 goes from x = 50 to 51 to 150, hence drags by 1 and 99, and ends over the right
        // pad, which must hear nothing of it.
        Send(Down(new(50, 50), 1), Down(new(150, 50), 2), Move(new(51, 50), 1), Move(new(150, 50), 1));
        Send(Up(new(150, 50), 2), Up(new(150, 50), 1));

        Assert.Equal(["down 1", "drag 1 by 1", "drag 1 by 99", "up 1"], left.Heard);
        Assert.Equal(["down 2", "up 2"], right.Heard);
    }

    [Fact]
    public void A_press_always_ends_even_if_its_object_hides_or_its_release_is_lost()
    {
        var pad = Solid(0, 0, 100, 100).Add(new Pad());
        // The second press comes without a release, so the first must be closed with an "up"
        // before the new "down".
        Send(Down(new(50, 50)), Down(new(50, 50)));
        pad.SceneObject.SetActive(false);
        Send(Move(new(60, 50)), Up(new(60, 50)));

        Assert.Equal(["down 0", "up 0", "down 0", "up 0"], pad.Heard);
    }

    [Fact]
    public void Every_quick_click_on_a_buttons_child_arrives_unless_it_slides_off()
    {
        var button = Box(0, 0, 100, 100).Add(new Button());
        Solid(0, 0, 100, 100, button.SceneObject);
        var clicks = 0;
        button.Clicked += () => clicks++;

        // The loop asks for no frame between clicks, so none may be merged. Releasing at x = 80 is
        // still on the button.
        for (var i = 0; i < 5; i++)
            Host.Send(Down(new(50, 50)), Up(new(80, 50)));
        // One press slides off and the other starts outside; neither adds to the five.
        Send(Down(new(50, 50)), Up(new(300, 50)), Down(new(300, 50)), Up(new(50, 50)));

        Assert.Equal(5, clicks);
        Assert.Same(button.SceneObject, CanvasSystem.Current.FindPressTarget(new(50, 50)));
    }

    [Fact]
    public void A_button_shows_hover_and_press_and_is_deaf_while_locked()
    {
        var group = Root.SceneObject.Add(new CanvasGroup());
        var button = Solid(0, 0, 100, 100).Add(new Button());
        List<ControlState> states = [];
        // Leaving while held shows Normal, and releasing back inside shows Hovered.
        foreach (var input in new InputEvent[] { Move(new(9, 9)), Down(new(9, 9)), Move(new(300, 9)), Up(new(9, 9)) })
        {
            Send(input);
            states.Add(button.State);
        }

        Assert.Equal([ControlState.Hovered, ControlState.Pressed, ControlState.Normal, ControlState.Hovered], states);

        button.SceneObject.SetActive(false);
        button.SceneObject.SetActive(true);
        Assert.Equal(ControlState.Hovered, button.State);

        // The pointer rests at (9, 9) while the cover appears over the button, so hover must be
        // worked out again in a frame without input.
        var cover = Solid(0, 0, 100, 100);
        Host.RunFrames();
        Assert.Equal(ControlState.Normal, button.State);

        cover.DestroyNow();
        button.Clicked += () => Assert.Fail("A locked button fired.");
        // The two locks are tried one at a time: first the group above the button, then the
        // button's own flag.
        group.Interactable = false;
        Click(50, 50);
        (group.Interactable, button.Interactable) = (true, false);
        Click(50, 50);
        Assert.Equal(ControlState.Disabled, button.State);
    }

    /// <summary>
    /// Writes down what it hears in order, so one comparison checks events, pointers and sequence
    /// together.
    /// </summary>
    private sealed class Pad : Component, IPointerDownHandler, IPointerUpHandler, IDragHandler
    {
        public List<string> Heard { get; } = [];

        public void OnPointerDown(PointerEvent eventData) => Heard.Add($"down {eventData.PointerId}");

        public void OnPointerUp(PointerEvent eventData) => Heard.Add($"up {eventData.PointerId}");

        public void OnDrag(PointerEvent eventData) => Heard.Add($"drag {eventData.PointerId} by {eventData.Delta.X}");
    }
}
