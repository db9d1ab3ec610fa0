/*
 * Finds out which advertising brought the player and stores the answer for others, such as the
 * advert segment in DefaultMediationProvider. Initialize starts the SDK with this component as its
 * receiver and sets a time limit. Success, failure and timeout all end in Conclude, which sets
 * HasConversionData and raises ReceivedConversionData, so listeners are released even without an
 * answer. The push token is forwarded separately, at once or when it arrives.
 */
using Brisklane.Engine.Platform;
using Maltrove.Messaging;
using Quenfold.Native;

namespace Quenfold.HyperCasual;

/// <summary>Starts the attribution SDK and records where the player came from. Adverts wait for its answer.</summary>
public sealed class AttributionProvider : Component
{
    public const string AdSourceKey = "Pivora_ad_source";

    private const string NetworkProperty = "ad_network";
    private const float TimeoutSeconds = 10f;

    private readonly IAttributionSdk sdk = PhoneServices.Current.Attribution;
    private IPushMessagingService? tokenSource;

    public static event Action? PurchaseValidateSuccess;

    public static event Action? PurchaseValidateFail;

    /// <summary>The data came, failed or is overdue. A late answer raises it again.</summary>
    public event Action? ReceivedConversionData;

    /// <summary>
    /// True once the wait is over, also after a failure or timeout; it does not promise that a
    /// source was stored.
    /// </summary>
    public bool HasConversionData { get; private set; }

    public bool HasGdprConsent { get; private set; }

    public void Initialize(string appId, string devKey)
    {
        sdk.Initialize(devKey, appId, this);
        // The analytics id has to be set before StartTracking, so that tracking begins under it.
        // It is skipped if analytics have not delivered one yet.
        if (AnalyticsBridge.GetAppInstanceId() is { Length: > 0 } instanceId)
            sdk.SetCustomerUserId(instanceId);
        sdk.StartTracking();
        this.After(Wait.RealSeconds(TimeoutSeconds), GiveUpWaiting);

        tokenSource = Core.GetService<IPushMessagingService>();
        if (tokenSource?.PushToken is { Length: > 0 } token)
            SetUninstallToken(token);
        else
            tokenSource?.TokenReceived += SetUninstallToken;
    }

    /// <summary>
    /// Only keeps the answer for readers of HasGdprConsent; the SDK is not told.
    /// </summary>
    public void SetConsent(bool hasConsent) => HasGdprConsent = hasConsent;

    public void ChangeConsent(bool hasConsent) => SetConsent(hasConsent);

    public void SetUninstallToken(string token) => sdk.SetUninstallToken(token);

    public void AttributeAndOpenStore(string appId, string campaign, IReadOnlyDictionary<string, string> parameters) =>
        sdk.AttributeAndOpenStore(appId, campaign, parameters);

    public void onConversionDataSuccess(string text)
    {
        // Text that cannot be parsed counts as an empty table: nothing is recorded, but the wait
        // still ends.
        var data = JsonTable.TryParse(text) ?? [];
        if (data.TryGetValue("af_status", out var status))
        {
            // "Non-organic" with a media source gives that source. Any other status, or a missing
            // source, gives "organic".
            var source = status == "Non-organic" && data.TryGetValue("media_source", out var media) ? media : "organic";
            AnalyticsBridge.SetProperty(NetworkProperty, source);
            Application.Store.SetString(AdSourceKey, source);
        }

        if (data.TryGetValue("campaign", out var campaign))
            AnalyticsBridge.SetProperty("campaign", campaign);
        Conclude();
    }

    public void onConversionDataFail(string? error)
    {
        // Only the analytics property becomes "unknown". A source stored by an earlier answer
        // stays in the store.
        AnalyticsBridge.SetProperty(NetworkProperty, "unknown");
        Conclude();
    }

    public void onAppOpenAttribution(string text) => this.LogCall();

    public void onAppOpenAttributionFailure(string error) => this.LogCall();

    public void onInviteLinkGenerated(string link) => this.LogCall();

    public void onInviteLinkGeneratedFailure(string error) => this.LogCall();

    public void onOpenStoreLinkGenerated(string link) => this.LogCall();

    public void didFinishValidateReceipt(string result)
    {
        this.LogCall();
        PurchaseValidateSuccess?.Invoke();
    }

    public void didFinishValidateReceiptWithError(string error)
    {
        this.LogCall();
        PurchaseValidateFail?.Invoke();
    }

    /// <summary>
    /// Does no harm if the token came at once and nothing was subscribed.
    /// </summary>
    protected override void OnDestroy() => tokenSource?.TokenReceived -= SetUninstallToken;

    private void GiveUpWaiting()
    {
        // Skipped when an answer has already come, so the timeout cannot overwrite a known network
        // with "unknown".
        if (!HasConversionData)
            onConversionDataFail(null);
    }

    private void Conclude()
    {
        HasConversionData = true;
        ReceivedConversionData?.Invoke();
    }
}
