/*
 * Keeps one label's drawn text in step with its key or plain text, its parameters, the active
 * language and the layout settings. Setters and language notices end in MarkDirty, which tries an
 * update at once; while the label is inactive or has no font, the dirty flag stays set and a later
 * UpdateIfDirty does the work. An update translates, cases, chooses the font and then fits,
 * because the measuring needs the font that will be drawn. Initialize has to come first, as it
 * supplies the label and its own font, and Deinitialize ends the subscription to language changes.
 */
using System.Globalization;
using Brisklane.Engine.Canvas;
using Maltrove.Localization.Configuration;
using Maltrove.Utility;

namespace Maltrove.Localization.Internal;

/// <summary>
/// Turns a label's key or plain text into what is drawn: translated, cased, in a font that can draw it, fitted to the
/// rectangle and in visual order. It works only when something has changed and the label is active.
/// </summary>
public sealed class LocalizedLabelController : ILanguageChangeObserver
{
    /// <summary>
    /// Writing the public fields directly does not lay the text out again; call MarkDirty
    /// afterwards, or store the value through Change.
    /// </summary>
    public WrapMode wrapMode;
    public bool useNonLocalizedTextInput;
    public string nonLocalizedText = "";

    /// <summary>A plain text gets the font that suits the active language, as a key does.</summary>
    public bool useLanguageFontForNonLocalized;

    public string localizedStringKey = "";
    public List<string> parameters = [];

    /// <summary>0 allows any number of lines.</summary>
    public int maxWrapLines;

    public TextCaseFormat caseFormat;
    public bool alwaysApplyBiDi;

    [Transient]
    private Font? initialFont;

    /// <summary>
    /// Starts true so that the first possible update draws, and is cleared only when an update has
    /// run to its end.
    /// </summary>
    [Transient]
    private bool isDirty = true;

    [Transient]
    private ILocalizedLabel? label;

    /// <summary>The label's own font, which is drawn unless it lacks characters.</summary>
    public Font? InitialFont { get => initialFont; set => Change(ref initialFont, value); }

    public bool UseLanguageFontForNonLocalized
    {
        get => useLanguageFontForNonLocalized;
        set => Change(ref useLanguageFontForNonLocalized, value);
    }

    public string localeKey { get => localizedStringKey; set => localizedStringKey = value; }

    public bool UsingReplacementFont { get; private set; }

    /// <summary>
    /// Flipped by the service's callbacks below, not by the code that asks for the registration.
    /// </summary>
    [Transient]
    public bool RegisteredInLocalizationService { get; private set; }

    /// <summary>The width of the text as it is wrapped, before it is shrunk.</summary>
    public float PreferredWidth { get; private set; }

    public float PreferredHeight { get; private set; }

    private static ILocalizationService? Service => Core.GetService<ILocalizationService>();

    /// <summary>
    /// Takes the label's present font as its own, so the label must not be carrying a replacement
    /// font at this point. The field is set directly, without the property, so nothing is laid out
    /// until MarkDirty or UpdateIfDirty is called.
    /// </summary>
    public void Initialize(ILocalizedLabel label)
    {
        this.label = label;
        initialFont = label.Font;
        UsingReplacementFont = false;
        RegisterToLanguageChanges();
    }

    public void Deinitialize()
    {
        if (RegisteredInLocalizationService)
            Service?.UnregisterILanguageChangeObserver(this);
    }

    /// <summary>
    /// Switches to key mode and leaves the plain text stored. Without values the parameters stay,
    /// and the label is still updated, because SetParameters marks it dirty even for an empty
    /// array.
    /// </summary>
    public void SetText(string? key, params string[] values)
    {
        useNonLocalizedTextInput = false;
        localizedStringKey = TextContent.OrEmpty(key, isKey: true, label?.Context);
        SetParameters(values);
    }

    public void SetNonLocalizedText(string? text, params string[] values)
    {
        useNonLocalizedTextInput = true;
        nonLocalizedText = TextContent.OrEmpty(text, isKey: false, label?.Context);
        SetParameters(values);
    }

    /// <summary>Replaces the first parameters. Those beyond the values stay as they are.</summary>
    public void SetParameters(params string[] values)
    {
        // With parameters a, b, c and values x, y, this removes a and b, and the insert gives x,
        // y, c. The minimum keeps the range valid when there are more values than parameters, in
        // which case the list grows.
        parameters.RemoveRange(0, Math.Min(values.Length, parameters.Count));
        parameters.InsertRange(0, values);
        MarkDirty();
    }

    public void SetParameterValue(int idx, string value)
    {
        if (!TextContent.Reach(parameters, idx, () => ""))
            return;

        parameters[idx] = value;
        MarkDirty();
    }

    public void MarkDirty()
    {
        isDirty = true;
        UpdateIfDirty();
    }

