/*
 * Holds the active language and answers for it, or for a named one, with strings and font checks
 * that rest on the loaded configuration. Initialize loads that configuration, then StartLanguage
 * settles on a language and activates it. SetActiveLanguage stores the choice, calls the
 * registered observers and raises LanguageChanged last. Overloads without a language use
 * ActiveLanguage, which is null until one has been set. The observers are kept under a lock but
 * called from a copy outside it.
 */
using Brisklane.Engine.Canvas;
using Brisklane.Engine.Text;
using Maltrove.Data;
using Maltrove.Localization.Configuration;
using Maltrove.Localization.Internal;
using Maltrove.Logging;
using Maltrove.Utility;

namespace Maltrove.Localization;

/// <summary>
/// Chooses the language at start, remembers the player's choice, and tells every text when it changes.
/// </summary>
[RequiredServices]
[InitializeAfterServices(typeof(ILoggerConfiguratorService), typeof(IDataService))]
[FormerlyKnownAs("Maltrove.Localization.Locale")]
[FormerlyKnownAs("Maltrove.Localization.LocaleService")]
#pragma warning disable CS0618 // Older dependency declarations name this service by its former interfaces.
public sealed class LocalizationService
    : AsyncCoreService, ILocalizationService, ILocaleService, ILocaleModule, Locale, LocaleService
