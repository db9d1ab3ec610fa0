/*
 * Stores the full names of services a class cannot start without; CoreServiceInitializer resolves
 * them to types, and ServiceOrder refuses the start unless each matches exactly one entry.
 */
namespace Maltrove;

/// <summary>The deprecated form of <see cref="RequiredServicesAttribute"/>, read only in its absence.</summary>
[AttributeUsage(AttributeTargets.Class, Inherited = false)]
public sealed class RequiredModulesAttribute : Attribute
{
    public RequiredModulesAttribute() => RequiredModulesTypeNames = [];

    public RequiredModulesAttribute(params string[] typeNames) => RequiredModulesTypeNames = typeNames;

    public RequiredModulesAttribute(params Type[] types) =>
        RequiredModulesTypeNames = [.. types.Select(type => type.FullName!)];

    public IReadOnlyList<string> RequiredModulesTypeNames { get; }
}
