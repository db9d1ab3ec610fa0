using Maltrove.Config;

namespace Maltrove.Localization.Configuration;

/// <summary>The languages, their texts and the fonts that draw them.</summary>
public class LocalizationConfigNode : ConfigNode
{
    public const string ConfigKey = "localization";
    public const string DefaultNodeFileName = "Localization Config Node";

    // A configuration may hold these six, but the game does not read them.
    public bool useSystemLanguageDetectionInEditor;
    public string languagesSheetUrl = "";
    public string languagesDocSheetName = "languages";
    public List<TranslationsGoogleSheetCache> translationsGoogleSheetCache = [];
    public bool forceEditorLanguage;
    public string activeEditorLanguage = "English";

    /// <summary>The first run starts in <see cref="defaultLanguage"/>, whatever the device is set to.</summary>
    public bool forceDefaultLanguage;

    public string defaultLanguage = "English";

    /// <summary>A failed look-up returns a text that says why.</summary>
    public bool returnDebugInfoInLocalizedStrings;

    public List<Language> languages =
        [new() { name = "English", translatedName = "English", cultureInfoName = "en-US" }];

    public LanguageTranslationsCollection languageTranslationsCollection = new();
    public List<FontConfiguration> fontsConfiguration = [new() { fontName = "Arial", lineHeightOffset = 0.94873f }];

    public override string Key => ConfigKey;

    public override bool WantsExternalUpdates => false;

    public FontConfiguration? FindFont(string fontName) => fontsConfiguration.Find(font => font.fontName == fontName);
}
