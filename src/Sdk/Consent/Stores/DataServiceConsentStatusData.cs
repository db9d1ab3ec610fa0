/*
 * Maps each type of consent to a property in the data service's default local container, and turns
 * that service's event and callback into tasks. The service is looked up again on each call
 * through FindData; when it or its container key is missing, reads give Unknown, writes are
 * dropped and a save reports false.
 */
using Maltrove.Data;
using static Maltrove.Privacy.ConsentStatusDataUtility;

namespace Maltrove.Privacy;

/// <summary>Keeps decisions with the player's other data, in the default local container.</summary>
public sealed class DataServiceConsentStatusData : IConsentStatusData
{
    private const string Self = nameof(DataServiceConsentStatusData);

    public DataServiceConsentStatusData()
    {
        // Throwing here leaves ConsentStatusController without this store; it logs the message and
        // carries on.
        if (Core.GetService<IDataService>() is null)
        {
            throw new InvalidOperationException(
                $"{Self} requires Data module that is not installed. " +
                "Either install Data module or change '$consentStatusDataTypeName' in '$ConsentConfigNode'.");
        }
    }

    public Task WaitForInitialization()
    {
        // Without usable data there is nothing to wait for, and a pending task would block the
        // asking for consent.
        if (FindData() is not { } data || data.IsContainerInitialized(data.DefaultLocalContainerKey))
            return Task.CompletedTask;

        var initialized = new TaskCompletionSource();
        data.ContainerInitializationSucceeded += OnInitialized;
        return initialized.Task;

        void OnInitialized(string key)
        {
            // The event tells of other containers too. The handler detaches itself before it
            // completes the task, because a second SetResult would throw.
            if (key != data.DefaultLocalContainerKey)
                return;

            data.ContainerInitializationSucceeded -= OnInitialized;
            initialized.SetResult();
        }
    }

    public ConsentStatus GetConsentStatus(ConsentType consentType) =>
        Property(consentType)?.Value ?? ConsentStatus.Unknown;

    public void SetConsentStatus(ConsentType consentType, ConsentStatus consentStatus) =>
        Property(consentType)?.Value = consentStatus;

    public Task<bool> SaveConsentStatuses()
    {
        if (FindData() is not { } data)
            return Task.FromResult(false);

        var saved = new TaskCompletionSource<bool>();
        // The save callback must come no more than once, for the same reason.
        data.Save(data.DefaultLocalContainerKey, (_, succeeded) => saved.SetResult(succeeded));
        return saved.Task;
    }

    private static SmartProperty<ConsentStatus>? Property(ConsentType type) => FindData() is { } data
        ? data.GetProperty(GetConsentStatusPrefKey(type), ConsentStatus.Unknown, data.DefaultLocalContainerKey)
        : null;

    private static IDataService? FindData()
    {
        var data = Core.GetService<IDataService>();
        // A missing service and an empty key both fail this test; the log then tells them apart.
        if (!string.IsNullOrEmpty(data?.DefaultLocalContainerKey))
            return data;

        Log.Error(data is null
            ? $"{nameof(IDataService)} not found. Make sure Data module is installed when using '{Self}'."
            : $"{Self} requires 'DefaultLocalContainerKey' to be set. " +
                "Setting/Getting status of consents will not work.");
        return null;
    }
}
