/*
 * Supplies the texts, links and pause flag of the privacy popup, which PrivacyPolicyView reads
 * under NodeKey each time it shows the popup.
 */
using Maltrove.Config;

namespace Maltrove.Privacy;

/// <summary>What the privacy popup says and links to. Each text may also be a localisation key.</summary>
public sealed class PrivacyPolicyViewConfigNode : ConfigNode
{
    public const string NodeKey = "core.default_pp_screen";
    public const string DefaultNodeFileName = "Privacy Policy View Config Node";

    public string termsOfServiceUrl = "";
    public string privacyPolicyUrl = "";
    /// <summary>
    /// The first entry whose code equals the system's language replaces both links above; they
    /// serve only when no entry matches.
    /// </summary>
    public List<LocalizedPrivacyPolicyUrls> localizedUrls = [];
    public int companyIndex;
    public bool pauseGameWhenDisplayingPopup = true;
    public string popupTitle = "Important Notice";
    public string popupContent = "I confirm I have read and accept the Privacy Policy and Terms of Service.";
    public string privacyPolicyButtonLabel = "Privacy Policy";
    public string termsOfServiceButtonLabel = "Terms of Service";
    public string acknowledgeButtonLabel = "Accept & Continue";

    public override string Key => NodeKey;
}
