namespace Maltrove.Data;

/// <summary>One player's set of stored data.</summary>
public interface IProfile
{
    /// <summary>The name by which callers choose the profile.</summary>
    string Key { get; }

    /// <summary>What stands in front of the profile's stored keys.</summary>
    string? UniqueIdentifier { get; }
}
