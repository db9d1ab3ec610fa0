/*
 * Reports an organic installation when tracking starts, and ignores or merely logs the other
 * attribution requests. Initialize has to store the receiver before the answer to StartTracking
 * runs, or nobody hears it.
 */
using Maltrove;
using Quenfold.HyperCasual;

namespace Quenfold.Local;

/// <summary>No advertising leads to a desktop copy, so every installation is organic and nothing is tracked.</summary>
public sealed class LocalAttribution : IAttributionSdk
{
    private AttributionProvider? receiver;

    public string DeviceId => "";

    public void Initialize(string devKey, string appId, AttributionProvider receiver) => this.receiver = receiver;

    /// <summary>
    /// The field is read when the answer runs, not when tracking is requested, so a receiver
    /// missing by then is skipped.
    /// </summary>
    public void StartTracking() =>
        Later.Answer(() => receiver.OrNull()?.onConversionDataSuccess("""{ "af_status": "Organic" }"""));

    public void AttributeAndOpenStore(string appId, string campaign, IReadOnlyDictionary<string, string> parameters) =>
        Log.Info("There is no app store to open on this computer.");

    public void SetCustomerUserId(string id) { }

    public void SetAdditionalData(IReadOnlyDictionary<string, string> data) { }

    public void SetUninstallToken(string token) { }

    public void EnableAdRevenue() { }

    public void UpdateConversionValue(int value) { }
}
