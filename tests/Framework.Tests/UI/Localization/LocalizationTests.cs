/*
 * Covers the localisation service from its first choice of language to looked-up strings, font
 * checks, parameterised texts and the setter that feeds a label. Each test starts a host through
 * LanguageHost, which fills the static Core.Localization that the asserts read. Warnings and
 * errors are compared through the logs of the host, so their exact wording is part of what is
 * tested.
 */
using System.Globalization;
using Brisklane.Engine.Canvas;
using Brisklane.Engine.Platform;
using Maltrove.Events;
using Maltrove.Localization;
using Maltrove.Localization.Configuration;
using Maltrove.Localization.Internal;
using Maltrove.UI;

namespace Brisklane.Framework.Tests.UI.Localization;

public sealed class LocalizationTests
{
    /// <summary>
    /// A Canadian French device gets French although the language lists fr-FR, so the region need
    /// not match. Forcing the default ignores the device. German is marked unsupported, so de-DE
    /// falls to the configured default, and a default that is not among the languages falls to
    /// English.
    /// </summary>
    [Theory]
    [InlineData("fr-CA", "", "French")]
    [InlineData("zh-TW", "", "ChineseTraditional")]
    [InlineData("fr-FR", "\"forceDefaultLanguage\": true,", "English")]
    [InlineData("de-DE", "\"defaultLanguage\": \"french\",", "French")]
    [InlineData("ja-JP", "\"defaultLanguage\": \"Latin\",", "English")]
    public void The_first_run_starts_in_the_language_of_the_device_or_a_fallback(
        string device, string settings, string expected)
    {
        using var core = LanguageHost.Start(device, settings);

        Assert.Equal(expected, Core.Localization.ActiveLanguage!.Name);
        Assert.Equal(expected, Core.Data.GetProperty<string>("localeLang")!.Value);
    }

    [Fact]
    public void A_change_of_language_is_announced_once_and_survives_a_relaunch()
    {
        KeyValueStore store;
        var heard = new List<string>();
        using (var core = LanguageHost.Start())
        {
            // Kept outside the block so that the second host can start from what the first one
            // stored.
            store = core.Host.Store;
            Core.Localization.LanguageChanged += language => heard.Add(language.Name);
            Core.Localization.SetActiveLanguage("FRENCH");
            // Only the call before this one changes anything, its name matched whatever the case.
            // This one asks for the language already active, Latin is not configured and is
            // ignored, and German throws because it is unsupported, so one change is heard.
            Core.Localization.SetActiveLanguage(SystemLanguage.French);
            Core.Localization.SetActiveLanguage(new Language { name = "Latin" });
            Assert.Throws<ArgumentNullException>(() => Core.Localization.SetActiveLanguage("German"));
            core.Host.World.SetPaused(true);
        }

        using var relaunch = LanguageHost.Start(store: store);
        Assert.Equal(["French"], heard);
        // The device of the second host is en-GB, so French can only come from the store.
        Assert.Equal("Jouer", Core.Localization.GetString("play"));
    }

    [Theory]
    [InlineData(false, "nothing", "")]
    [InlineData(true, "key not found in lang English / nothing", "key is empty")]
    public void A_failed_look_up_gives_the_key_or_says_why(bool explain, string missing, string empty)
    {
        using var core = LanguageHost.Start(settings: explain ? "\"returnDebugInfoInLocalizedStrings\": true," : "");

        Assert.False(Core.Localization.TryGetString("nothing", out var text));
        // An empty key gives an empty string, or its own explanation when debug information is on;
        // the warning is logged under either setting.
        Assert.Equal((missing, empty), (text, Core.Localization.GetString("")));
        Assert.Contains("Key 'nothing' not found in localization data for 'English'", core.Warnings);
    }

    [Fact]
    public void Tables_are_found_and_written_whatever_the_culture_makes_of_a_capital_I()
    {
        using var core = LanguageHost.Start();
        var collection = new LanguageTranslationsCollection();
        collection.languageTranslations.Add(new() { languageName = "Italian" });
        var culture = CultureInfo.CurrentCulture;
        CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo("tr-TR");
        try
        {
            Assert.Equal("Gioca", Core.Localization.GetString("play", "Italian"));
            Assert.Equal(["italian"], collection.Serialize().PropertyTrees.Keys);
        }
        finally
        {
            // Restored even when an assert fails, so that Turkish rules do not leak into later
            // code.
            CultureInfo.CurrentCulture = culture;
        }
    }

    [Fact]
    public void A_font_is_scanned_once_for_each_language_leaving_out_the_placeholders()
    {
        using var core = LanguageHost.Start(
            settings: """ "fontsConfiguration": [{ "fontName": "Inter", "unsupportedLanguages": ["Italian"] }],""");
        // Drops whatever was logged during the start, so that the warnings compared below come
        // from the scans alone.
        core.Host.ClearLog();

        // French passes because its one Chinese character sits inside a placeholder. Italian is
        // refused by the settings without a warning. ChineseTraditional is asked for twice, yet a
        // single warning is expected, so the second answer must not scan again.
        string[] languages = ["French", "Italian", "ChineseTraditional", "ChineseTraditional"];
        Assert.Equal(["French"], languages.Where(language => Core.Localization.ValidateFont(Font.Default, language)));
        Assert.Equal(["Unsupported character '停' (20572) in text \"停車\""], core.Warnings);
    }

    [Fact]
    public void A_text_evaluates_once_for_a_batch_of_edits_and_survives_too_few_parameters()
    {
        using var core = LanguageHost.Start();
        var text = new LocalizedText("level", [new LocalizedEntry("3", isValueLocalizedStringKey: false)]);
        // One parameter cannot fill two placeholders, so the raw format comes back and an error is
        // logged instead of an exception.
        Assert.Equal("Level {0} of {1}", text.Value);
        Assert.StartsWith("Incorrect parameters count (1) in LocalizedText", Assert.Single(core.Errors));

        var updates = 0;
        text.ValueUpdated += () => updates++;
        text.BeginBatchEdit();
        // Writing to index 3 of a list of one makes it grow to four; index 2, which nobody sets,
        // is left as an empty string.
        text.SetRawStringParameter(3, "unused");
        text.SetLocalizedStringParameter(1, "play");
        text.EndBatchEdit();

        // Both edits fall within the batch, so a single update is raised when it ends.
        Assert.Equal((1, "Level 3 of Play"), (updates, text.Value));
        Assert.Equal(["3", "Play", "", "unused"], text.Parameters);
    }

    [Fact]
    public void A_text_setter_restores_its_legacy_key_and_follows_the_language()
    {
        using var core = LanguageHost.Start();
        var sign = new SceneObject("Sign", null, new LayoutRect());
        var label = sign.Add(new Label());
        var setter = sign.Add(new LocalizedTextSetter { localizedStringKey = "play" });
        // The label has no key of its own here; its text arrives only through this event, which
        // must be connected before the frames run.
        setter.textChanged.Forward(label.SetTextDirectly);
        core.RunFrames();
        Assert.Equal("Play", label.Text);

        LocalizationCommands.SetActiveLanguage(new LanguageParam { language = "French" });

        Assert.Equal("Jouer", label.Text);
    }
}
