/*
 * Settles the final levels of one sequence whose characters may lie apart in the paragraph. The
 * constructor copies their code points and types side by side, so that neighbours in the arrays
 * are neighbours in reading. Resolve then rewrites the types in place, weak types first, then
 * brackets, then neutrals, each step relying on the one before, and writes the levels back through
 * the indices. The types are used up by this, so a sequence is resolved once.
 */
using static Brisklane.Engine.Text.BidiClass;

namespace Brisklane.Engine.Text;

/// <summary>
/// Characters of one explicit level that read as continuous text, within which numbers, brackets and spaces take
/// their direction from their surroundings.
/// </summary>
internal sealed class IsolatingRunSequence
{
    private const int MaxBracketDepth = 63;

    private readonly List<int> indices;
    private readonly int[] codePoints;
    private readonly BidiClass[] types;
    private readonly int level;
    private readonly BidiClass embedding;
    private readonly BidiClass start;
    private readonly BidiClass end;

    public IsolatingRunSequence(
        List<int> indices, int[] allCodePoints, BidiClass[] allTypes, int level, int levelBefore, int levelAfter)
    {
        this.indices = indices;
        this.level = level;
        codePoints = [.. indices.Select(i => allCodePoints[i])];
        types = [.. indices.Select(i => allTypes[i])];
        embedding = DirectionOf(level);
        // The higher level at a border decides its direction: a sequence of level 0 after one of
        // level 1 starts with R.
        start = DirectionOf(Math.Max(level, levelBefore));
        end = DirectionOf(Math.Max(level, levelAfter));
    }

    /// <summary>
    /// At level 0, L stays at 0, R goes to 1 and numbers to 2; at level 1, R stays and all else
    /// goes to 2.
    /// </summary>
    public void Resolve(int[] levels)
    {
        ResolveWeakTypes();
        foreach (var (opening, closing) in FindBracketPairs())
            ResolveBrackets(opening, closing);
        // Leaves only L, R, EN and AN, which the level arithmetic below counts on.
        ResolveNeutrals();

        // I1, I2
        for (var i = 0; i < types.Length; i++)
            levels[indices[i]] = level + (types[i] == embedding ? 0 : embedding == R || types[i] == R ? 1 : 2);
    }

    private static BidiClass DirectionOf(int level) => level % 2 == 0 ? L : R;

    /// <summary>The pull of a type on the neutrals around it: numbers count as right to left.</summary>
    private static BidiClass? PullOf(BidiClass type) => type switch { L => L, R or EN or AN => R, _ => null };

    /// <summary>The two angle brackets that are canonically equivalent to others pair up with those.</summary>
    private static int Canonical(int bracket) => bracket == 0x232A ? 0x3009 : bracket;

    private BidiClass TypeAt(int index) => index < 0 ? start : index >= types.Length ? end : types[index];

    private void ResolveWeakTypes()
    {
        // W1
        for (var i = 0; i < types.Length; i++)
        {
            // Going forwards lets a row of marks all take the type of the character before them.
            if (types[i] == NSM)
                types[i] = TypeAt(i - 1).IsIsolateControl ? ON : TypeAt(i - 1);
        }

        // W2, W3
        RetypeNumbersAfter(AL, AN);
        // Only now may AL become R, since the step above has to tell the two apart.
        for (var i = 0; i < types.Length; i++)
            types[i] = types[i] == AL ? R : types[i];

        // W4
        for (var i = 1; i < types.Length - 1; i++)
        {
            // Only a single separator joins numbers: the comma in "1,5" becomes EN, but those in
            // "1,,5" stay.
            if ((types[i - 1], types[i], types[i + 1]) is (EN, ES or CS, EN) or (AN, CS, AN))
                types[i] = types[i - 1];
        }

        // W5. What W6 would turn neutral is left as it is: whatever has no pull counts as neutral below.
        RetypeStretches(type => type == ET, (before, after) => before == EN || after == EN ? EN : ON);

        // W7
        RetypeNumbersAfter(L, L);
    }

    private void RetypeNumbersAfter(BidiClass letter, BidiClass newType)
    {
        // A number before any letter goes by the sequence's border, which is L or R but never AL.
        var lastLetter = start;
        for (var i = 0; i < types.Length; i++)
        {
            if (types[i] is L or R or AL)
                lastLetter = types[i];
            else if (types[i] == EN && lastLetter == letter)
                types[i] = newType;
        }
    }

    private void RetypeStretches(Predicate<BidiClass> belongs, Func<BidiClass, BidiClass, BidiClass> fromNeighbours)
    {
        for (var first = 0; first < types.Length; first++)
        {
            var next = first;
            while (next < types.Length && belongs(types[next]))
                next++;
            if (next > first)
                Array.Fill(types, fromNeighbours(TypeAt(first - 1), TypeAt(next)), first, next - first);
            // The character at next is known not to belong, so the loop's own step may pass over
            // it.
            first = next;
        }
    }

    // BD16
    private List<(int Opening, int Closing)> FindBracketPairs()
    {
        var pairs = new List<(int, int)>();
        var open = new List<(int Index, int Awaited)>();
        for (var i = 0; i < types.Length; i++)
        {
            if (types[i] != ON)
                continue;

            if (CodePoint.ClosingBracketOf(codePoints[i]) is { } closing)
            {
                // One opening bracket too many gives up all pairs, including those already found.
                if (open.Count == MaxBracketDepth)
                    return [];
                open.Add((i, Canonical(closing)));
                continue;
            }

            var found = Canonical(codePoints[i]);
            var match = open.FindLastIndex(bracket => bracket.Awaited == found);
            if (match >= 0)
            {
                pairs.Add((open[match].Index, i));
                // Also drops unclosed brackets inside the pair: in "([)]" the round ones match and
                // the last bracket finds no partner.
                open.RemoveRange(match, open.Count - match);
            }
        }

        // Pairs were found by their closing bracket. Outer ones must be resolved first, because an
        // inner pair may look back to the outer opening for its direction.
        pairs.Sort();
        return pairs;
    }

    // N0
    private void ResolveBrackets(int opening, int closing)
    {
        BidiClass? inside = null;
        for (var i = opening + 1; i < closing && inside != embedding; i++)
            inside = PullOf(types[i]) ?? inside;
        if (inside is null)
            return;

        // Content that only runs against the embedding wins only if the text before does too: at
        // level 1, brackets around Latin letters become L after L, but R after R. The search ends
        // at the latest at the border, which always has a pull.
        BidiClass? direction = inside == embedding ? embedding : null;
        for (var i = opening - 1; direction is null; i--)
            direction = PullOf(TypeAt(i));

        RetypeWithMarks(opening, direction.Value);
        RetypeWithMarks(closing, direction.Value);
    }

    /// <summary>
    /// Marks after a bracket follow it. They are recognised by their code point, as their type was
    /// overwritten earlier.
    /// </summary>
    private void RetypeWithMarks(int index, BidiClass type)
    {
        types[index] = type;
        while (++index < types.Length && CodePoint.ClassOf(codePoints[index]) == NSM)
            types[index] = type;
    }

    // N1, N2
    private void ResolveNeutrals() => RetypeStretches(
        type => PullOf(type) is null,
        (before, after) => PullOf(before) is { } pull && pull == PullOf(after) ? pull : embedding);
}
