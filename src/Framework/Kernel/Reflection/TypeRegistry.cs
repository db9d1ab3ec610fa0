using System.Reflection;
using System.Runtime.CompilerServices;
using System.Runtime.Loader;

namespace Maltrove.Utility;

/// <summary>The types of the game's own assemblies, by current and by former name.</summary>
internal sealed class TypeRegistry
{
    private const string OwnPrefix = "Brisklane.";

    // The layers below the framework hold nothing that configuration or bound events may name.
    private static readonly string[] IgnoredAssemblies = ["Brisklane.Engine", "Brisklane.Desktop"];

    private static readonly AssemblyLoadContext Context =
        AssemblyLoadContext.GetLoadContext(typeof(TypeRegistry).Assembly)!;

    // The serialiser's worker threads look types up too.
    private readonly Lock gate = new();
    private readonly HashSet<Assembly> scanned = [];
    private readonly Dictionary<string, Assembly> assemblies = [];
    private readonly OrderedDictionary<string, Type> types = [];
    private readonly Dictionary<string, string> formerTypeNamesMap = [];

    public static bool IsOwn(Assembly assembly) => IsOwn(assembly.GetName());

    /// <summary>
    /// One of the game's assemblies, or one of the runtime's that is loaded. No name loads other code.
    /// </summary>
    public Assembly? FindAssembly(string name) => Find(assemblies, name)
        ?? AssemblyLoadContext.Default.Assemblies.FirstOrDefault(each => each.GetName().Name == name);

    public Type[] All()
    {
        lock (gate)
        {
            ScanNewAssemblies();
            return [.. types.Values];
        }
    }

    public Type? Find(string fullName) => Find(types, fullName);

    public string? FindCurrentName(string previousName) => Find(formerTypeNamesMap, previousName);

    public void AddFormerName(string currentName, string previousName)
    {
        lock (gate)
        {
            ScanNewAssemblies();
            formerTypeNamesMap.TryAdd(previousName, currentName);
            if (formerTypeNamesMap[previousName] != currentName)
                throw new ArgumentException($"'{previousName}' is already a former name of another type.");
        }
    }

    private static bool IsOwn(AssemblyName name) => name.Name?.StartsWith(OwnPrefix, StringComparison.Ordinal) == true;

    // The runtime loads an assembly only when its code is first needed, so references are followed as well.
    private static List<Assembly> OwnAssemblies()
    {
        var found = Context.Assemblies.Where(IsOwn).ToList();
        // A native build holds every assembly from the start, and cannot list their references.
        if (!RuntimeFeature.IsDynamicCodeSupported)
            return found;

        for (var i = 0; i < found.Count; i++)
        {
            var references = found[i].GetReferencedAssemblies().Where(IsOwn).Select(Context.LoadFromAssemblyName);
            found.AddRange([.. references.Except(found)]);
        }

        return found;
    }

    private T? Find<T>(IDictionary<string, T> map, string name)
        where T : class
    {
        lock (gate)
        {
            if (!map.ContainsKey(name))
                ScanNewAssemblies();

            return map.TryGetValue(name, out var value) ? value : null;
        }
    }

    private void ScanNewAssemblies()
    {
        if (Context.Assemblies.Where(assembly => !scanned.Contains(assembly)).ToList() is not [_, ..] unseen)
            return;

        foreach (var assembly in OwnAssemblies().Where(scanned.Add))
        {
            var name = assembly.GetName().Name!;
            assemblies[name] = assembly;
            if (!IgnoredAssemblies.Contains(name))
                AddTypesOf(assembly);
        }

        scanned.UnionWith(unseen);
    }

    private void AddTypesOf(Assembly assembly)
    {
        foreach (var type in assembly.GetTypes())
        {
            types.TryAdd(type.FullName!, type);
            foreach (var former in type.GetCustomAttributes<FormerlyKnownAsAttribute>(inherit: false))
                formerTypeNamesMap.TryAdd(former.PreviousName, ReflectionUtility.GetStrippedName(type));
        }
    }
}