    public void UpdateIfDirty()
    {
        // Returning with the flag still set lets several changes to an inactive label end in one
        // update later.
        if (!isDirty || label is not { IsActive: true } || initialFont is null)
            return;

        // Tried again here because the service may not have existed in Initialize. It precedes the
        // check below, so a label updated too early can still hear of a later language change.
        RegisterToLanguageChanges();
        if (!Core.IsInitialized)
            return;

        // Casing depends on the culture: under tr-TR the upper case of i is İ.
        var culture = Service?.ActiveLanguage?.CultureInfo ?? CultureInfo.CurrentCulture;
        var logical = TextUtility.ToCase(GetTranslatedString(), caseFormat, culture);
        var isRightToLeft = TextUtility.IsAnyCharacterRightToLeft(logical);
        ChooseFont(label, initialFont, isRightToLeft ? BidiText.ToVisual(logical) : logical);

        // Wrapping works on the logical order and the reordering follows it; reordering first
        // would put the last words of a right-to-left text on the first line.
        var (scale, fitted) = Fit(label, label.Font ?? initialFont, logical);
        label.ApplyScale(scale);
        label.SetText(isRightToLeft ? BidiText.ToVisual(fitted) : fitted);
        label.Updated();
        isDirty = false;
    }

    public void OnRegisteredToLanguageChanges() => RegisteredInLocalizationService = true;

    public void OnUnregisteredFromLanguageChanges() => RegisteredInLocalizationService = false;

    public void OnLanguageChanged(ILanguage? language) => MarkDirty();

    public void OnLanguageChanged(string language) => MarkDirty();

    /// <summary>Stores a setting, and lays the text out again if that changed it.</summary>
    internal void Change<T>(ref T setting, T value)
    {
        if (EqualityComparer<T>.Default.Equals(setting, value))
            return;

        setting = value;
        MarkDirty();
    }

    /// <summary>
    /// Adds the font's configured offset, or the default one when the configuration or the font's
    /// entry is missing: a height of 40 with an offset of -4 gives 36. LabelLayout uses the result
    /// for dynamic fonts only.
    /// </summary>
    private static float GetRealLineHeight(Font font)
    {
        var node = Core.Config.ContainsPropertyTreeKey(LocalizationConfigNode.ConfigKey)
            ? Core.Config.GetDeserializedPropertyTree<LocalizationConfigNode>(LocalizationConfigNode.ConfigKey)
            : null;
        var offset = node?.FindFont(font.Name)?.lineHeightOffset ?? FontConfiguration.DefaultLineHeightOffset;
        return font.LineHeight + offset;
    }

    private void RegisterToLanguageChanges()
    {
        if (!RegisteredInLocalizationService)
            Service?.RegisterILanguageChangeObserver(this);
    }

    private string GetTranslatedString()
    {
        var content = useNonLocalizedTextInput ? nonLocalizedText : localizedStringKey;
        var text = TextContent.Evaluate(content, !useNonLocalizedTextInput, [.. parameters], out var failure);
        if (failure is not null)
        {
            Log.ErrorFormat(
                label?.Context,
                "Incorrect parameters count ({0}) in label using translated string key \"{1}\". "
                + "FormatException message: {2}",
                parameters.Count, localizedStringKey, failure.Message);
        }

        return text;
    }

    /// <summary>
    /// Judges the label's own font anew each time, so a replacement is dropped once the own font
    /// will do. Plain text is checked by its characters, unless it follows the language font;
    /// otherwise the active language decides, and without one the own font stays. Empty text
    /// changes nothing.
    /// </summary>
    private void ChooseFont(ILocalizedLabel target, Font own, string visualText)
    {
        if (visualText == "")
            return;

        var chosen = useNonLocalizedTextInput && !useLanguageFontForNonLocalized
            ? FontUtility.ValidateText(own, visualText)
            : Service is { ActiveLanguage: not null } service ? service.ValidateFontForCurrentLanguage(own) : own;
        UsingReplacementFont = chosen != own;
        target.Font = chosen;
    }

    private (float Scale, string Text) Fit(ILocalizedLabel target, Font font, string text)
    {
        var layout = new LabelLayout(target, font, GetRealLineHeight(font));
        var paragraph = layout.GetLogicalTextStructure(text);
        // A text 200 wide in a label 100 wide gets 0.5 here; broken into two lines it may return
        // to 1 if the height allows.
        var scale = target.Resize && text != "" ? layout.GetResizeScale(paragraph) : 1;
        if (scale < 1 && wrapMode == WrapMode.Allowed)
            (scale, paragraph) = layout.WrapText(paragraph, maxWrapLines);

        var bounds = layout.CalculateBounds(paragraph);
        (PreferredWidth, PreferredHeight) = (bounds.X, bounds.Y);
        // The text is rebuilt from its words even when nothing wraps, so two spaces between words
        // come back as one.
        return (scale, paragraph.BuildText());
    }
}
