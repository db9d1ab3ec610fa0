/*
 * Runs a game's adverts on the default mediation SDK, within the flow that MediationProvider lays
 * down. Initialize subscribes to the SDK, describes the player, passes on consent and only then
 * starts it, with a first interstitial request at the end of that frame. After that the base class
 * decides when to load and show, and the short overrides hand its requests to the SDK. Signals and
 * earnings come back through OnSignal and OnImpression.
 */
using System.Globalization;
using Brisklane.Engine.Platform;
using Maltrove;
using Quenfold.Native;

namespace Quenfold.HyperCasual;

/// <summary>Adverts through the default mediation SDK, which is told what kind of player it is choosing for.</summary>
public sealed class DefaultMediationProvider : MediationProvider
{
    public const string AdMediationName = "IronSource";

    private readonly IDefaultMediationSdk sdk = PhoneServices.Current.DefaultMediation;

    protected override string MediationName => AdMediationName;

    /// <summary>The one id is the application key. Interstitials are always cached automatically.</summary>
    public override void Initialize(IReadOnlyList<string> ids, bool autoInterstitialCaching)
    {
        // Connect stands first so that signals raised during start-up already have a listener.
        // Segment and consent go in before sdk.Initialize, so the SDK has them when it starts. The
        // list must hold at least one id, and autoInterstitialCaching is not read.
        Connect(sdk);
        sdk.SetSegment(DescribeSegment());
        sdk.EnableClientSideCallbacks();
        ChangeConsent(Consent);
        sdk.Initialize(ids[0]);
        this.AtEndOfFrame(LoadInterstitial);
    }

    public override void ChangeConsent(bool granted)
    {
        base.ChangeConsent(granted);
        SetConsent(granted);
        sdk.SetConsent(granted);
        sdk.SetMetaData("do_not_sell", granted ? "false" : "true");
    }

    /// <summary>
    /// The base call must stay on the left: it also starts a load when no interstitial is there, so
    /// one gets cached even if this placement is capped.
    /// </summary>
    public override bool IsInterstitialReady(string placement) =>
        base.IsInterstitialReady(placement) && !sdk.IsCapped(AdType.interstitial, placement);

    public override bool IsVideoAvailable(string placement) =>
        sdk.IsReady(AdType.rewarded) && !sdk.IsCapped(AdType.rewarded, placement);

    protected override bool HasInterstitial() => sdk.IsReady(AdType.interstitial);

    protected override void RequestInterstitial() => sdk.LoadInterstitial();

    protected override void Play(AdType format, string placement) => sdk.Show(format, placement);

    protected override void RequestBanner() => sdk.LoadBanner();

    protected override void SetBannerVisible(bool visible) => sdk.SetBannerVisible(visible);

    protected override void DestroyBanner() => sdk.DestroyBanner();

    protected override void OnApplicationPause(bool paused) => sdk.SetPaused(paused);

    protected override void OnSignal(AdType format, AdSignal signal)
    {
        if (signal is AdSignal.Started or AdSignal.Ended or AdSignal.ShowSucceeded)
            Log.Info($"{nameof(DefaultMediationProvider)}: {format} {signal}");
        else
            base.OnSignal(format, signal);
    }

    protected override void OnImpression(ImpressionData data)
    {
        // Only the exact text TRUE skips the tracker; the analytics event below is logged either
        // way.
        if (Pivora.GetParameter("Pivora_DISABLE_SENDING_IMPRESSION_DATA_IS") != "TRUE")
            ImpressionTracker.TrackImpression(data.Fields, AdMediationName, data.Revenue);
        LogImpression(data, "ironSource", "USD");
    }

    private static Dictionary<string, string> DescribeSegment()
    {
        Dictionary<string, string> segment = [];
        // A custom property needs both a name and a value. It is written first, so a fixed key of
        // the same name below replaces it.
        if (RemoteConfigBridge.GetValueForKey("ironsource_segment_custom_property_name") is { Length: > 0 } name
            && RemoteConfigBridge.GetValueForKey("ironsource_segment_custom_property_value") is { Length: > 0 } value)
        {
            segment[name] = value;
        }

        segment["CancelPercent"] = VideoCounters.CancelPercent.ToString(CultureInfo.InvariantCulture);
        segment["RAMMemory"] = Device.Current.MemoryMegabytes.ToString(CultureInfo.InvariantCulture);
        segment["PivoraVersion"] = PivoraVersion.Version.Replace(".", "dot");
        // Attribution may store an empty source, which is still the player's source.
        if (Application.Store.Has(AttributionProvider.AdSourceKey))
        {
            var source = Application.Store.GetString(AttributionProvider.AdSourceKey);
            // Removes the separators: "my-ad_net" becomes "myadnet".
            segment["AdSource"] = string.Concat(source.Split('-', '_', ' '));
        }

        segment["FbInstalled"] = WhitelistMechanism.Instance?.IsFbInstalled == true ? "TRUE" : "FALSE";
        return segment;
    }
}
