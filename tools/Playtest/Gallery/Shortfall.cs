namespace Brisklane.Playtest.Gallery;

/// <summary>What the gallery could not show, said in a sentence, so that a failed run tells why.</summary>
internal static class Shortfall
{
    /// <returns>False, for the caller to pass on.</returns>
    public static bool Say(string subject, string reason)
    {
        Console.Error.WriteLine($"Could not show {subject}: {reason}.");
        return false;
    }

    /// <summary>Says so when a subject was not shown, and passes on whether it was.</summary>
    public static bool Unless(bool shown, string subject, string reason) => shown || Say(subject, reason);
}
