/*
 * Drives toggles, sliders, dropdowns, text fields and scrolling strips with pointer and key
 * events, and checks their state and what they report. Input goes through the fixture's Send and
 * Click, which deliver the events and then run a frame. Since a canvas unit is a pixel here, the
 * coordinates in the events can be compared directly with the boxes. Lists of reported values also
 * catch reports that are repeated or should not have come.
 */
using Brisklane.Engine.Canvas;
using Brisklane.Engine.Input;
using static Brisklane.Engine.Input.InputEvent;

namespace Brisklane.Engine.Tests.Canvas;

public sealed class ControlTests : CanvasFixture
{
    [Fact]
    public void A_toggle_flips_and_shows_its_mark()
    {
        var toggle = Solid(0, 0, 50, 50).Add(new Toggle { Mark = Box(0, 0, 5, 5).Add(new Image()) });
        List<bool> heard = [];
        toggle.ValueChanged += heard.Add;

        Click(20, 20);
        Assert.True(toggle.Mark!.Enabled);
        Click(20, 20);
        Assert.False(toggle.Mark.Enabled);
        Assert.Equal([true, false], heard);
    }

    [Fact]
    public void A_slider_follows_the_pointer_within_its_range()
    {
        var track = Solid(100, 0, 200, 20);
        var fill = track.AddRect("Fill", LayoutRect.Stretched());
        var slider = track.Add(new Slider { Fill = fill, MinValue = 10, MaxValue = 20, WholeNumbers = true });
        List<float> heard = [];
        slider.ValueChanged += heard.Add;

        // The track spans x 100 to 300, so 158 is 0.29 of the way: 12.9, rounded to 13. The fill
        // shows the rounded value, 0.3 of 200.
        Send(Down(new(158, 10)));
        AssertNear(new(100, 0, 60, 20), fill.ScreenRect);
        Send(Move(new(162, 10)), Move(new(900, 300)), Up(new(900, 300)));
        slider.MaxValue = 15;

        // Moving to 162 gives 13.1, which rounds to 13 again and is not reported. The move far
        // outside stops at 20, and lowering the maximum pulls the value down to 15 and reports it.
        Assert.Equal([13f, 20, 15], heard);
        Assert.Equal(15, track.Instantiate().Get<Slider>()!.Value);
    }

    /// <summary>
    /// The owner stands on the bottom edge of the window, so a list hanging below it would be out
    /// of reach. The click at y 60 lies above the owner's 40 units and lands on the second option.
    /// Closing by a click beside the list reports nothing.
    /// </summary>
    [Fact]
    public void A_dropdown_unfolds_within_the_window_and_closes_on_a_choice_or_a_click_beside_it()
    {
        var owner = Solid(0, 0, 100, 40);
        var caption = owner.AddRect("Caption").SceneObject.Add(new TextLabel());
        var dropdown = owner.Add(new Dropdown { Options = ["Low", "Medium", "High"], Caption = caption });
        List<int> heard = [];
        dropdown.ValueChanged += heard.Add;

        Click(50, 20);
        Assert.True(dropdown.IsOpen);
        Click(600, 300);
        Assert.False(dropdown.IsOpen);
        Click(50, 20);
        Click(50, 60);

        Assert.Equal([1], heard);
        Assert.Equal(("Medium", false), (caption.Text, dropdown.IsOpen));
    }

    [Fact]
    public void A_text_field_edits_at_its_caret_and_reports_once_when_left()
    {
        var field = NewField(new() { AllowedCharacters = "0123456789", CharacterLimit = 4 });
        List<string> ended = [];
        field.EditEnded += ended.Add;

        // Nothing is being edited yet, so this text must be lost.
        Send(Typed("9"));
        Click(190, 20);
        Assert.True(InputSystem.Current.WantsText);
        // The letter is refused and the limit cuts the rest to 1234. Left puts the caret before
        // the 4, Backspace takes the 3, and the 7 goes in there: 1274.
        Send(Typed("1a2345"), KeyDown(Key.Left), KeyDown(Key.Backspace), Typed("7"));
        Assert.Equal("1274", field.Label.Text);
        // A click inside the field only moves the caret, here to the start, where Delete takes the
        // 1. The click outside ends the edit, so what is typed afterwards changes and reports
        // nothing.
        Click(5, 20);
        Send(KeyDown(Key.Delete));
        Click(600, 300);
        Send(Typed("9"), KeyDown(Key.Enter));

        Assert.Equal(["274"], ended);
        Assert.False(InputSystem.Current.WantsText);
    }

