using System.Globalization;

namespace Maltrove.Localization.Internal;

/// <summary>The rules that localised texts and labels share for a key or a plain text with parameters.</summary>
internal static class TextContent
{
    /// <summary>The text to show. One whose placeholders do not fit is shown unformatted, with the failure.</summary>
    public static string Evaluate(string text, bool isKey, string[] parameters, out FormatException? failure)
    {
        failure = null;
        var service = Core.GetService<ILocalizationService>();
        if (isKey && service is null)
            return text;

        try
        {
            if (parameters.Length > 0)
            {
                return isKey
                    ? service!.GetStringFormat(text, parameters)
                    : string.Format(CultureInfo.InvariantCulture, text, parameters);
            }
        }
        catch (FormatException exception)
        {
            failure = exception;
        }

        return isKey ? service!.GetString(text) : text;
    }

    public static string OrEmpty(string? text, bool isKey, SceneObject? context = null)
    {
        var kind = isKey ? "key" : "text";
        if (text is null)
            Log.Warning($"Setting null reference as a {kind}. Make sure this was intended!", context);
        return text ?? "";
    }

    /// <summary>Pads a parameter list until it holds the index. False, with a report, for a negative one.</summary>
    public static bool Reach<T>(List<T> parameters, int index, Func<T> padding)
    {
        if (index < 0)
            Exceptions.Throw(new ArgumentException("Index has to be greater than 0"));
        while (parameters.Count <= index)
            parameters.Add(padding());
        return index >= 0;
    }
}
