/*
 * Turns text into visual order, with a right-to-left mark put first if its first character is
 * right-to-left; empty text gets none.
 */
using Brisklane.Engine.Text;
using Maltrove.Utility;

namespace Maltrove.Localization.Internal;

/// <summary>Prepares right-to-left text for display.</summary>
internal static class BidiText
{
    public static bool StartsRightToLeft(string text) => text != "" && TextUtility.IsCharacterRAndAlCat(text, 0);

    public static string ToVisual(string text) =>
        Bidi.ToVisual(StartsRightToLeft(text) ? Bidi.RightToLeftMark + text : text);
}
