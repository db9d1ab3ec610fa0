namespace Maltrove.Localization;

/// <summary>Something that shows translated text and must hear when the language changes.</summary>
public interface ILanguageChangeObserver
{
    void OnRegisteredToLanguageChanges();

    void OnUnregisteredFromLanguageChanges();

    void OnLanguageChanged(ILanguage? language);

    void OnLanguageChanged(string language);
}
