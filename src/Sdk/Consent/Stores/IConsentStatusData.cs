/*
 * Lets ConsentStatusController load, read, set and save decisions on types other than
 * AdvertisingIdentifier, which has its own store.
 */
namespace Maltrove.Privacy;

/// <summary>Keeps the player's decisions between runs.</summary>
public interface IConsentStatusData
{
    Task WaitForInitialization();

    ConsentStatus GetConsentStatus(ConsentType consentType);

    void SetConsentStatus(ConsentType consentType, ConsentStatus consentStatus);

    Task<bool> SaveConsentStatuses();
}
