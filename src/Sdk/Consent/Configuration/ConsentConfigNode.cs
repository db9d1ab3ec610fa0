using Maltrove.Config;

namespace Maltrove.Privacy;

/// <summary>Which view asks for which consent, and which store keeps the answers.</summary>
public sealed class ConsentConfigNode : ConfigNode
{
    public const string NodeKey = "consent";
    public const string DefaultNodeFileName = "Consent Config Node";

    /// <summary>With no list at all, every type is asked for automatically.</summary>
    public List<ConsentTypeViewConfiguration>? consentTypeViewConfigurations;
    public string consentManagementViewTypeName = "";
    public string consentStatusDataTypeName = "";
    public bool maskAdvertisingIdentifierValueWhenNotRequired;

    public override string Key => NodeKey;
}
