/*
 * Stores names of services to follow, resolved later by CoreServiceInitializer; an empty marker
 * still counts as present, so a class without required services then follows none, not every
 * configured one.
 */
namespace Maltrove;

/// <summary>The services that start before this one if they are present.</summary>
[AttributeUsage(AttributeTargets.Class, Inherited = false)]
public sealed class InitializeAfterServicesAttribute : Attribute
{
    public InitializeAfterServicesAttribute() => ServicesTypeNames = [];

    public InitializeAfterServicesAttribute(params string[] typeNames) => ServicesTypeNames = typeNames;

    public InitializeAfterServicesAttribute(params Type[] types) =>
        ServicesTypeNames = [.. types.Select(type => type.FullName!)];

    public IReadOnlyList<string> ServicesTypeNames { get; }
}
