using static Brisklane.Engine.Text.BidiClass;

namespace Brisklane.Engine.Text;

/// <summary>
/// One paragraph, set on a single line, resolved by the Unicode Bidirectional Algorithm. The rule numbers in the
/// comments are those of Unicode Standard Annex #9.
/// </summary>
public sealed class BidiParagraph
{
    /// <summary>The level of embedding controls and other characters that have no place on the line.</summary>
    public const int NoLevel = -1;

    private const int MaxDepth = 125;

    private readonly BidiClass[] classes;
    private readonly int[] levels;

    /// <summary>For each isolate initiator, the index of its terminator, or the length when it has none.</summary>
    private readonly int[] isolateEnds;

    /// <param name="baseLevel">0 for left to right, 1 for right to left; by default the first letter decides.</param>
    public BidiParagraph(int[] codePoints, int? baseLevel = null)
    {
        classes = Array.ConvertAll(codePoints, CodePoint.ClassOf);
        levels = new int[classes.Length];
        isolateEnds = MatchIsolates();
        BaseLevel = baseLevel ?? FirstStrongLevel(0, classes.Length);

        var types = ResolveExplicitLevels();
        // Every sequence reads its neighbours' explicit levels, so all are made before any is resolved.
        foreach (var sequence in FindRunSequences(codePoints, types))
            sequence.Resolve(levels);
        ResetTrailingWhitespace();
    }

    public int BaseLevel { get; }

    /// <summary>Each character's embedding level. Odd levels run from right to left.</summary>
    public IReadOnlyList<int> Levels => levels;

    /// <summary>The indices of the characters from left to right (L2).</summary>
    public int[] VisualOrder()
    {
        var order = Enumerable.Range(0, levels.Length).Where(i => levels[i] != NoLevel).ToArray();
        for (var level = levels.DefaultIfEmpty().Max(); level > 0; level--)
        {
            for (var start = 0; start < order.Length; start++)
            {
                var end = start;
                while (end < order.Length && levels[order[end]] >= level)
                    end++;
                Array.Reverse(order, start, end - start);
                start = end;
            }
        }

        return order;
    }

    private int[] MatchIsolates()
    {
        var ends = new int[classes.Length];
        Array.Fill(ends, classes.Length);
        var open = new Stack<int>();
        for (var i = 0; i < classes.Length; i++)
        {
            if (classes[i].OpensIsolate)
                open.Push(i);
            else if (classes[i] == PDI && open.TryPop(out var start))
                ends[start] = i;
        }

        return ends;
    }

    // P2, P3
    private int FirstStrongLevel(int start, int end)
    {
        for (var i = start; i < end; i++)
        {
            if (classes[i] is L or R or AL)
                return classes[i] == L ? 0 : 1;
            if (classes[i].OpensIsolate)
                i = isolateEnds[i];
        }

        return 0;
    }

    // X1 to X9. Returns the characters' types with the directional overrides applied.
    private BidiClass[] ResolveExplicitLevels()
    {
        var types = new BidiClass[classes.Length];
        var embeddings = new EmbeddingStack(BaseLevel);
        for (var i = 0; i < classes.Length; i++)
        {
            var type = classes[i];
            if (type == PDI)
                embeddings.CloseIsolate();

            levels[i] = type.IsRemoved ? NoLevel : type == B ? BaseLevel : embeddings.Current.Level;
            types[i] = type == B ? B : embeddings.Current.Override ?? type;

            if (type == FSI)
                embeddings.Open(FirstStrongLevel(i + 1, isolateEnds[i]) == 1 ? RLI : LRI);
            else if (type is LRE or LRO or RLE or RLO or LRI or RLI)
                embeddings.Open(type);
            else if (type == PDF)
                embeddings.CloseEmbedding();
        }

        return types;
    }

    // X10
    private List<IsolatingRunSequence> FindRunSequences(int[] codePoints, BidiClass[] types)
    {
        var runs = new List<List<int>>();
        for (var i = 0; i < levels.Length; i++)
        {
            if (levels[i] == NoLevel)
                continue;
            if (runs.Count == 0 || levels[runs[^1][0]] != levels[i])
                runs.Add([]);
            runs[^1].Add(i);
        }

        var unclaimed = runs.ToDictionary(run => run[0]);
        var sequences = new List<IsolatingRunSequence>();
        foreach (var run in runs.Where(run => unclaimed.Remove(run[0])))
        {
            while (classes[run[^1]].OpensIsolate && unclaimed.Remove(isolateEnds[run[^1]], out var continuation))
                run.AddRange(continuation);

            var before = NeighbourLevel(run[0], -1);
            var after = classes[run[^1]].OpensIsolate ? BaseLevel : NeighbourLevel(run[^1], 1);
            sequences.Add(new IsolatingRunSequence(run, codePoints, types, levels[run[0]], before, after));
        }

        return sequences;
    }

    private int NeighbourLevel(int index, int step)
    {
        for (var i = index + step; i >= 0 && i < levels.Length; i += step)
        {
            if (levels[i] != NoLevel)
                return levels[i];
        }

        return BaseLevel;
    }

    // L1
    private void ResetTrailingWhitespace()
    {
        var trailing = true;
        for (var i = classes.Length - 1; i >= 0; i--)
        {
            if (classes[i].IsRemoved)
                continue;

            trailing = classes[i] is B or S || (trailing && (classes[i] == WS || classes[i].IsIsolateControl));
            if (trailing)
                levels[i] = BaseLevel;
        }
    }

    private readonly record struct Embedding(int Level, BidiClass? Override, bool IsIsolate);

    /// <summary>The directional status stack, which also counts the controls that nest too deeply to count.</summary>
    private sealed class EmbeddingStack(int baseLevel)
    {
        private readonly Stack<Embedding> entries = new([new Embedding(baseLevel, null, false)]);
        private int openIsolates;
        private int excessIsolates;
        private int excessEmbeddings;

        public Embedding Current => entries.Peek();

        public void Open(BidiClass control)
        {
            var level = control is RLE or RLO or RLI ? (Current.Level + 1) | 1 : (Current.Level + 2) & ~1;
            if (level <= MaxDepth && excessIsolates == 0 && excessEmbeddings == 0)
            {
                BidiClass? direction = control switch { LRO => L, RLO => R, _ => null };
                entries.Push(new Embedding(level, direction, control.OpensIsolate));
                if (control.OpensIsolate)
                    openIsolates++;
            }
            else if (control.OpensIsolate)
            {
                excessIsolates++;
            }
            else if (excessIsolates == 0)
            {
                excessEmbeddings++;
            }
        }

        public void CloseEmbedding()
        {
            if (excessIsolates > 0)
                return;

            if (excessEmbeddings > 0)
                excessEmbeddings--;
            else if (!Current.IsIsolate && entries.Count > 1)
                entries.Pop();
        }

        public void CloseIsolate()
        {
            if (excessIsolates > 0)
            {
                excessIsolates--;
            }
            else if (openIsolates > 0)
            {
                while (!Current.IsIsolate)
                    entries.Pop();
                entries.Pop();
                openIsolates--;
                excessEmbeddings = 0;
            }
        }
    }
}
