using Maltrove.Initialization;

namespace Maltrove.Privacy;

/// <summary>Holds the player's privacy decisions, and asks for them.</summary>
[ServiceIdentifyingType]
public interface IConsentService
{
    event Action<ConsentType, ConsentStatus>? ConsentStatusChanged;

    /// <summary>For a single type; a mask is refused with a warning.</summary>
    ConsentStatus GetConsentStatus(ConsentType consentType);

    /// <summary>Sets every type of the mask, without saving and without telling anyone.</summary>
    void SetConsentStatus(ConsentType consentType, ConsentStatus consentStatus);

    /// <summary>Shows each view that serves some of the mask, for all the types that it serves.</summary>
    Task<ConsentViewResult> AskForConsentAsync(ConsentType consentType);

    Task<ConsentViewResult> OpenConsentManagementAsync();
}
