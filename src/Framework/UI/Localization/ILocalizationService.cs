using Brisklane.Engine.Canvas;
using Maltrove.Initialization;

namespace Maltrove.Localization;

/// <summary>
/// The configured languages, their texts by key, and the one that is active. A missing text reads as its key.
/// </summary>
[ServiceTypeKey(ServiceTypeKeyAttribute.Root + "localizationServiceType", "Maltrove.Localization.LocalizationService")]
[ServiceInitializationConfiguration(FailCoreInitializationOnServiceInitializationFail = true)]
public interface ILocalizationService : ICoreService
{
    event Action<ILanguage>? LanguageChanged;

    ILanguage? ActiveLanguage { get; }

    ILanguage? GetLanguage(string? languageName);

    string GetString(string? key);

    string GetString(string? key, string language);

    string GetString(string? key, ILanguage? language);

    /// <exception cref="FormatException">The text's placeholders do not fit the values.</exception>
    string GetStringFormat(string? key, params string[] values);

    bool TryGetString(string? key, out string stringValue);

    bool TryGetString(string? key, string language, out string stringValue);

    bool TryGetString(string? key, ILanguage? language, out string stringValue);

    bool TryGetStringFormat(string? key, out string stringValue, params string[] values);

    /// <summary>Puts right-to-left text into the order and the letter forms in which it is drawn.</summary>
    string ApplyBiDi(string text);

    string ApplyBiDi(string text, ILanguage? language);

    void SetActiveLanguage(SystemLanguage language);

    void SetActiveLanguage(string language);

    void SetActiveLanguage(ILanguage? language);

    List<string> GetAllLanguageNames();

    List<ILanguage> GetAllLanguages();

    string[] GetAllLocales(string language);

    string[] GetAllLocales();

    string[] GetAllStrings(ILanguage? language);

    string[] GetAllStrings();

    bool ValidateFont(Font? font, string language);

    /// <summary>Whether the font can draw every text of the language.</summary>
    bool FontSupportsLanguage(Font? font, ILanguage? language);

    /// <summary>The font itself where it can draw the active language, else the default font.</summary>
    Font ValidateFontForCurrentLanguage(Font sourceFont);

    void RegisterILanguageChangeObserver(ILanguageChangeObserver languageChangeObserver);

    void UnregisterILanguageChangeObserver(ILanguageChangeObserver languageChangeObserver);
}
