/*
 * Checks how attribution answers become a stored advert source, and how revenue becomes conversion
 * values. The rig is never started: tests create the provider or reporter themselves, after
 * putting a spy into PhoneServices.Current, and then compare the recorded calls.
 */
using Brisklane.Sdk.Tests.Support;
using Quenfold.HyperCasual;
using Quenfold.Native;

namespace Brisklane.Sdk.Tests.Attribution;

public sealed class AttributionTests : IDisposable
{
    private readonly SdkRig rig = new();
    private readonly List<string> calls = [];

    public void Dispose() => rig.Dispose();

    [Theory]
    [InlineData("""{ "af_status": "Non-organic", "media_source": "posters", "campaign": "c" }""", "posters", 2)]
    [InlineData("""{ "af_status": "Non-organic" }""", "organic", 1)]
    [InlineData("""{ "af_status": "Non-organic", "media_source": "" }""", "", 1)]
    [InlineData("nonsense", "", 0)]
    public void Conversion_data_names_the_source(string text, string source, int properties)
    {
        PhoneServices.Current.Analytics = Spy.On(PhoneServices.Current.Analytics, calls);
        var provider = new SceneObject("Attribution").Add<AttributionProvider>();

        provider.onConversionDataSuccess(text);

        Assert.True(provider.HasConversionData);
        Assert.Equal((source, properties), (rig.Store.GetString(AttributionProvider.AdSourceKey), calls.Count));
    }

    [Fact]
    public void Without_an_answer_the_wait_ends_after_ten_seconds_and_a_late_answer_still_counts()
    {
        PhoneServices.Current.Analytics = Spy.On(PhoneServices.Current.Analytics, calls);
        PhoneServices.Current.Attribution =
            Spy.On(PhoneServices.Current.Attribution, [], new() { ["StartTracking"] = null });
        var provider = new SceneObject("Attribution").Add<AttributionProvider>();
        var raised = 0;
        provider.ReceivedConversionData += () => raised++;
        provider.Initialize("app", "key");

        rig.Host.RunFor(9.9);
        Assert.False(provider.HasConversionData);
        // 9.9 + 0.2 = 10.1 seconds, just past the limit.
        rig.Host.RunFor(0.2);
        Assert.Equal((true, 1), (provider.HasConversionData, raised));
        rig.Host.RunFor(2);
        provider.onConversionDataSuccess("""{ "af_status": "Organic" }""");

        // The timeout raised the event once and the late answer raises it again, so listeners must
        // cope with two calls.
        Assert.Equal(2, raised);
        Assert.Equal("organic", rig.Store.GetString(AttributionProvider.AdSourceKey));
        Assert.Equal(["SetUserProperty(ad_network, unknown)", "SetUserProperty(ad_network, organic)"], calls);
    }

    [Theory]
    [InlineData(false, new[] { -1f, 0.1f, 0.12f, 0.9f, 1f, 1.9f, 1.95f }, new[] { 0, 10, 11, 50, 51, 60, 61 })]
    [InlineData(true, new[] { 0.1f, 0.2f, 1f, 1.15f, 1.16f, 4f, 87.5f, 88f }, new[] { 10, 11, 19, 19, 20, 23, 30, 31 })]
    public void Revenue_maps_to_conversion_values_on_the_first_day_only(bool isMidCore, float[] revenues, int[] values)
    {
        var reporter = CreateReporter(isMidCore);
        Array.ForEach(revenues, reporter.UpdateConversionValue);
        rig.Host.Clock.Calendar += TimeSpan.FromHours(25);
        // After 25 hours the first day is over, so this update must add no call.
        ConversionReporter.Create(isMidCore).UpdateConversionValue(1f);

        Assert.Equal(values.Select(value => $"UpdateConversionValue({value})"), calls);
    }

    [Fact]
    public void A_purchase_adds_its_price_for_mid_core_and_silences_the_base_reporter()
    {
        MidCoreConversionReporter.SetBasePrices(new Dictionary<string, float> { ["pack"] = 1.99f });
        CreateReporter(isMidCore: true).IapPurchased("pack");
        // Uses the same spied service, so a value from the base reporter, 51 for a revenue of 1,
        // would appear in calls.
        ConversionReporter.Create(isMidCore: false).UpdateConversionValue(1f);

        // 1.99 maps to 22, between the 20 for 1.16 and the 23 for 4 above. The 32 added for a
        // purchase gives 54, beyond the 31 that ends that table.
        Assert.Equal([$"UpdateConversionValue({22 + 32})"], calls);
    }

    private ConversionReporter CreateReporter(bool isMidCore)
    {
        PhoneServices.Current.Attribution = Spy.On(PhoneServices.Current.Attribution, calls);
        return ConversionReporter.Create(isMidCore);
    }
}
