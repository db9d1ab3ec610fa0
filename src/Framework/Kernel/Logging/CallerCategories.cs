/*
 * Walks up the call stack to the first method outside the logging classes and turns its full name
 * into nested categories, broadest first.
 */
using System.Diagnostics;

namespace Maltrove.FilteredLogger;

/// <summary>Derives an entry's categories from the namespace, type and method that wrote it.</summary>
internal static class CallerCategories
{
    public static List<string> Derive()
    {
        foreach (var frame in new StackTrace().GetFrames())
        {
            if (frame.GetMethod() is { DeclaringType: { } type } method && !IsLoggingCode(type))
                return For(type, method.Name);
        }

        return [];
    }

    private static bool IsLoggingCode(Type type) =>
        type == typeof(Log) || type == typeof(Logger) || type == typeof(CallerCategories);

    private static List<string> For(Type type, string method)
    {
        var typeName = type.Name.Split('`')[0];
        if (string.IsNullOrEmpty(type.Namespace))
            return [typeName];

        var parts = $"{type.Namespace}.{typeName}.{method}".Split('.');
        // Method Run of type Door in namespace Game gives "Game", "Game.Door" and "Game.Door.Run",
        // so a filter can match at any level.
        return [.. parts.Select((_, index) => string.Join('.', parts, 0, index + 1))];
    }
}
