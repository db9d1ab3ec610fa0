/*
 * Checks that visiting screen corners in a set order unlocks once the last one is reached, and not
 * before.
 */
using Tollgrove.UI;

namespace Brisklane.Game.Tests.Screens;

public sealed class CornerSequenceTests
{
    private static readonly Dictionary<string, Vector2> Points = new()
    {
        ["BL"] = new(0.1f, 0.1f),
        ["BR"] = new(0.9f, 0.1f),
        ["TL"] = new(0.1f, 0.9f),
        ["TR"] = new(0.9f, 0.9f),
        ["edge"] = new(0.5f, 0.05f),
    };

    /// <summary>
    /// Repeats and points outside the corners are ignored, but a wrong corner discards the
    /// progress, so the order must start again. Unknown names are skipped; a sequence with none
    /// left never unlocks.
    /// </summary>
    [Theory]
    [InlineData("TL;TR;BR", "TL TL edge TR TR BR", true)]
    [InlineData("TL;TR;BR", "TL TR BL BR", false)]
    [InlineData("TL;TR;BR", "TL TR BL TL TR BR", true)]
    [InlineData("TL;??;BR", "TL BR", true)]
    [InlineData("TL;BR", "TL edge", false)]
    [InlineData("XG;OU;WN;IT;NN;NO", "TL BR", false)]
    [InlineData("", "TL BR", false)]
    public void Only_the_whole_order_unlocks(string sequence, string path, bool unlocks)
    {
        var corners = new CornerSequence(sequence, 0.2f);
        var answers = path.Split(' ').Select(name => corners.Visit(Points[name])).ToList();

        Assert.DoesNotContain(true, answers[..^1]);
        Assert.Equal(unlocks, answers[^1]);
    }
}
