namespace Maltrove;

/// <summary>
/// Says where the configuration names a service interface's implementation, and what serves otherwise.
/// </summary>
[AttributeUsage(AttributeTargets.Interface, Inherited = false)]
public sealed class ServiceTypeKeyAttribute(string typeKey, string? defaultType = null) : Attribute
{
    /// <summary>The subtree that holds the implementation names; a key is this followed by the leaf's name.</summary>
    public const string Root = "servicesFacade/servicesConfig/";

    public string TypeKey { get; } = typeKey;

    public string? DefaultType { get; } = defaultType;
}