#pragma warning restore CS0618
{
    private const string LanguageKey = "localeLang";

    private const string NoLanguageMessage = "Language to set is null, or the used language identifier is incorrect "
        + "and the language is not defined in Config";

    private readonly FontCoverage fontSupport = new();
    /// <summary>
    /// Being a set, it keeps an observer once however often it registers. Access it only under
    /// observersLock.
    /// </summary>
    private readonly HashSet<ILanguageChangeObserver> languageChangeObservers = [];
    private readonly LocalizationConfigNodeController controller = new();
    private readonly Lock observersLock = new();
    /// <summary>
    /// StartLanguage replaces this with the data service's property where there is one, so that
    /// SetActiveLanguage writes to that property.
    /// </summary>
    private SmartProperty<string?> activeLanguageProperty = new();

    public event Action<ILanguage>? LanguageChanged;

    public LocalizationConfigNode ConfigNode => controller.ConfigNode;

    public ILanguage? ActiveLanguage { get; private set; }

    public ILanguage? GetLanguage(string? languageName) => controller.GetLanguage(languageName);

    public string GetString(string? key) => GetString(key, ActiveLanguage);

    public string GetString(string? key, string language) => GetString(key, GetLanguage(language));

    /// <summary>
    /// Drops the success flag, so for a missing key the caller gets whatever text the controller
    /// put out.
    /// </summary>
    public string GetString(string? key, ILanguage? language)
    {
        TryGetString(key, language, out var text);
        return text;
    }

    public string GetStringFormat(string? key, params string[] values)
    {
        TryGetStringFormat(key, out var text, values);
        return text;
    }

    public bool TryGetString(string? key, out string stringValue) => TryGetString(key, ActiveLanguage, out stringValue);

    public bool TryGetString(string? key, string language, out string stringValue) =>
        TryGetString(key, GetLanguage(language), out stringValue);

    public bool TryGetString(string? key, ILanguage? language, out string stringValue) =>
        controller.TryGetString(key, language, out stringValue);

    public bool TryGetStringFormat(string? key, out string stringValue, params string[] values) =>
        controller.TryGetStringFormat(key, ActiveLanguage, out stringValue, values);

    public string ApplyBiDi(string text) => BidiText.ToVisual(text);

    /// <summary>
    /// The language plays no part, since the order is worked out from the text alone.
    /// </summary>
    public string ApplyBiDi(string text, ILanguage? language) => ApplyBiDi(text);

    /// <summary>
    /// The enum member's name serves as the language identifier, so it has to be one that
    /// GetLanguage can find.
    /// </summary>
    public void SetActiveLanguage(SystemLanguage language) => SetActiveLanguage(language.ToString());

    public void SetActiveLanguage(string language) => SetActiveLanguage(GetLanguage(language));

    public void SetActiveLanguage(ILanguage? language)
    {
        if (language is null)
        {
            Exceptions.Throw(new ArgumentNullException(nameof(language), NoLanguageMessage));
            // Needed in case Exceptions.Throw comes back, since the code below uses the language.
            return;
        }

        // Compares references, and setting the same language again notifies nobody.
        if (language == ActiveLanguage)
            return;

        if (!controller.Languages.Contains(language))
        {
            Log.ErrorFormat("Attempting to set language '{0}' but it is not defined in Config", language.Name);
            return;
        }

        // Set before the observers are called, because they fetch their new texts through
        // ActiveLanguage during the call.
        ActiveLanguage = language;
        activeLanguageProperty.Value = language.Name;
        // A callback may register or unregister observers, which would break a loop over the set
        // itself. An observer removed during the round is therefore still called in it.
        foreach (var observer in CopyObservers())
            observer.OnLanguageChanged(language);
        LanguageChanged?.Invoke(language);
    }

    public List<string> GetAllLanguageNames() => controller.Languages.ConvertAll(language => language.Name);

    public List<ILanguage> GetAllLanguages() => controller.Languages;

    public string[] GetAllLocales(string language) => GetAllStrings(GetLanguage(language));

    public string[] GetAllLocales() => GetAllStrings();

    public string[] GetAllStrings(ILanguage? language) => controller.GetAllStrings(language);

    public string[] GetAllStrings() => GetAllStrings(ActiveLanguage);

    public bool ValidateFont(Font? font, string language) => FontSupportsLanguage(font, GetLanguage(language));

    /// <summary>
    /// A null argument is reported and otherwise counts as unsupported. The configuration's
    /// exclusion list comes first: a font listed there for the language fails whatever it covers. A
    /// font without an entry yields null, which is not true, and so goes on to the coverage check.
    /// </summary>
    public bool FontSupportsLanguage(Font? font, ILanguage? language)
    {
        if (language is null)
            Exceptions.Throw(new ArgumentException("Language cannot be null", nameof(language)));
        else if (font is null)
            Exceptions.Throw(new ArgumentException("Font to validate cannot be null", nameof(font)));
        else if (ConfigNode.FindFont(font.Name)?.unsupportedLanguages.Contains(language.Name) != true)
            return fontSupport.Covers(font, language, GetAllStrings);

        return false;
    }

    /// <summary>
    /// Needs an active language, since a null one is reported as an error; LocalizedLabelController
    /// checks for it before calling.
    /// </summary>
    public Font ValidateFontForCurrentLanguage(Font sourceFont) =>
        FontSupportsLanguage(sourceFont, ActiveLanguage) ? sourceFont : FontUtility.DefaultFont;

    public void RegisterILanguageChangeObserver(ILanguageChangeObserver languageChangeObserver)
    {
        lock (observersLock)
            languageChangeObservers.Add(languageChangeObserver);
        // Called outside the lock, so other threads need not wait for the observer's code.
        // Observers note here that they are registered.
        languageChangeObserver.OnRegisteredToLanguageChanges();
    }

    public void UnregisterILanguageChangeObserver(ILanguageChangeObserver languageChangeObserver)
    {
        lock (observersLock)
            languageChangeObservers.Remove(languageChangeObserver);
        languageChangeObserver.OnUnregisteredFromLanguageChanges();
    }

    /// <summary>
    /// The configuration must be loaded before StartLanguage, which looks names up in it. With no
    /// languages configured, start still reports success and ActiveLanguage stays null.
    /// </summary>
    protected override void Initialize(Action<bool> callback)
    {
        Bidi.Prepare();
        controller.Load(Core.Config, useUnsupportedLanguages: false);
        if (ConfigNode.languages.Count > 0)
            StartLanguage();
        callback(true);
    }

    protected override void Deinitialize(Action callback)
    {
        // Goes over a copy because each call removes from the set. Unregistering one by one lets
        // the observers clear their flags, so they can register again later.
        foreach (var observer in CopyObservers())
            UnregisterILanguageChangeObserver(observer);
        callback();
    }

    private void StartLanguage()
    {
        var initial = ConfigNode.forceDefaultLanguage ? ConfigNode.defaultLanguage : DeviceLanguage.Current.ToString();
        Log.InfoFormat("Resolved initial language identifier: '{0}'.", initial);

        // Both names refer to one property, so a change to identifier.Value below also reaches
        // activeLanguageProperty. Without a data service, a fresh property holds the initial
        // language.
        var data = Core.GetService<IDataService>();
        var identifier = activeLanguageProperty =
            data?.GetProperty<string?>(LanguageKey, initial, data.DefaultLocalContainerKey) ?? new(initial);
        Log.InfoFormat("Language identifier after save: '{0}'.", identifier.Value);

        // The identifier may name a language that the configuration no longer offers. The fallback
        // is written into the property, replacing it.
        if (GetLanguage(identifier.Value) is null)
            identifier.Value = FallbackLanguage();
        Log.InfoFormat("Language identifier after fallback: '{0}'.", identifier.Value);

        Log.InfoFormat("Starting localization with language identifier '{0}'.", identifier.Value);
        if (GetLanguage(identifier.Value) is { } language)
            SetActiveLanguage(language);
        else
            Log.Error(NoLanguageMessage);
    }

    /// <summary>
    /// Prefers the configured default, then the first name containing "english" in any case, then
    /// the first name, and gives null when there are none. Without a usable default, French,
    /// English (UK), German gives English (UK).
    /// </summary>
    private string? FallbackLanguage()
    {
        if (GetLanguage(ConfigNode.defaultLanguage) is not null)
            return ConfigNode.defaultLanguage;

        var names = GetAllLanguageNames();
        return names.Find(name => name.Contains("english", StringComparison.OrdinalIgnoreCase))
            ?? names.FirstOrDefault();
    }

    private ILanguageChangeObserver[] CopyObservers()
    {
        lock (observersLock)
            return [.. languageChangeObservers];
    }
}
