/*
 * Logs a warning on each call, then passes the parameter on unchanged to LocalizationCommands,
 * which sets the language.
 */
using Maltrove.Events;

namespace Maltrove.Localization;

/// <summary>The former name of <see cref="LocalizationCommands"/>.</summary>
public static class LocaleCommands
{
    [EventMethod]
    public static void SetActiveLanguage(LanguageParam langParam)
    {
        Log.Warning("LocaleCommands is obsolete and will be removed in the future. Use LocalizationCommands instead.");
        LocalizationCommands.SetActiveLanguage(langParam);
    }
}
