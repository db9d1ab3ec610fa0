namespace Tollgrove.UI;

/// <summary>Recognises a path that visits the corners of the screen in a set order.</summary>
/// <param name="sequence">Corner codes joined by ";". Anything else in it is skipped.</param>
/// <param name="margin">The side of a corner, as a share of the screen.</param>
public sealed class CornerSequence(string sequence, float margin)
{
    private static readonly string[] Codes = ["BL", "BR", "TL", "TR"];

    private readonly List<int> decodedSequence =
        [.. sequence.Split(';').Select(code => Array.IndexOf(Codes, code)).Where(corner => corner >= 0)];

    private readonly List<int> inputSequence = [];
    private int lastInputPosition = -1;

    /// <summary>Takes the next point of the path, in viewport units. True when it completes the order.</summary>
    public bool Visit(Vector2 point)
    {
        var corner = (point.Y >= margin ? 2 : 0) + (point.X >= margin ? 1 : 0);
        if (decodedSequence.Count == 0 || !IsAtEdge(point.X) || !IsAtEdge(point.Y) || corner == lastInputPosition)
            return false;

        if (inputSequence.Count == decodedSequence.Count)
            inputSequence.RemoveAt(0);
        inputSequence.Add(lastInputPosition = corner);
        return inputSequence.SequenceEqual(decodedSequence);
    }

    private bool IsAtEdge(float share) => share < margin || share > 1 - margin;
}
