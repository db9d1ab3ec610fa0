namespace Maltrove.Localization;

/// <summary>Either the key of a translated text, or a text that stands as it is.</summary>
public sealed class LocalizedEntry
{
    public bool isValueLocalizedStringKey = true;
    public string? localizedStringKey;
    public string? rawString;

    public LocalizedEntry()
    {
    }

    public LocalizedEntry(string? text, bool isValueLocalizedStringKey = true) => Set(text, isValueLocalizedStringKey);

    public bool isLocaleKey { get => isValueLocalizedStringKey; set => isValueLocalizedStringKey = value; }

    public string? localeKey { get => localizedStringKey; set => localizedStringKey = value; }

    public string Value => GetTranslatedString();

    public string GetTranslatedString() => isValueLocalizedStringKey
        ? Core.GetService<ILocalizationService>()?.GetString(localizedStringKey) ?? localizedStringKey ?? ""
        : rawString ?? "";

    /// <summary>Changes the entry's kind and the text of that kind. The other text stays.</summary>
    internal void Set(string? text, bool isKey)
    {
        isValueLocalizedStringKey = isKey;
        (isKey ? ref localizedStringKey : ref rawString) = text;
    }
}
