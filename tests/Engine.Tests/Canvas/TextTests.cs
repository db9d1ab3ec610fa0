/*
 * Checks the built-in font and how a TextLabel measures, wraps, sizes, colours and aligns its
 * text. Expected sizes are taken from Font.Default rather than written as numbers, and compared
 * with what a label reports or what Draw returns. Label puts the text in a box at font size 40,
 * the size WidthOf assumes by default, so the two can be compared.
 */
using Brisklane.Engine.Canvas;

namespace Brisklane.Engine.Tests.Canvas;

public sealed class TextTests : CanvasFixture
{
    private static float WidthOf(string text, int size = 40) => Font.Default.Measure(text, size).X;

    [Fact]
    public void The_built_in_font_knows_its_characters_and_kerns_them()
    {
        var font = Font.Default;
        Assert.All("AßΩЖ’", character => Assert.True(font.HasCharacter(character)));
        Assert.False(font.HasCharacter('م'));
        Assert.Equal(0, font.GetGlyph(' ', 100).Height);
        Assert.InRange(font.GetGlyph('H', 100).Height, 70, 75);
        // Kerning must pull the pair together by more than 2 units compared with the two advances
        // added up.
        Assert.True(WidthOf("AV", 100) < font.GetGlyph('A', 100).Advance + font.GetGlyph('V', 100).Advance - 2);
    }

    /// <summary>
    /// The label must be as wide as the last argument measured as plain text. Known tags vanish,
    /// even an unmatched closing one, while unknown names and bad values stay as text. In the last
    /// case the lines are "ab", "a" and "b", and the trailing mark adds no width.
    /// </summary>
    [Theory]
    [InlineData("<color=#FF0000>red</color> <i>car</i>", true, "red car")]
    [InlineData("<size=50%></size></b>a", true, "a")]
    [InlineData("1 <2> <color=puce> <size=0> <", true, "1 <2> <color=puce> <size=0> <")]
    [InlineData("<b>plain</b>", false, "<b>plain</b>")]
    [InlineData("ab<br>a\r\nb\u200F", true, "ab")]
    public void Markup_takes_no_room_and_anything_else_is_text(string text, bool rich, string widestLine) =>
        Assert.Equal(WidthOf(widestLine), Label(new() { Text = text, RichText = rich }).PreferredWidth, 0.01f);

    [Fact]
    public void Text_wraps_between_words_and_cuts_only_a_word_that_is_too_long()
    {
        var line = Font.Default.Measure("a", 40).Y;
        // The box is exactly as wide as "little van", so the break falls after "the" and the
        // double space there must not cost a third line.
        var label = Label(new() { Text = "park the  little van", Wrap = true }, WidthOf("little van"));
        Assert.Equal(2 * line, label.PreferredHeight, 0.01f);

        (label.Text, label.Rect.SizeDelta) = ("ooooo\n", new(WidthOf("oo"), 100));
        // Two letters fit in a line: "oo", "oo", "o", and the line break at the end adds an empty
        // fourth.
        Assert.Equal(4 * line, label.PreferredHeight, 0.01f);
    }

    [Theory]
    [InlineData(false, "A long line for a small button")]
    [InlineData(true, "A long line for a small button")]
    [InlineData(true, "Congratulations")]
    public void Auto_size_picks_the_largest_size_that_fits(bool wrap, string text)
    {
        var label = Label(new() { Text = text, Wrap = wrap, AutoSize = true }, 200, 80);
        var size = label.DrawnFontSize;
        // Strictly between the limits, so the box decides the size and not the minimum or the 40
        // set by Label.
        Assert.InRange(size, label.MinFontSize + 1, 39);
        Assert.True(label.DrawnSize is { X: <= 200, Y: <= 80 });

        (label.AutoSize, label.FontSize) = (false, size + 1);
        // One size more must overflow. A wrapped single word could be cut and still fit, so a
        // first word wider than the box counts as overflow too.
        Assert.True(label.DrawnSize is { X: > 200 } or { Y: > 80 } || WidthOf(text.Split(' ')[0], size + 1) > 200);
    }

    [Fact]
    public void Shadow_and_outline_lie_under_the_letters_and_the_inline_picture_keeps_its_colours()
    {
        Label(new()
        {
            Text = "<sprite=0>a <color=#FF0000>b</color><sprite=7>",
            Color = Color.Green.WithAlpha(0.5f),
            OutlineWidth = 0.1f,
            ShadowOffset = new(0, -0.1f),
            ShadowColor = Color.Blue,
            InlineSprites = [DrawingTests.Square()],
        });

        // Back to front: two letter shadows, two outlines, then picture, "a" and "b". The picture
        // casts no shadow and stays white, sprite 7 does not exist and draws nothing, and the
        // label's half alpha reaches all seven.
        Color[] quads = [Color.Blue, Color.Blue, Color.Black, Color.Black, Color.White, Color.Green, Color.Red];
        Assert.Equal(quads.Select(color => color.WithAlpha(0.5f)), Draw().Chunk(6).Select(quad => quad[0].Color));
    }

    [Theory]
    [InlineData(0, 0)]
    [InlineData(0.5f, 0.5f)]
    [InlineData(1, 1)]
    public void Text_is_drawn_where_it_is_aligned(float x, float y)
    {
        var label = Label(new() { Text = "HH", Alignment = new(x, y) }, 400, 300);
        // Alignment shares out the free space: 0.5 puts the centre at (200, 150) whatever the
        // text's size.
        var expected = (label.Rect.Size - label.DrawnSize) * label.Alignment + label.DrawnSize / 2;

        Assert.True(Vector2.Distance(expected, BoundsOf(Draw()).Center) < 1.5f);
    }

    private TextLabel Label(TextLabel label, float width = 900, float height = 400)
    {
        label.FontSize = 40;
        return Box(0, 0, width, height).Add(label);
    }
}
