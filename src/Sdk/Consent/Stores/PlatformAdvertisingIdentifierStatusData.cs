/*
 * Requests the platform's tracking setting on construction and keeps the answer in the engine's
 * store as Granted or Denied. Request, Answer and Apply run in that order: isPending admits one
 * request at a time and one answer to each, and Apply stores a changed status, announces it and
 * then releases those who wait for initialization.
 */
using Brisklane.Engine.Platform;
using Quenfold.HyperCasual;
using Quenfold.Native;

namespace Maltrove.Privacy;

/// <summary>
/// Asks the platform at every start whether tracking is allowed. A platform that cannot say denies it.
/// </summary>
public sealed class PlatformAdvertisingIdentifierStatusData : IAdvertisingIdentifierStatusData
{
    private static readonly string StoreKey =
        ConsentStatusDataUtility.GetConsentStatusPrefKey(ConsentType.AdvertisingIdentifier);

    private readonly TaskCompletionSource initialized = new();
    private bool isPending;

    public PlatformAdvertisingIdentifierStatusData() => Request();

    public event Action<ConsentStatus>? ConsentStatusChanged;

    public Task WaitForInitialization() => initialized.Task;

    public ConsentStatus GetConsentStatus()
    {
        // If the key is absent, a new request is started and the status stays Unknown until its
        // answer is stored.
        if (Application.Store.Has(StoreKey))
            return (ConsentStatus)Application.Store.GetInt(StoreKey);

        Request();
        return ConsentStatus.Unknown;
    }

    public void SetConsentStatus(ConsentStatus consentStatus) =>
        Log.Warning("You can't set advertising identifier consent status. This action will have no effect!");

    private void Request()
    {
        if (isPending)
            return;

        isPending = true;
        // False means that the platform took no request, which counts as a denial. Should the
        // callback have answered already, Answer ignores this second call.
        if (!PhoneServices.Current.Device.RequestAdvertisingIdentifier((_, enabled, _) => Answer(enabled)))
            Answer(trackingEnabled: false);
    }

    private void Answer(bool trackingEnabled)
    {
        if (!isPending)
            return;

        isPending = false;
        Apply(trackingEnabled ? ConsentStatus.Granted : ConsentStatus.Denied).Forget();
    }

    private async Task Apply(ConsentStatus status)
    {
        // An answer equal to the stored one is neither written nor announced.
        if (Application.Store.GetInt(StoreKey) != (int)status)
        {
            Application.Store.SetInt(StoreKey, (int)status);

            // An answer during construction would otherwise be announced before anyone can listen.
            await Task.Yield();
            ConsentStatusChanged?.Invoke(status);
        }

        // Later requests pass here again when the task is already complete, where SetResult would
        // throw.
        initialized.TrySetResult();
    }
}
