namespace Maltrove.Data;

/// <summary>Questions that can be put to any provider.</summary>
internal static class DataProviderExtensions
{
    /// <summary>
    /// Whether the profile is the provider's own. No identifier and the empty one are the same profile.
    /// </summary>
    public static bool Serves(this IDataProvider provider, string? profileIdentifier) =>
        (provider.ProfileIdentifier ?? "") == (profileIdentifier ?? "");
}
