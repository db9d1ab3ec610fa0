using System.Reflection;
using System.Runtime.Loader;

namespace Brisklane.Content.Tests;

/// <summary>Runs test code against a copy of the game whose process-wide state nothing else has touched.</summary>
internal sealed class FreshGame : AssemblyLoadContext
{
    /// <param name="body">Captures nothing. Its arguments and result must not be of the game's own types.</param>
    public static object? Run(Delegate body, params object?[] arguments)
    {
        var copy = new FreshGame().LoadFromAssemblyName(body.Method.Module.Assembly.GetName());
        var method = copy.ManifestModule.ResolveMethod(body.Method.MetadataToken)!;

        // The compiler puts even a static lambda on an object.
        var target = method.IsStatic ? null : Activator.CreateInstance(method.DeclaringType!);
        return method.Invoke(target, BindingFlags.DoNotWrapExceptions, binder: null, arguments, culture: null);
    }

    protected override Assembly? Load(AssemblyName assemblyName) =>
        assemblyName.Name!.StartsWith("Brisklane.", StringComparison.Ordinal)
            ? LoadFromAssemblyPath(Path.Combine(AppContext.BaseDirectory, assemblyName.Name + ".dll"))
            : null;
}
