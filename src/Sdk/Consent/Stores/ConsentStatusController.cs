/*
 * Sends AdvertisingIdentifier to a store found by its interface, and the other types to the store
 * whose class the configuration names. Both are created in the constructor, and either may be
 * missing: reads then give Unknown, while writes, waits and saves do nothing. Callers should await
 * WaitForInitialization before they trust a status.
 */
using System.Reflection;
using Maltrove.Utility;

namespace Maltrove.Privacy;

/// <summary>Routes each type of consent to the store that keeps it. A missing store reads as undecided.</summary>
internal sealed class ConsentStatusController
{
    private readonly IConsentStatusData? consentStatusData;
    private readonly IAdvertisingIdentifierStatusData? advertisingIdentifierStatusData;

    public ConsentStatusController(string consentStatusDataTypeName)
    {
        consentStatusData = CreateStore(consentStatusDataTypeName);
        if (consentStatusData is null)
        {
            Log.Error($"{nameof(ConsentStatusController)} could not create instance of " +
                $"'{consentStatusDataTypeName}'. Consent statuses won't be saved. Check '{nameof(ConsentConfigNode)}'");
        }

        var platformStore =
            ReflectionUtility.GetInheritingTypes(typeof(IAdvertisingIdentifierStatusData)).FirstOrDefault();
        advertisingIdentifierStatusData =
            ReflectionUtility.CreateInstance(platformStore) as IAdvertisingIdentifierStatusData;
        // The store's event carries no type, so it is added here. Subscribing is possible only
        // once the store's constructor has returned, so a store must not announce a change from
        // within it.
        advertisingIdentifierStatusData?.ConsentStatusChanged +=
            status => ConsentStatusChanged?.Invoke(ConsentType.AdvertisingIdentifier, status);
        if (advertisingIdentifierStatusData is null)
        {
            Log.Warning($"{nameof(ConsentStatusController)} could not find implementation of " +
                $"'{nameof(IAdvertisingIdentifierStatusData)}' for current platform. " +
                "Status of AdvertisingIdentifier consent will stay Unknown.");
        }
    }

    public event Action<ConsentType, ConsentStatus>? ConsentStatusChanged;

    public async Task WaitForInitialization()
    {
        // A missing store counts as ready, so it cannot hold up the start.
        await (advertisingIdentifierStatusData?.WaitForInitialization() ?? Task.CompletedTask);
        await (consentStatusData?.WaitForInitialization() ?? Task.CompletedTask);
    }

    public ConsentStatus GetConsentStatus(ConsentType type) => (type == ConsentType.AdvertisingIdentifier
        ? advertisingIdentifierStatusData?.GetConsentStatus()
        : consentStatusData?.GetConsentStatus(type)) ?? ConsentStatus.Unknown;

    public void SetConsentStatus(ConsentType type, ConsentStatus status)
    {
        if (type == ConsentType.AdvertisingIdentifier)
            advertisingIdentifierStatusData?.SetConsentStatus(status);
        else
            consentStatusData?.SetConsentStatus(type, status);
    }

    /// <summary>
    /// Only the configured store is saved. Its success flag is hidden by the plain Task, so a
    /// caller does not learn of a refused save.
    /// </summary>
    public Task SaveConsentStatuses() => consentStatusData?.SaveConsentStatuses() ?? Task.CompletedTask;

    private static IConsentStatusData? CreateStore(string typeName)
    {
        try
        {
            // A class that is no IConsentStatusData becomes null, which the constructor reports.
            return ReflectionUtility.CreateInstance(typeName) as IConsentStatusData;
        }
        catch (TargetInvocationException failure)
        {
            // Reflection wraps what a store's constructor throws, so the useful message is the
            // inner one, such as that of DataServiceConsentStatusData when the data service is
            // absent.
            Log.Error(failure.InnerException?.Message);
            return null;
        }
    }
}
