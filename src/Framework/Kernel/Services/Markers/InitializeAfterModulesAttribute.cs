/*
 * Keeps the services a class wants to follow as full type names: strings are stored as given and
 * Type arguments are reduced to FullName, so CoreServiceInitializer resolves both alike.
 */
namespace Maltrove;

/// <summary>The deprecated form of <see cref="InitializeAfterServicesAttribute"/>, read only in its absence.</summary>
[AttributeUsage(AttributeTargets.Class, Inherited = false)]
public sealed class InitializeAfterModulesAttribute : Attribute
{
    public InitializeAfterModulesAttribute() => ModulesTypeNames = [];

    public InitializeAfterModulesAttribute(params string[] typeNames) => ModulesTypeNames = typeNames;

    public InitializeAfterModulesAttribute(params Type[] types) =>
        ModulesTypeNames = [.. types.Select(type => type.FullName!)];

    public IReadOnlyList<string> ModulesTypeNames { get; }
}
