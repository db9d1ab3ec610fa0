namespace Maltrove.Data.Configuration;

/// <summary>A configured profile.</summary>
public sealed class ProfileDefinition : IProfile
{
    public string key = null!;

    /// <summary>Absent when the configuration leaves it out; such a profile is found by an absent one alone.</summary>
    public string? uniqueIdentifier;

    public string Key => key;

    public string? UniqueIdentifier => uniqueIdentifier;
}
