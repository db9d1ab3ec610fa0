namespace Maltrove.Localization.Configuration;

/// <summary>The texts of one language.</summary>
public class LanguageTranslations
{
    public string? languageName;
    public List<TranslationKeyValue> translationKeyValues = [];
}
