namespace Maltrove.Privacy;

/// <summary>The legal pages in one language.</summary>
public sealed class LocalizedPrivacyPolicyUrls
{
    /// <summary>Two letters, in lower case.</summary>
    public string isoLanguageCode = "";
    public string privacyPolicyUrl = "";
    public string termsOfServiceUrl = "";
}
