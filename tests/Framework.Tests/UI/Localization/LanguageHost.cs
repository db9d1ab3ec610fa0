/*
 * Starts a core host with the data and localisation services and a small fixed set of languages,
 * shared by the label and localisation tests. Those tests assert on exact entries of the set, so a
 * change to a text or a flag here changes their expected values.
 */
using System.Globalization;
using Brisklane.Engine.Platform;
using Maltrove.Data;
using Maltrove.Localization;

namespace Brisklane.Framework.Tests.UI.Localization;

/// <summary>Starts the localisation service with a few languages.</summary>
internal static class LanguageHost
{
    /// <summary>
    /// Holds members without outer braces, because Start wraps them together with the extra
    /// settings. Table names are in lower case, unlike the language names. The French level text
    /// hides a Chinese character inside a placeholder, which the font scan must leave out.
    /// </summary>
    private const string Languages = """
        "languages": [
          { "name": "English", "cultureInfoName": "en-US" },
          { "name": "French", "cultureInfoName": "fr-FR" },
          { "name": "German", "isSupported": false },
          { "name": "Turkish", "cultureInfoName": "" },
          { "name": "Italian" },
          { "name": "ChineseTraditional" }
        ],
        "languageTranslationsCollection": {
          "english": { "play": "Play", "level": "Level {0} of {1}", "exit": "exit" },
          "french": { "play": "Jouer", "level": "Niveau {0} sur {1:停} {{x}}" },
          "turkish": { "exit": "iptal" },
          "italian": { "play": "Gioca" },
          "chinesetraditional": { "play": "停車" }
        }
        """;

    /// <param name="settings">Further members of the node, each followed by a comma.</param>
    public static CoreHost Start(string device = "en-GB", string settings = "", KeyValueStore? store = null)
    {
        // Settings come before the languages, hence the trailing comma each must bring to keep the
        // JSON valid.
        var core = new CoreHost(store: store)
            .With(typeof(IDataService), typeof(ILocalizationService))
            .Configure("localization", $"{{ {settings} {Languages} }}");
        // Must be set before Start, since the first run picks its language from the culture of the
        // device.
        core.Host.Device = new Device { Culture = CultureInfo.GetCultureInfo(device) };
        return core.Start();
    }
}
