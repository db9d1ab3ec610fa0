/*
 * Answers look-ups of languages and of their texts. Load must come first: it reads the languages
 * and settings into ConfigNode, but keeps the texts as a raw property tree. Until then the tree is
 * null and no text is found. The text look-ups share TryFind, which picks the language's table
 * and, on failure, returns false with a value that can still be shown.
 */
using System.Globalization;

namespace Maltrove.Localization.Configuration;

/// <summary>Looks languages and their texts up in the configuration.</summary>
public sealed class LocalizationConfigNodeController
{
    private PropertyTree? localizationPropertyTree;

    public LocalizationConfigNode ConfigNode { get; private set; } = new();

    /// <summary>The languages on offer, in the configuration's order.</summary>
    public List<ILanguage> Languages { get; private set; } = [];

    public void Load(Maltrove.Config.Config coreConfig, bool useUnsupportedLanguages)
    {
        ConfigNode = coreConfig.GetDeserializedPropertyTree<LocalizationConfigNode>(LocalizationConfigNode.ConfigKey);
        // The texts are taken from the raw tree because the deserialized collection stays empty.
        // The section is found by the field's name, so renaming that field changes where the texts
        // are looked for. A missing section leaves null.
        localizationPropertyTree = coreConfig.PropertyTrees.GetValueOrDefault(LocalizationConfigNode.ConfigKey)
            ?.PropertyTrees.GetValueOrDefault(nameof(ConfigNode.languageTranslationsCollection));
        Languages = [.. ConfigNode.languages.Where(language => useUnsupportedLanguages || language.isSupported)];
    }

    public ILanguage? GetLanguage(string? languageName)
    {
        // The search covers all configured languages, so an unsupported one is logged as a warning
        // and an unknown or null name as an error. Both return null.
        var found = ConfigNode.languages.Find(
            language => language.Name.Equals(languageName, StringComparison.OrdinalIgnoreCase));
        if (found is null)
            Log.ErrorFormat("There's no language with identifier: '{0}' in the Localization Config.", languageName);
        else if (!found.isSupported)
            Log.WarningFormat("Language `{0}` is in config, but is unsupported.", languageName);
        else
            return found;

        return null;
    }

    public bool TryGetString(string? key, ILanguage? language, out string value) =>
        TryFind(key, language, nameof(TryGetString), out value);

    public bool TryGetStringFormat(string? key, ILanguage? language, out string value, string[] values)
    {
        // A fallback is returned unformatted, so braces in a key cannot make Format throw. A found
        // text such as "{0} of {1}" with "3" and "10" becomes "3 of 10"; a placeholder without a
        // value throws a FormatException.
        if (!TryFind(key, language, nameof(TryGetStringFormat), out value))
            return false;

        value = string.Format(CultureInfo.InvariantCulture, value, values);
        return true;
    }

    public string[] GetAllStrings(ILanguage? language) =>
        language is null ? [] : [.. TableOf(language)?.Properties.Values.Select(text => text.Value) ?? []];

    private PropertyTree? TableOf(ILanguage language) =>
        localizationPropertyTree?.PropertyTrees.GetValueOrDefault(
            LanguageTranslationsCollection.TableName(language.Name));

    private bool TryFind(string? key, ILanguage? language, string operation, out string value)
    {
        var explain = ConfigNode.returnDebugInfoInLocalizedStrings;
        if (string.IsNullOrEmpty(key))
        {
            value = explain ? "key is empty" : "";
            return false;
        }

        if (language is null)
        {
            Log.WarningFormat("Language passed to '{0}' is null.", operation);
            value = explain ? $"language is null / {key}" : key;
            return false;
        }

        // A missing table and a missing key end alike here. For "menu.play" in English the value
        // is "menu.play", or "key not found in lang English / menu.play" with debug info on.
        if (TableOf(language)?.Properties.GetValueOrDefault(key) is not { } text)
        {
            Log.WarningFormat("Key '{0}' not found in localization data for '{1}'", key, language.Name);
            value = explain ? $"key not found in lang {language.Name} / {key}" : key;
            return false;
        }

        value = text.Value;
        return true;
    }
}
