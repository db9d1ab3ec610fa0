/*
 * Opens the debug panel with a gesture over the corners of the screen and uses its controls on a
 * running game. One test walks through slider, bloom, level input, key and menu in turn, so each
 * step starts from the state that the one before left.
 */
using Brisklane.Engine.Canvas;
using Brisklane.Engine.Graphics;
using Brisklane.Engine.Input;
using Brisklane.Engine.Platform;
using Tollgrove.UI;
using static Brisklane.Content.Tests.RunningGame;

namespace Brisklane.Content.Tests.Driving;

public sealed class TuningPanelTests
{
    [Fact]
    public void The_corners_open_it_and_its_controls_tune_the_running_game()
    {
        using var game = RunningGame.OnStreet();
        var screen = Display.Size;
        Vector2[] corners =
            [new(0.1f, 0.9f), new(0.9f, 0.9f), new(0.9f, 0.1f), new(0.1f), new(0.1f, 0.9f), new(0.9f, 0.1f)];
        game.Host.Send(InputEvent.Down(screen / 2));
        // All the moves belong to a single press: round the four corners, back to the first and
        // across to the opposite one.
        game.Host.Send([.. corners.Select(corner => InputEvent.Move(corner * screen)), InputEvent.Up(screen / 2)]);
        game.Host.RunFor(0.2);
        Assert.True(CanClick("ToggleWindow") && Sees("0.60"));

        var slider = Stage.FindObject("Throttle cap")!.GetInChildren<Slider>()!;
        // One unit inside the right edge still hits the slider and must give the full value.
        var end = slider.Rect.ScreenRect.Center with { X = slider.Rect.ScreenRect.Max.X - 1 };
        game.Host.Send(InputEvent.Down(end), InputEvent.Up(end));
        game.Host.RunFrames();
        Assert.Equal(1, Driven.Get<CarController>()!.maxThrottleInForward);

        var profile = Camera.Main!.Get<PostVolume>()!.Profile!;
        // The flags are copied before the click, because the effects change in place.
        var before = profile.Effects.ConvertAll(effect => effect.Active);
        game.Click("ToggleBloom");
        Assert.IsType<Bloom>(Assert.Single(profile.Effects.Where((effect, i) => effect.Active != before[i])));

        // The input counts from zero and the level names from one, so 3 loads test_4, while text
        // and numbers out of range end at test_1.
        foreach (var (typed, expected) in new[] { ("abc", "test_1"), ("99", "test_1"), ("3", "test_4") })
        {
            Stage.FindComponent<DebugPanel>()!.levelInput.Text = typed;
            game.Click("LoadLevel");
            game.AwaitLevel();
            Assert.Equal(expected, Manager.LastLoadedLevel.Value);
        }

        game.Press(Key.T);
        Assert.False(CanClick("LoadLevel"));

        // The open panel outlives the camera that it reads by a few frames.
        game.Press(Key.T);
        game.Click("OpenMenu");
        game.Host.RunFor(1);
    }
}
