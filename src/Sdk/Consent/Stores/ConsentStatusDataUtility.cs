namespace Maltrove.Privacy;

/// <summary>The keys that every store keeps decisions under.</summary>
public static class ConsentStatusDataUtility
{
    public static string GetConsentStatusPrefKey(ConsentType consentType) => $"consent_status_{consentType}";
}
