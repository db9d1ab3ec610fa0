using Brisklane.Engine.Canvas;
using Brisklane.Engine.Headless;
using Quenfold.HyperCasual;
using Tollgrove.Gameplay;
using Tollgrove.UI;

namespace Brisklane.Content.Tests.Tuning;

public sealed class FrameRatePanelTests
{
    [Fact]
    public void Switched_on_in_play_it_shows_real_rates_despite_a_pause() => FreshGame.Run(static () =>
    {
        using var host = new HeadlessHost();
        host.World.Run(GameContent.Install);
        host.RunUntil(() => GameManager.Instance is { IsLoading: false, Vehicle: not null });
        host.RunFor(2);
        var panel = Core.UI.GetWindow<FPSPanel>()!;
        Assert.False(panel.fpsContainer.ActiveSelf);

        SdkRig.WriteRemote("ShowFPS=true");
        SdkRig.Notice!.acceptButton.OnPointerClick(new PointerEvent());
        host.RunUntil(() => RemoteConfigBridge.ConfigReady);
        Time.Scale = 0;
        host.RunFor(1);
        Time.Scale = 1;
        host.RunFor(1);
        Assert.True(panel.fpsContainer.ActiveSelf);
        Assert.Equal(("50.0", "50.0", "50.0", "50.0", Color.Green), Shown());

        host.FrameSeconds = 0.05;
        host.RunFor(7);
        Assert.Equal(("20.0", "20.0", "20.0", "50.0", Color.Yellow), Shown());

        GameManager.Instance!.LoadLevel();
        host.RunFor(3);
        Assert.Equal("20.0", panel.maxFpsText.Text);

        (string, string, string, string, Color) Shown() => (panel.fpsText.Text, panel.fpsAverageText.Text,
            panel.minFpsText.Text, panel.maxFpsText.Text, panel.fpsText.Color);
    });
}
