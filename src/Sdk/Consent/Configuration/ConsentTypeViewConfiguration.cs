namespace Maltrove.Privacy;

/// <summary>Routes some types of consent to a class of view.</summary>
public sealed class ConsentTypeViewConfiguration
{
    public ConsentType consentType;
    public string consentViewTypeName = "";

    /// <summary>At start-up, while any of the types is undecided.</summary>
    public bool askForConsentAutomatically;
}
