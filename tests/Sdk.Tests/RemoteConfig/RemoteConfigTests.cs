/*
 * Checks how remote values are layered and what happens when a fetch goes wrong. A value in the
 * fetched file wins over a shipped one, which wins over a local setting. The constructor registers
 * the shipped values and starts listening to the bridge's events before a test starts the rig, so
 * the first fetch is seen too.
 */
using Brisklane.Sdk.Tests.Support;
using Quenfold.HyperCasual;
using Quenfold.Local;
using Quenfold.Native;

namespace Brisklane.Sdk.Tests.RemoteConfig;

public sealed class RemoteConfigTests : IDisposable
{
    private const string Succeeded = nameof(RemoteConfigBridge.RemoteConfigFetchedSuccessfulEvent);
    private const string Failed = nameof(RemoteConfigBridge.RemoteConfigFetchedFailEvent);

    private readonly SdkRig rig = new(settings: ["a=local", "c=local"]);
    private readonly List<string> heard = [];
    private readonly Action stopListening;

    public RemoteConfigTests()
    {
        Resources.Register(LocalRemoteConfig.ShippedValuesPath, () => """{ "a": "shipped", "b": "shipped" }""");
        // The bridge's events are static and outlive a test, so the returned action must be called
        // in Dispose.
        stopListening = SdkRig.Listen(typeof(RemoteConfigBridge), null, heard);
    }

    public void Dispose()
    {
        stopListening();
        rig.Dispose();
    }

    [Fact]
    public void The_file_overrides_the_shipped_values_which_override_the_local_ones_at_each_fetch()
    {
        rig.Start("b=file");
        // Key a shows shipped over local, b shows file over shipped, and c is found only in the
        // settings.
        Assert.Equal(["shipped", "file", "local", ""], "abcd".Select(key => Pivora.GetParameter($"{key}")));

        SdkRig.WriteRemoteText("""{ "a": "", "c": 1, "d": true }""");
        SdkRig.Refetch(rig.Host);

        // The new file has no b, so "shipped" returns: a fetch rebuilds the table instead of
        // adding to the last one. The number and the boolean are read as text.
        Assert.Equal(["local", "shipped", "1", "true"], "abcd".Select(key => Pivora.GetParameter($"{key}")));
    }

    /// <summary>
    /// In turn: text that breaks off, an array instead of an object, a repeated key, and half of a
    /// surrogate pair, which is not valid text.
    /// </summary>
    [Theory]
    [InlineData("""{ "b": """)]
    [InlineData("""["b"]""")]
    [InlineData("""{ "b": "1", "b": "2" }""")]
    [InlineData("""{ "b": "\ud800" }""")]
    public void A_bad_file_or_payload_is_a_failed_fetch_that_keeps_the_table(string text)
    {
        rig.Start("b=old");
        heard.Clear();

        SdkRig.WriteRemoteText(text);
        SdkRig.Refetch(rig.Host);
        Stage.FindComponent<RemoteConfigBridge>()!.ConfigJsonReceiver(text);
        Stage.FindComponent<RemoteConfigBridge>()!.ConfigJsonReceiver("");

        // One entry each for the refetch and the two payloads, in that order.
        Assert.Equal([Failed, Failed, Succeeded], heard);
        Assert.Equal(2, rig.Framework.Warnings.Count);
        Assert.Equal("old", RemoteConfigBridge.GetValueForKey("b"));
    }

    [Fact]
    public void A_bad_file_at_the_first_fetch_leaves_the_shipped_values_and_is_not_quoted_in_the_log()
    {
        SdkRig.WriteRemoteText("""{ "b": tru, "key": "secret" }""");
        rig.Launch().Accept();
        rig.Host.RunFor(1);

        Assert.Equal((Failed, "shipped"), (heard[^1], Pivora.GetParameter("b")));
        // Column 11 is the comma after "tru", where the word "true" fails to end. The warning
        // gives the place without the text.
        Assert.EndsWith("see line 1, column 11.", Assert.Single(rig.Framework.Warnings));
        Assert.DoesNotContain(rig.Host.Log, entry => entry.Message.Contains("secret"));
    }

    [Fact]
    public void A_repeated_entry_fails_the_first_fetch()
    {
        // An array of pairs, because a dictionary could not hold the same key twice.
        KeyValuePair<string, string>[] entries = [new("x", "1"), new("x", "2")];
        PhoneServices.Current.RemoteConfig =
            Spy.On(PhoneServices.Current.RemoteConfig, [], new() { ["GetRemoteConfigs"] = entries });
        rig.Start();

        // The fetch counts as finished but the configuration not as ready, and neither of the two
        // values is taken.
        Assert.Equal(
            (true, false, ""),
            (RemoteConfigBridge.ConfigFetched, RemoteConfigBridge.ConfigReady, Pivora.GetParameter("x")));
    }
}
