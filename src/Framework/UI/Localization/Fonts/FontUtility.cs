using Brisklane.Engine.Canvas;

namespace Maltrove.Utility;

/// <summary>Asks fonts what they can draw, and names the one to fall back on.</summary>
public static class FontUtility
{
    /// <summary>Characters that need no glyph of their own.</summary>
    private const string AlwaysDrawn = "\t\n\r\u007F\u00A0\u2019";

    public static Font DefaultFont { get => field ??= Font.Default; set; }

    public static bool FontHasCharacter(Font font, char c) => AlwaysDrawn.Contains(c) || font.HasCharacter(c);

    /// <summary>The font itself where it can draw the text, else the default font.</summary>
    public static Font ValidateText(Font font, string text)
    {
        foreach (var character in text)
        {
            if (!char.IsSurrogate(character) && !FontHasCharacter(font, character))
            {
                Log.WarningFormat("Unsupported character {0} ({1}) in text \"{2}\"", character, (int)character, text);
                return DefaultFont;
            }
        }

        return font;
    }
}
