/*
 * Turns marked-up text into a flat list of styled characters, which TextLayout then shapes. Read
 * walks the text from the front and offers bracketed runs to ApplyTag, which changes the current
 * bold, italic, colour and size or adds a break or picture, while Add stamps that state on each
 * character. State and list belong to the instance and restart with each Read, so use the result
 * before reading again.
 */
using System.Globalization;

namespace Brisklane.Engine.Canvas.Typography;

/// <summary>
/// Reads the tags b, i, color=#RRGGBB[AA], size=N or N%, br and sprite=N. Anything else in angle brackets is text.
/// </summary>
internal sealed class RichText
{
    /// <summary>
    /// Layout tells a picture by its sprite index, but also tests its code point for breaks and
    /// spaces, so this must be neither.
    /// </summary>
    private const int PictureCharacter = 0xFFFC;

    private static readonly Dictionary<string, string> ColorNames = new(StringComparer.OrdinalIgnoreCase)
    {
        ["black"] = "#000000",
        ["white"] = "#FFFFFF",
        ["grey"] = "#808080",
        ["red"] = "#FF0000",
        ["orange"] = "#FFA500",
        ["yellow"] = "#FFFF00",
        ["green"] = "#008000",
        ["blue"] = "#0000FF",
    };

    private readonly Stack<Color> colors = [];
    private readonly Stack<float> scales = [];
    private int boldDepth;
    private int italicDepth;
    private FontStyle baseStyle;
    private float baseSize;

    public List<StyledCharacter> Characters { get; } = [];

    public void Read(ReadOnlySpan<char> text, FontStyle style, float size, bool readTags)
    {
        Characters.Clear();
        colors.Clear();
        scales.Clear();
        (boldDepth, italicDepth, baseStyle, baseSize) = (0, 0, style, size);

        while (!text.IsEmpty)
        {
            // When ApplyTag refuses a tag, its '<' is added as text and reading resumes just after
            // it.
            if (readTags && text[0] == '<' && text.IndexOf('>') is > 0 and var end && ApplyTag(text[1..end]))
            {
                text = text[(end + 1)..];
                continue;
            }

            System.Text.Rune.DecodeFromUtf16(text, out var rune, out var length);
            // The '\r' of a pair is skipped and its '\n' added on the next pass, which gives one
            // break.
            if (!text.StartsWith("\r\n"))
                Add(rune.Value switch { '\r' => '\n', '\t' => ' ', var other => other });
            text = text[length..];
        }
    }

    private void Add(int codePoint, int sprite = -1)
    {
        var style = baseStyle | (boldDepth > 0 ? FontStyle.Bold : 0) | (italicDepth > 0 ? FontStyle.Italic : 0);
        // Sizes don't multiply: 50% inside 50% gives 0.5, not 0.25.
        var scale = scales.Count > 0 ? scales.Peek() : 1;
        Characters.Add(new(codePoint, style, scale, colors.Count > 0 ? colors.Peek() : null, sprite));
    }

    private bool ApplyTag(ReadOnlySpan<char> tag)
    {
        var equals = tag.IndexOf('=');
        var value = equals < 0 ? default : tag[(equals + 1)..].Trim('"');
        switch (equals < 0 ? tag : tag[..equals])
        {
            case "b": boldDepth++; break;
            // Stopping at zero keeps a stray closing tag from cancelling a later opening one.
            case "/b": boldDepth = Math.Max(0, boldDepth - 1); break;
            case "i": italicDepth++; break;
            case "/i": italicDepth = Math.Max(0, italicDepth - 1); break;
            case "color" when TryReadColor(value.ToString(), out var color): colors.Push(color); break;
            case "/color": colors.TryPop(out _); break;
            case "size" when TryReadScale(value, out var scale): scales.Push(scale); break;
            case "/size": scales.TryPop(out _); break;
            case "br": Add('\n'); break;
            case "sprite" when ushort.TryParse(value, out var index): Add(PictureCharacter, index); break;
            default: return false;
        }

        return true;
    }

    private bool TryReadScale(ReadOnlySpan<char> value, out float scale)
    {
        var read = float.TryParse(value.TrimEnd('%'), CultureInfo.InvariantCulture, out scale);
        // At a base size of 16, both "24" and "150%" give 1.5. A plain number over a base size of
        // 0 isn't finite, so it is refused below.
        scale /= value.EndsWith('%') ? 100 : baseSize;
        return read && scale > 0 && float.IsFinite(scale);
    }

    private static bool TryReadColor(string value, out Color color) =>
        Color.TryParse(ColorNames.GetValueOrDefault(value, value), out color);
}
