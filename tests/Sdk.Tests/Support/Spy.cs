using System.Collections;
using System.Reflection;

namespace Brisklane.Sdk.Tests.Support;

/// <summary>Stands before a plug-in and writes down its calls as "Name(arguments)".</summary>
public class Spy : DispatchProxy
{
    private object inner = null!;
    private List<string> calls = [];
    private Dictionary<string, object?> answers = [];

    /// <param name="answers">Methods that are answered with these values, and never reach the plug-in.</param>
    public static T On<T>(T inner, List<string> calls, Dictionary<string, object?>? answers = null)
        where T : class
    {
        var proxy = Create<T, Spy>();
        var spy = (Spy)(object)proxy;
        (spy.inner, spy.calls, spy.answers) = (inner, calls, answers ?? []);
        return proxy;
    }

    protected override object? Invoke(MethodInfo? targetMethod, object?[]? args)
    {
        calls.Add($"{targetMethod!.Name}({Describe(args)})");
        return answers.TryGetValue(targetMethod.Name, out var answer) ? answer : targetMethod.Invoke(inner, args);
    }

    private static string? Describe(object? value) =>
        value is IEnumerable items and not string
            ? string.Join(", ", items.Cast<object?>().Select(Describe))
            : value?.ToString();
}
