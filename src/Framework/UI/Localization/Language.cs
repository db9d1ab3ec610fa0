/*
 * Holds what the configuration says about one language and works out its culture on first use,
 * from the configured culture name or else from the current culture's name, with a table by
 * language name as the last resort.
 */
using System.Globalization;

namespace Maltrove.Localization;

/// <summary>A language as the configuration lists it.</summary>
public class Language : ILanguage
{
    /// <summary>
    /// Looked up by Name with case respected, so "Danish" gives da-DK and "danish" finds nothing.
    /// </summary>
    public static readonly IReadOnlyDictionary<string, string> CultureInfos = new Dictionary<string, string>
    {
        ["English"] = "en-US",
        ["Arabic"] = "ar-SA",
        ["ChineseSimplified"] = "zh-CN",
        ["ChineseTraditional"] = "zh-HK",
        ["Danish"] = "da-DK",
        ["Dutch"] = "nl-NL",
        ["Finnish"] = "fi-FI",
        ["French"] = "fr-FR",
        ["German"] = "de-DE",
        ["Hindi"] = "hi-IN",
        ["Indonesian"] = "id-ID",
        ["Italian"] = "it-IT",
        ["Japanese"] = "ja-JP",
        ["Korean"] = "ko-KR",
        ["Malay"] = "ms-MY",
        ["Norwegian"] = "nb-NO",
        ["Polish"] = "pl-PL",
        ["Portuguese"] = "pt-PT",
        ["Russian"] = "ru-RU",
        ["Spanish"] = "es-ES",
        ["Swedish"] = "sv-SE",
        ["Thai"] = "th-TH",
        ["Turkish"] = "tr-TR",
        ["Vietnamese"] = "vi-VN",
    };

    public string? name;

    /// <summary>An unsupported language stays in the configuration but is not offered.</summary>
    public bool isSupported = true;

    public string? translatedName;
    public bool rightToLeft;
    public string? cultureInfoName;

    private CultureInfo? cultureInfo;

    public string Name => name ?? "";

    public string TranslatedName => translatedName ?? "";

    public bool RightToLeft => rightToLeft;

    public string CultureInfoName => cultureInfoName ?? CultureInfo.CurrentCulture.Name;

    /// <summary>
    /// Resolved once and kept, so later changes to the name fields have no effect after the first
    /// read. GetCultureInfo returns a shared read-only instance and throws CultureNotFoundException
    /// for a name it does not accept.
    /// </summary>
    public CultureInfo CultureInfo => cultureInfo ??= CultureInfo.GetCultureInfo(
        CultureInfoName != "" ? CultureInfoName : CultureInfos.GetValueOrDefault(Name, ""));
}
