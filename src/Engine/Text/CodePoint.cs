namespace Brisklane.Engine.Text;

/// <summary>The Unicode character properties that the standard library does not expose.</summary>
internal static class CodePoint
{
    public static BidiClass ClassOf(int codePoint) => (BidiClass)RunValue(UnicodeTables.BidiClasses, codePoint);

    public static JoiningType JoiningOf(int codePoint) => (JoiningType)RunValue(UnicodeTables.JoiningTypes, codePoint);

    /// <summary>The mirror image of a character, or the character itself when it has none.</summary>
    public static int Mirror(int codePoint) => Partner(UnicodeTables.Mirrors, codePoint) ?? codePoint;

    public static int? ClosingBracketOf(int codePoint) => Partner(UnicodeTables.Brackets, codePoint);

    private static byte RunValue(ReadOnlySpan<uint> runs, int codePoint) =>
        (byte)runs[~runs.BinarySearch((uint)codePoint << 8 | 0xFF) - 1];

    private static int? Partner(ReadOnlySpan<uint> pairs, int codePoint)
    {
        if (codePoint > char.MaxValue)
            return null;

        var index = ~pairs.BinarySearch((uint)codePoint << 16);
        return index < pairs.Length && pairs[index] >> 16 == codePoint ? (ushort)pairs[index] : null;
    }
}
