namespace Quenfold.HyperCasual;

/// <summary>One showing of an advert, and what it earned.</summary>
/// <param name="Fields">Everything that the SDK knows of it, under the SDK's own names.</param>
public sealed record ImpressionData(
    string Network,
    string Format,
    string UnitName,
    string Currency,
    double? Revenue,
    IReadOnlyDictionary<string, object?>? Fields);
