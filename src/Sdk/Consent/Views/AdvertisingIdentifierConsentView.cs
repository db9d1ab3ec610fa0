namespace Maltrove.Privacy;

/// <summary>Shows nothing: on this platform the advertising identifier is a setting of the system.</summary>
public sealed class AdvertisingIdentifierConsentView : IConsentView
{
    public ConsentType SupportedConsentTypes => ConsentType.AdvertisingIdentifier;

    public Task<ConsentViewResult> Show(IReadOnlyList<(ConsentType Type, ConsentStatus Status)> consentsStatuses) =>
        Task.FromResult(new ConsentViewResult(consentsStatuses));
}
