namespace Maltrove.Privacy;

/// <summary>The texts and links of the privacy popup.</summary>
public sealed record PrivacyPopupContent(
    string Title,
    string Content,
    string TermsLabel,
    string PrivacyLabel,
    string AcceptLabel,
    string TermsUrl,
    string PrivacyUrl);
