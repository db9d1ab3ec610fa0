namespace Maltrove.Privacy;

/// <summary>
/// A way of asking the player. The configuration names its class, and a new one is made for every showing.
/// </summary>
public interface IConsentView
{
    ConsentType SupportedConsentTypes { get; }

    /// <param name="consentsStatuses">The types to ask about, as they stand now.</param>
    Task<ConsentViewResult> Show(IReadOnlyList<(ConsentType Type, ConsentStatus Status)> consentsStatuses);
}
