using Brisklane.Engine.Platform;
using static Maltrove.Privacy.ConsentStatusDataUtility;

namespace Maltrove.Privacy;

/// <summary>Keeps decisions in the engine's store, where they hold for every profile.</summary>
public sealed class KeyValueConsentStatusData : IConsentStatusData
{
    public Task WaitForInitialization() => Task.CompletedTask;

    public ConsentStatus GetConsentStatus(ConsentType consentType) =>
        (ConsentStatus)Application.Store.GetInt(GetConsentStatusPrefKey(consentType));

    public void SetConsentStatus(ConsentType consentType, ConsentStatus consentStatus) =>
        Application.Store.SetInt(GetConsentStatusPrefKey(consentType), (int)consentStatus);

    /// <summary>The engine writes its store by itself, on pause and quit.</summary>
    public Task<bool> SaveConsentStatuses() => Task.FromResult(true);
}
