/*
 * Checks the frame rate panel against a host whose frame time is set by hand, so the right figures
 * are known: 0.05 seconds a frame must read 20.0. The remote entry ShowFPS switches the panel on,
 * in mid-game or before the first launch.
 */
using Tollgrove.UI;
using static Brisklane.Content.Tests.RunningGame;

namespace Brisklane.Content.Tests.Tuning;

public sealed class FrameRatePanelTests
{
    [Fact]
    public void Switched_on_in_play_it_shows_real_rates_despite_a_pause()
    {
        using var game = new RunningGame();
        var panel = Window<FPSPanel>();
        Assert.False(panel.fpsContainer.ActiveSelf);

        game.SetRemote("ShowFPS=true");
        // Stopped game time must not distort the rates, so they have to come from unscaled time.
        Time.Scale = 0;
        game.Host.RunFor(1);
        Time.Scale = 1;
        game.Host.RunFor(1);
        Assert.True(panel.fpsContainer.ActiveSelf);
        Assert.Equal(("50.0", "50.0", "50.0", "50.0", Color.Green), Shown());

        game.Host.FrameSeconds = 0.05;
        game.Host.RunFor(7);
        // Seven seconds push the old frames out of the average, while the maximum still remembers
        // 50.
        Assert.Equal(("20.0", "20.0", "20.0", "50.0", Color.Yellow), Shown());

        Manager.LoadLevel();
        game.Host.RunFor(3);
        // Loading a level starts the maximum afresh.
        Assert.Equal("20.0", panel.maxFpsText.Text);

        (string, string, string, string, Color) Shown() => (panel.fpsText.Text, panel.fpsAverageText.Text,
            panel.minFpsText.Text, panel.maxFpsText.Text, panel.fpsText.Color);
    }

    [Fact]
    public void Switched_on_from_the_first_launch_it_samples_without_being_shown_again()
    {
        using var game = new RunningGame(prepare: _ => SdkRig.WriteRemote("ShowFPS=true"));
        var panel = Window<FPSPanel>();

        game.Host.RunFor(3);

        Assert.True(panel.IsVisible);
        Assert.Equal(("50.0", "50.0"), (panel.fpsText.Text, panel.fpsAverageText.Text));
    }
}
