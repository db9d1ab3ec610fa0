namespace Brisklane.Playtest.Sessions;

/// <summary>The lines that the game writes at error level when nothing is wrong.</summary>
internal static class RoutineErrors
{
    private static readonly string[] Beginnings = ["AppVersion: ", "[RemoteOverride] "];

    public static bool Includes(string message) =>
        Beginnings.Any(beginning => message.StartsWith(beginning, StringComparison.Ordinal));
}
