namespace Maltrove;

/// <summary>
/// The services that must be present, once each, and start before this one. A service with no dependency marker at
/// all follows every configured service, so an empty marker is how it asks to follow none.
/// </summary>
[AttributeUsage(AttributeTargets.Class, Inherited = false)]
public sealed class RequiredServicesAttribute : Attribute
{
    public RequiredServicesAttribute() => RequiredServicesTypeNames = [];

    public RequiredServicesAttribute(params string[] typeNames) => RequiredServicesTypeNames = typeNames;

    public RequiredServicesAttribute(params Type[] types) =>
        RequiredServicesTypeNames = [.. types.Select(type => type.FullName!)];

    public IReadOnlyList<string> RequiredServicesTypeNames { get; }
}
