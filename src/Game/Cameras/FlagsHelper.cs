/*
 * Wraps HasFlag: all bits of the flag must be set, and a zero flag passes.
 */
namespace Tollgrove.Cameras;

/// <summary>Reads flag enumerations.</summary>
public static class FlagsHelper
{
    public static bool IsSet<T>(T value, T flag)
        where T : struct, Enum => value.HasFlag(flag);
}
