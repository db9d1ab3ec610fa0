using Brisklane.Engine.Canvas;
using Brisklane.Engine.Headless;
using Brisklane.Engine.Input;
using Ostrel.Controller;
using Quenfold.HyperCasual;
using Tollgrove.Gameplay;

namespace Brisklane.Content.Tests.Windows;

/// <summary>
/// The SDK inside the whole game, with the shipped configuration and overlays, worked by the pointer.
/// </summary>
public sealed class OverlayTests
{
    private static HeadlessHost Host => (HeadlessHost)World.Current.Host;

    [Fact]
    public void The_notice_comes_first_and_the_shipped_values_keep_interstitials_rare() => FreshGame.Run(static () =>
    {
        using var host = Launch();
        Click(new Vector2(20, 20));
        Assert.False(GameManager.Instance!.IsGameStarted || RemoteConfigBridge.ConfigInitialized);
        Assert.Empty(SdkRig.Analytics);

        Click(SdkRig.Notice!.acceptButton);
        Assert.Equal(["level_start level_id=01 attempt=1", "level01_start"], SdkRig.Analytics.Take(2));
        Assert.Equal("TRUE", RemoteConfigBridge.GetValueForKey("ShowVideoForContinue"));

        Assert.DoesNotContain(true, Enumerable.Range(0, 6).Select(_ => RestartShowsAdvert()));
        host.RunFor(180);
        Assert.True(RestartShowsAdvert());
        Click(SdkRig.Advert!.closeButton);
        Assert.Null(SdkRig.Advert);
        Assert.Contains("ad ad_type=interstitial ad_location=RESTART", SdkRig.Analytics);
    });

    [Fact]
    public void Editing_the_remote_file_changes_order_steering_and_pacing_in_play() => FreshGame.Run(static () =>
    {
        using var host = Launch();
        Click(SdkRig.Notice!.acceptButton);
        var controller = Stage.FindComponent<OneFingerController>()!;

        SdkRig.WriteRemote(
            "LevelOrder=1;0",
            "SteeringType=1",
            "ScreenDeadZone=0.2;0",
            "SteeringSensitivity=2",
            "INTERSTITIAL_AD_FREQUENCY_INTERVAL=1",
            "INTERSTITIAL_AD_TIME_INTERVAL=0",
            "INTERSTITIAL_FIRST_SHOW_AT_PLACEMENT=1");
        SdkRig.Refetch(host);

        Assert.Equal(OneFingerController.SteeringType.WheelFixed, controller.Steering);
        Assert.Equal((0.2f, 2f), (controller.ScreenDeadZoneInPercent.X, controller.steerSensitivity.Value));
        Assert.True(RestartShowsAdvert());
        AwaitLevel();
        Assert.NotNull(Stage.Find("level_02"));

        SdkRig.WriteRemote("SteeringType=7");
        SdkRig.Refetch(host);
        Assert.Equal(OneFingerController.SteeringType.WheelFixed, controller.Steering);
    });

    private static HeadlessHost Launch()
    {
        var host = new HeadlessHost();
        host.World.Run(GameContent.Install);
        AwaitLevel();
        return host;
    }

    private static bool RestartShowsAdvert()
    {
        AwaitLevel();
        Host.World.Run(GameManager.RestartLevel);
        Host.RunFrames(3);
        return SdkRig.Advert is not null;
    }

    private static void AwaitLevel()
    {
        Host.RunUntil(() => GameManager.Instance is { IsLoading: false, Vehicle: not null });
        Host.RunFor(1);
    }

    private static void Click(Button button) => Click(button.Rect.ScreenRect.Center);

    private static void Click(Vector2 point)
    {
        Host.Send(InputEvent.Down(point));
        Host.RunFrames(10);
        Host.Send(InputEvent.Up(point));
        Host.RunFrames(10);
    }
}
