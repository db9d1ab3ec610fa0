using Maltrove.Events;

namespace Maltrove.Localization;

/// <summary>Lets authored buttons and events change the language.</summary>
public static class LocalizationCommands
{
    [EventMethod]
    public static void SetActiveLanguage(LanguageParam langParam) =>
        Core.Localization.SetActiveLanguage(langParam.language);
}
