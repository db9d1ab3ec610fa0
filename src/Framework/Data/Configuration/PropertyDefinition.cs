namespace Maltrove.Data.Configuration;

/// <summary>Assigns a property to a container and lists the upgrades of its stored value.</summary>
public class PropertyDefinition
{
    public string key = null!;

    /// <summary>
    /// Type names of <see cref="ISmartPropertyConverter"/>s. Their number is the current format version.
    /// </summary>
    public List<string>? converters;
}
