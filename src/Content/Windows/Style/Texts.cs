using Brisklane.Engine.Canvas;
using Tollgrove.UI;

namespace Brisklane.Content.Windows.Style;

/// <summary>
/// The two kinds of text. Both shrink to fit their rectangle, and show <c>&lt;sprite=0&gt;</c> as the coin,
/// 1 as the crown and 2 as the video sign.
/// </summary>
public static class Texts
{
    /// <summary>The markup for the inline coin.</summary>
    public const string Coin = CoinText.Coin;

    extension(LayoutRect parent)
    {
        /// <summary>Heavy white letters with an ink outline, legible on anything.</summary>
        public TextLabel Heading(string text, LayoutRect place, int size = 64, Color? color = null) =>
            parent.Add("Heading", place, new TextLabel { Text = text, AutoSize = true }.AsHeading(size, color));

        /// <summary>Running text in ink, for paper. It wraps.</summary>
        public TextLabel Body(string text, LayoutRect place, int size = 42, Color? color = null) =>
            parent.Add("Text", place, new TextLabel { Text = text, AutoSize = true, Wrap = true }.AsBody(size, color));
    }

    extension<T>(T label)
        where T : TextLabel
    {
        /// <summary>Styles a label of any class, such as a localised one, before it is added.</summary>
        public T AsHeading(int size, Color? color = null)
        {
            label.AsBody(size, color ?? Color.White);
            label.Font = Font.Rounded;
            label.LineSpacing = 0.92f;
            label.OutlineWidth = size < 80 ? 0.1f : 0.085f;
            label.ShadowOffset = new(0, -0.075f);
            label.OutlineColor = label.ShadowColor = Theme.Ink;
            return label;
        }

        /// <inheritdoc cref="AsHeading"/>
        public T AsBody(int size, Color? color = null)
        {
            label.FontSize = size;
            label.LineSpacing = 1.08f;
            label.Color = color ?? Theme.Ink;
            label.InlineSprites = [Icons.Coin, Icons.Crown, Icons.Video];
            return label;
        }

        /// <summary>Moves the text to a point of <see cref="Anchor"/>.</summary>
        public T Aligned(Vector2 alignment)
        {
            label.Alignment = alignment;
            return label;
        }
    }
}
