namespace Maltrove.Data.Configuration;

/// <summary>A configured profile.</summary>
public sealed class ProfileDefinition : IProfile
{
    public string key = null!;
    public string uniqueIdentifier = null!;

    public string Key => key;

    public string UniqueIdentifier => uniqueIdentifier;
}
