namespace Maltrove.Localization.Configuration;

/// <summary>What was last imported from one spreadsheet. The game never reads it.</summary>
public class TranslationsGoogleSheetCache
{
    public string? translationsSheetUrl;
    public string? translationsSheetName;
    public List<LanguageTranslations> languages = [];
}