    [Fact]
    public void A_text_field_deletes_whole_characters_and_survives_both_ends()
    {
        // Three characters in five UTF-16 units: a letter, a letter with a combining accent, and a
        // surrogate pair. Each Backspace must take two units here, or half a character would stay
        // behind.
        var field = NewField(new() { Text = "ae\u0301\U0001F697" });
        field.BeginEditing();
        Send(KeyDown(Key.Delete), KeyDown(Key.Right), KeyDown(Key.Backspace), KeyDown(Key.Backspace));
        Send(KeyDown(Key.Home), KeyDown(Key.Left), KeyDown(Key.Backspace));

        Assert.Equal("a", field.Text);
    }

    [Fact]
    public void Dragging_a_strip_scrolls_it_instead_of_clicking_and_can_snap_when_it_ends()
    {
        var strip = NewStrip();
        var item = Solid(0, 0, 600, 100, strip.Content.SceneObject).Add(new Button());
        var clicks = 0;
        item.Clicked += () => clicks++;
        var reported = Vector2.Zero;
        strip.ValueChanged += position => reported = position;
        strip.DragEnded += () => strip.NormalizedPosition = new(0.5f, 0);

        // Three pixels are too few for a drag, so this still counts as the one click.
        Send(Down(new(150, 50)), Move(new(153, 50)), Up(new(153, 50)));
        Send(Down(new(150, 50)), Move(new(50, 90)));
        // The content is 400 wider than the viewport, so 100 pixels to the left are 0.25. The 40
        // pixels upward do not count, as the strip is not vertical.
        Assert.Equal(new Vector2(0.25f, 0), reported);
        Send(Up(new(50, 90)));
        Host.RunFor(1);

        Assert.Equal(1, clicks);
        // The position set when the drag ended must hold for the whole second, without the strip
        // coasting on from it.
        AssertNear(new(-200, 0, 600, 100), strip.Content.ScreenRect);
    }

    [Fact]
    public void A_strip_coasts_springs_back_and_answers_the_wheel_while_the_game_is_paused()
    {
        Time.Scale = 0;
        var strip = NewStrip();
        // The moves are spread over two frames, so the strip has a speed when it is let go. The
        // drag itself covers 40 of 400, or 0.1, and anything beyond that is coasting.
        Send(Down(new(150, 50)), Move(new(130, 50)));
        Send(Move(new(110, 50)), Up(new(110, 50)));
        Host.RunFor(2);
        Assert.InRange(strip.NormalizedPosition.X, 0.15f, 1);

        Send(Down(new(10, 50)), Move(new(900, 50)));
        Assert.True(strip.NormalizedPosition.X < 0);
        Send(Up(new(900, 50)));
        Host.RunFor(2);
        Assert.Equal(0, strip.NormalizedPosition.X, 0.001f);

        Send(Scroll(new(50, 50), new(0, -100)));
        Assert.Equal(1, strip.NormalizedPosition.X, 0.001f);
    }

    private TextField NewField(TextField field)
    {
        var owner = Solid(0, 0, 200, 50);
        field.Label = owner.AddRect("Text", LayoutRect.Stretched()).SceneObject.Add(new TextLabel());
        return owner.Add(field);
    }

    private ScrollView NewStrip()
    {
        var viewport = Solid(0, 0, 200, 100);
        // The viewport clips nothing here. Its 200 units against the content's 600 leave a
        // scrolling range of 400.
        var content = (LayoutRect)Box(0, 0, 600, 100, viewport).Transform;
        return viewport.Add(new ScrollView { Content = content, Vertical = false });
    }
}
