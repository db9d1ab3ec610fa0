/*
 * Checks what the local analytics service writes: which values are kept, when the file rotates,
 * and what happens when the service is absent. Events are sent through the SDK and read back with
 * SdkRig.Analytics.
 */
using Brisklane.Engine.Platform;
using Quenfold.HyperCasual;
using Quenfold.Local;

namespace Brisklane.Sdk.Tests.Analytics;

public sealed class AnalyticsTests
{
    [Fact]
    public void Events_drop_unsupported_values_and_the_file_rotates()
    {
        using var rig = new SdkRig().Start();
        var path = Path.Combine(Application.DataDirectory, LocalAnalytics.FileName);
        // Fills the file to its limit, so the next event moves it aside and starts a new one.
        File.WriteAllBytes(path, new byte[LocalAnalytics.MaxFileBytes]);

        Pivora.SendEvent(
            "mixed", new() { ["text"] = "a\nb", ["list"] = new List<int>(), ["share"] = 0.5f, ["odd"] = double.NaN });

        // Only the list is dropped; NaN and the line break are kept.
        Assert.Equal(["mixed text=a\nb share=0.5 odd=NaN"], SdkRig.Analytics);
        Assert.True(File.Exists(Path.Combine(Application.DataDirectory, LocalAnalytics.PreviousFileName)));
    }

    [Fact]
    public void A_small_screen_is_reported_once()
    {
        using var rig = new SdkRig();
        Display.Resize(480, 270);
        rig.Start();

        Assert.Single(SdkRig.Analytics, "no_tablet");
    }

    [Fact]
    public void Without_the_usual_services_nothing_is_recorded_or_fetched()
    {
        using var rig = new SdkRig(settings: ["FORCE_HMS=TRUE"]).Start("a=b");
        AnalyticsBridge.LogEventOnce("once");

        Assert.Empty(SdkRig.Analytics);
        Assert.False(RemoteConfigBridge.ConfigFetched);
        // The event is marked as sent even though nothing was recorded.
        Assert.Equal(1, rig.Store.GetInt("event_once_tracked"));
    }
}
