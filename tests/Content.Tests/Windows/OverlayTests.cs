/*
 * Starts the whole game for each test with the notice still unanswered, then drives it by pointer
 * events, simulated time and edits to the remote values. AcceptNotice has to come before play;
 * after it, restarts of the level are the occasions on which an interstitial may appear. What
 * happened is read from SdkRig, which holds the analytics lines and the advert on show.
 */
using Brisklane.Engine.Input;
using Ostrel.Controller;
using Quenfold.HyperCasual;
using Tollgrove.Gameplay;
using static Brisklane.Content.Tests.RunningGame;

namespace Brisklane.Content.Tests.Windows;

/// <summary>
/// The SDK inside the whole game, with the shipped configuration and overlays, worked by the pointer.
/// </summary>
public sealed class OverlayTests : IDisposable
{
    private readonly RunningGame game = new(acceptsNotice: false);

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_notice_comes_first_and_the_shipped_values_keep_interstitials_rare()
    {
        // A press held for ten frames while the notice is up must neither start the game nor set
        // up the remote values.
        game.Host.Send(InputEvent.Down(new(20, 20)));
        game.Host.RunFrames(10);
        game.Host.Send(InputEvent.Up(new(20, 20)));
        Assert.False(Manager.IsGameStarted || RemoteConfigBridge.ConfigInitialized);
        Assert.Empty(SdkRig.Analytics);

        game.AcceptNotice();
        Assert.Equal(["level_start level_id=01 attempt=1", "level01_start"], SdkRig.Analytics.Take(2));
        Assert.Equal("TRUE", RemoteConfigBridge.GetValueForKey("ShowVideoForContinue"));

        // The query is lazy, so the six restarts run as the assertion reads it; an advert is due
        // only after 180 more seconds.
        Assert.DoesNotContain(true, Enumerable.Range(0, 6).Select(_ => RestartShowsAdvert()));
        game.Host.RunFor(180);
        Assert.True(RestartShowsAdvert());
        game.Click(SdkRig.Advert!.closeButton);
        game.Host.RunFrames(10);
        Assert.Null(SdkRig.Advert);
        Assert.Contains("ad ad_type=interstitial ad_location=RESTART", SdkRig.Analytics);
    }

    [Fact]
    public void Editing_the_remote_file_changes_order_steering_and_pacing_in_play()
    {
        game.AcceptNotice();
        var controller = Stage.FindComponent<OneFingerController>()!;

        game.SetRemote(
            "LevelOrder=1;0",
            "SteeringType=1",
            "ScreenDeadZone=0.2;0",
            "SteeringSensitivity=2",
            "INTERSTITIAL_AD_FREQUENCY_INTERVAL=1",
            "INTERSTITIAL_AD_TIME_INTERVAL=0",
            "INTERSTITIAL_FIRST_SHOW_AT_PLACEMENT=1");

        Assert.Equal(OneFingerController.SteeringType.WheelFixed, controller.Steering);
        Assert.Equal((0.2f, 2f), (controller.ScreenDeadZoneInPercent.X, controller.steerSensitivity.Value));
        Assert.True(RestartShowsAdvert());
        game.AwaitLevel();
        Assert.NotNull(Stage.Find("level_02"));

        // A value that names no steering type, 7, leaves the steering as the earlier edit set it.
        game.SetRemote("SteeringType=7");
        Assert.Equal(OneFingerController.SteeringType.WheelFixed, controller.Steering);
    }

    private bool RestartShowsAdvert()
    {
        game.AwaitLevel();
        game.Host.World.Run(GameManager.RestartLevel);
        game.Host.RunFrames(3);
        return SdkRig.Advert is not null;
    }
}
