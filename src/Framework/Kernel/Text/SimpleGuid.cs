namespace Maltrove.Utility;

/// <summary>Short identifiers made of digits and letters, random or counted.</summary>
public static class SimpleGuid
{
    private const string Alphabet = "0123456789ABCDEFGHIJKLMNOPQRSTUVWXYZabcdefghijklmnopqrstuvwxyz";

    public static string FirstGuid(int length) => new(Alphabet[0], length);

    public static string NewGuid(int length) => Random.Shared.GetString(Alphabet, length);

    /// <summary>The identifier after <paramref name="previous"/>. A maximum length below 1 means no limit.</summary>
    public static string NextGuid(string? previous, int maxLength = 0)
    {
        previous ??= "";
        var position = previous.AsSpan().LastIndexOfAnyExcept(Alphabet[^1]);
        if (position >= 0)
        {
            var next = Alphabet[Alphabet.IndexOf(previous[position]) + 1];
            return previous[..position] + next + FirstGuid(previous.Length - position - 1);
        }

        return maxLength >= 1 && previous.Length >= maxLength
            ? throw new InvalidOperationException("Unable to create next guid within provided length.")
            : FirstGuid(previous.Length + 1);
    }

    public static string NextGuidOfLength(string? previous, int length) =>
        string.IsNullOrEmpty(previous) || previous.Length < length ? FirstGuid(length) : NextGuid(previous, length);
}
