using Maltrove.Data.Configuration;

namespace Maltrove.Data;

/// <summary>The profiles that exist: the configured ones, or else a single default.</summary>
public sealed class Profiles
{
    public const string FirstProfileUniqueId = "";

    private List<ProfileDefinition> profilesDefinitions = [];

    public void Initialize(List<ProfileDefinition>? configuredProfiles) =>
        profilesDefinitions = configuredProfiles is { Count: > 0 }
            ? [.. configuredProfiles.OfType<ProfileDefinition>()]
            : [new() { key = "DefaultProfile", uniqueIdentifier = FirstProfileUniqueId }];

    public List<string> GetProfilesKeys() => profilesDefinitions.ConvertAll(profile => profile.key);

    public List<IProfile> GetProfiles() => [.. profilesDefinitions];

    public IProfile? GetProfile(string? profileKey) => profilesDefinitions.Find(profile => profile.key == profileKey);

    public IProfile? GetProfileByIdentifier(string? profileIdentifier) =>
        profilesDefinitions.Find(profile => profile.uniqueIdentifier == profileIdentifier);

    public bool ProfileExists(string? profileKey) => GetProfile(profileKey) is not null;
}
