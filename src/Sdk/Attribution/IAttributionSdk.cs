namespace Quenfold.HyperCasual;

/// <summary>The SDK that tells which advertising, if any, brought the player.</summary>
public interface IAttributionSdk
{
    string DeviceId { get; }

    void Initialize(string devKey, string appId, AttributionProvider receiver);

    void SetCustomerUserId(string id);

    void StartTracking();

    void SetAdditionalData(IReadOnlyDictionary<string, string> data);

    void SetUninstallToken(string token);

    void EnableAdRevenue();

    void AttributeAndOpenStore(string appId, string campaign, IReadOnlyDictionary<string, string> parameters);

    /// <summary>For platforms that attribute by a coarse value in place of an identifier.</summary>
    void UpdateConversionValue(int value);
}
