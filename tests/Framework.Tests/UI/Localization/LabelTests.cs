/*
 * Checks how a label fits, wraps, orders and translates its text. Each test starts its own core
 * host and puts a label with Place into a rect far larger than the text, so that size plays no
 * part until Resize narrows it and runs frames for the label to refit. Expected sizes are all
 * relative to FullSize, which Place sets as the default font size.
 */
using Brisklane.Engine.Canvas;
using Maltrove.Data;
using Maltrove.Localization;
using Maltrove.UI;
using Maltrove.Utility;

namespace Brisklane.Framework.Tests.UI.Localization;

public sealed class LabelTests
{
    private const int FullSize = 60;
    private const string Sentence = "Hold to drive and drag to steer then let go to brake";

    [Theory]
    [InlineData(1f, FullSize)]
    [InlineData(0.81f, 48)]
    [InlineData(0.26f, 15)]
    public void Without_wrapping_a_text_shrinks_on_one_line(float shareOfWidth, int expectedSize)
    {
        using var core = LanguageHost.Start();
        var label = Place(new Label { Text = Sentence });

        // The width is a share of what the text needs at full size, so the font shrinks by the
        // same share and rounds down: 0.81 of 60 is 48.6, giving 48, and 0.26 gives 15.6, so 15.
        Resize(core, label, label.labelController.PreferredWidth * shareOfWidth, 500);

        Assert.Equal((expectedSize, Sentence), (label.FontSize, label.Text));
    }

    [Theory]
    [InlineData(2000, 100, 0, 1, true)]
    [InlineData(900, 500, 0, 2, true)]
    [InlineData(560, 500, 0, 3, true)]
    [InlineData(560, 500, 2, 2, false)]
    [InlineData(500, 100, 0, 2, false)]
    public void A_text_wraps_into_the_lines_that_keep_it_largest(
        int width, int height, int maxLines, int lines, bool atFullSize)
    {
        using var core = LanguageHost.Start();
        var label = Place(new Label { Text = Sentence, Wrapping = WrapMode.Allowed });
        // A limit of 0 means no limit: at 560 by 500 the text takes three lines at full size,
        // while a limit of 2 forces two lines and a smaller font.
        label.labelController.maxWrapLines = maxLines;

        Resize(core, label, width, height);

        // Line breaks replace spaces, so turning them back must give the sentence with no word
        // lost or split.
        Assert.Equal(Sentence, label.Text.Replace('\n', ' '));
        Assert.Equal((lines, atFullSize), (label.Text.Split('\n').Length, label.FontSize == FullSize));
        Assert.True(label.DrawnSize.X <= width && label.DrawnSize.Y <= height, $"{label.DrawnSize} does not fit.");
        // A shrunk text must fill over nine tenths of one side, or a font that fits but is
        // needlessly small would pass.
        Assert.True(atFullSize || label.DrawnSize.X > 0.9f * width || label.DrawnSize.Y > 0.9f * height);
    }

    /// <summary>
    /// Runs of spaces collapse to one, spaces before a line break go, and \r\n becomes \n. In the
    /// Hebrew row each line is reversed on its own: the words swap places and Hebrew letters turn
    /// round, while "12" and "ab" keep their inner order.
    /// </summary>
    [Theory]
    [InlineData("A、B、C", "A、B、 C")]
    [InlineData("A、B、", "A、 B、")]
    [InlineData("two  spaces \r\n", "two spaces\n")]
    [InlineData("\u05D0\u05D1 \u05D2\n12 ab", "\u05D2 \u05D1\u05D0\nab 12")]
    public void Words_are_put_together_again_in_the_order_they_are_drawn(string text, string drawn)
    {
        using var core = LanguageHost.Start();

        Assert.Equal(drawn, Place(new Label { Text = text }).Text);
    }

    [Fact]
    public void A_label_follows_the_language_in_text_case_and_font_and_catches_up_when_it_is_enabled()
    {
        using var core = LanguageHost.Start();
        var label = Place(new Label { Font = Font.Rounded, LocalizedStringKey = "exit" });
        label.CaseFormat = TextCaseFormat.UpperCase;
        var copy = label.Instantiate();
        // An inactive label does not hear the change of language, so the copy still reads EXIT
        // until it is activated again.
        copy.SceneObject.SetActive(false);

        Core.Localization.SetActiveLanguage("Turkish");
        // The dotted capital shows that upper casing follows Turkish rules; English rules would
        // turn iptal into IPTAL.
        Assert.Equal(("İPTAL", "EXIT"), (label.Text, copy.Text));
        Resize(core, copy, 40, 500);
        copy.SceneObject.SetActive(true);
        Assert.Equal("İPTAL", copy.Text);
        // The copy was narrowed to 40 while inactive and no frame has run since, so activation
        // itself must refit the text.
        Assert.InRange(copy.FontSize, 1, FullSize / 2);

        Core.Localization.SetActiveLanguage("ChineseTraditional");
        Assert.Equal((Font.Default, true), (label.Font, label.labelController.UsingReplacementFont));
        // Setting a font while a replacement is in use does not push the replacement out; Rounded
        // shows again once English is back.
        label.Font = Font.Rounded;
        Assert.Equal((Font.Default, true), (label.Font, label.labelController.UsingReplacementFont));
        Core.Localization.SetActiveLanguage("English");
        Assert.Equal((Font.Rounded, false), (label.Font, label.labelController.UsingReplacementFont));
    }

    [Fact]
    public void Parameters_are_replaced_from_the_front_and_numbers_read_back()
    {
        using var core = LanguageHost.Start();
        var label = Place(new Label());
        IContentContainer<int> number = label;

        label.SetText("level", "1", "30");
        // One parameter overwrites only the first slot, so 30 stays in the second.
        label.SetParameters("2");
        // A text that is not a number reads back as 0.
        Assert.Equal(("Level 2 of 30", 0), (label.Text, number.Content));

        number.Content = 42;
        Assert.Equal(42, number.Content);
    }

    [Fact]
    public void With_no_active_language_a_label_shows_its_key_in_its_own_font()
    {
        using var core = new CoreHost()
            .With(typeof(ILocalizationService))
            .Configure("localization", """{ "languages": [] }""")
            .Start();

        var label = Place(new Label { Font = Font.Rounded, LocalizedStringKey = "play" });

        Assert.Equal(("play", Font.Rounded), (label.Text, label.Font));
    }

    private static Label Place(Label label)
    {
        label.DefaultFontSize = FullSize;
        return new SceneObject("Label", null, new LayoutRect { SizeDelta = new Vector2(5000) }).Add(label);
    }

    private static void Resize(CoreHost core, Label label, float width, float height)
    {
        label.Rect.SizeDelta = new Vector2(width, height);
        // The asserts that follow read the fitted size, so frames must run after the rect changes.
        core.RunFrames();
    }
}
