/*
 * Sort passes the entries to a topological sort, which asks DependenciesOf what each must follow;
 * Matching turns the declared types into entries. A bad requirement is logged and clears
 * CanInitialize without stopping the sort, so other entries can still report theirs.
 */
namespace Maltrove.Initialization;

/// <summary>
/// Sorts start-up entries by their declared dependencies, and checks that the required ones are there.
/// </summary>
internal sealed class ServiceOrder<T>(
    IReadOnlyList<CoreServiceInitializer<T>> entries, IReadOnlyList<Type> configuredIdentities)
    where T : class, ICoreServiceBase
{
    /// <summary>False once sorting has met a required service that is missing or ambiguous.</summary>
    public bool CanInitialize { get; private set; } = true;

    public List<CoreServiceInitializer<T>> Sort() => entries.TopologicalSort(DependenciesOf, throwOnCycle: true);

    private IEnumerable<CoreServiceInitializer<T>> DependenciesOf(CoreServiceInitializer<T> entry)
    {
        // Null means the marker is absent, while an empty list means it names nothing; only with
        // both markers absent does the entry follow the configured identities.
        if (entry.RequiredServices is not { } required)
            return Matching(entry.InitializeAfterServices ?? configuredIdentities);

        // An unresolved name is a null type, which matches nothing and counts as missing. With
        // match counts of 1 and 2 for two required types, the second is redundant and start-up is
        // refused.
        if (required.Any(type => Matching([type]).Count != 1))
        {
            CanInitialize = false;
            Log.Error(() => DescribeProblem(entry, required));
        }

        return Matching(required).Concat(Matching(entry.InitializeAfterServices ?? []));
    }

    /// <summary>
    /// The result follows the order of the entries, not of the types, and holds an entry once even
    /// if several types match it.
    /// </summary>
    private List<CoreServiceInitializer<T>> Matching(IReadOnlyList<Type?> types) =>
        [.. entries.Where(entry => types.Any(entry.Matches))];

    private string DescribeProblem(CoreServiceInitializer<T> entry, IReadOnlyList<Type?> required)
    {
        var text =
            $"Cannot Initialize Core. Services required by '{entry.ServiceType?.FullName}' are not set up correctly.";

        var missing = required.Where(type => Matching([type]).Count == 0).Select(type => $"'{type}'").ToList();
        if (missing.Count > 0)
            text += $"\nMissing required services: {string.Join(", ", missing)}.";

        var redundant = required.Where(type => Matching([type]).Count > 1).Select(DescribeRivals).ToList();
        if (redundant.Count > 0)
            text += "\nRedundant implementations found of required service types:" + string.Concat(redundant);

        return text + "\nCheck Service Facade Config Node, install missing services or remove redundant "
            + "implementations of services.";
    }

    private string DescribeRivals(Type? type) =>
        $"\n'{type?.FullName}': " + string.Concat(
            Matching([type]).Select(rival => $"'{rival.ServiceType?.FullName}', "));
}
