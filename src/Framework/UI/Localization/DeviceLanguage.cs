using System.Globalization;
using Brisklane.Engine.Platform;

namespace Maltrove.Localization.Internal;

/// <summary>Names the language that the device is set to.</summary>
internal static class DeviceLanguage
{
    public static SystemLanguage Current
    {
        get
        {
            // From the region up to the bare language: zh-TW, zh-Hant, zh.
            for (var culture = Device.Current.Culture; culture.Name != ""; culture = culture.Parent)
            {
                if (Of(culture) is { } language)
                    return language;
            }

            return SystemLanguage.Unknown;
        }
    }

    private static SystemLanguage? Of(CultureInfo culture) => culture.Name switch
    {
        "zh-Hant" => SystemLanguage.ChineseTraditional,
        "zh" => SystemLanguage.ChineseSimplified,
        "nb" or "nn" => SystemLanguage.Norwegian,
        _ => Enum.TryParse<SystemLanguage>(culture.EnglishName, out var language) ? language : null,
    };
}
