/*
 * Checks a language's texts against a font, character by character, and remembers the result.
 * Covers fetches the texts on the first question for a font and language name; later calls get the
 * stored answer, even if the texts have changed since. CanDraw stops at the first character that
 * the font lacks, so one warning stands for the whole text.
 */
using Brisklane.Engine.Canvas;
using Maltrove.Utility;

namespace Maltrove.Localization.Internal;

/// <summary>Finds out, once for each font and language, whether the font can draw all the language's texts.</summary>
internal sealed class FontCoverage
{
    private readonly Dictionary<(Font Font, string Language), bool> answers = [];

    public bool Covers(Font font, ILanguage language, Func<ILanguage, string[]> textsOf)
    {
        if (!answers.TryGetValue((font, language.Name), out var covers))
            answers[(font, language.Name)] = covers = textsOf(language).All(text => CanDraw(font, text));
        return covers;
    }

    private static bool CanDraw(Font font, string text)
    {
        foreach (var character in OutsidePlaceholders(text))
        {
            if (!FontUtility.FontHasCharacter(font, character))
            {
                Log.WarningFormat("Unsupported character '{0}' ({1}) in text \"{2}\"", character, (int)character, text);
                return false;
            }
        }

        return true;
    }

    /// <summary>
    /// Placeholders are skipped because values replace them before drawing. "Hi {0}!" yields "Hi
    /// !", while the doubled braces in "{{a}}" stand for single ones and yield "{a}". A lone
    /// closing brace outside a placeholder is logged and left out.
    /// </summary>
    private static IEnumerable<char> OutsidePlaceholders(string text)
    {
        var inside = false;
        for (var i = 0; i < text.Length; i++)
        {
            var character = text[i];
            var isBrace = character is '{' or '}';
            var isDoubled = isBrace && i + 1 < text.Length && text[i + 1] == character;
            if (isDoubled)
                i++;

            if (!inside && (isDoubled || !isBrace))
                yield return character;
            else if (!isDoubled && character == (inside ? '}' : '{'))
                inside = !inside;
            else if (isBrace)
                Log.WarningFormat("Incorrect curly brackets sequence in phrase '{0}'", text);
        }
    }
}
