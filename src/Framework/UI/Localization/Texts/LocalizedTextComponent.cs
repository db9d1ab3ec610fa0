/*
 * Ties a LocalizedText to the life of a component. OnStart subscribes to the text and to language
 * changes, then has the text evaluated; each language change does so again through Refresh, and
 * OnDestroy ends both subscriptions. Derived classes show the result in TextUpdated.
 */
namespace Maltrove.Localization;

/// <summary>A component that keeps a localised text current and hears of every change to it.</summary>
public abstract class LocalizedTextComponent : Component, ILanguageChangeObserver
{
    public LocalizedText localizedText = new();

    public LocalizedText Text => localizedText;

    public bool RegisteredInLocalizationService { get; private set; }

    public void OnRegisteredToLanguageChanges() => RegisteredInLocalizationService = true;

    public void OnUnregisteredFromLanguageChanges() => RegisteredInLocalizationService = false;

    public void OnLanguageChanged(ILanguage? language) => Refresh();

    public void OnLanguageChanged(string language) => Refresh();

    protected virtual void Initialize()
    {
        // Subscribed first, so that the evaluations started below already reach TextUpdated.
        localizedText.ValueUpdated += TextUpdated;
        if (Core.GetService<ILocalizationService>() is not { } service)
            return;

        if (!RegisteredInLocalizationService)
            service.RegisterILanguageChangeObserver(this);
        OnLanguageChanged(service.ActiveLanguage);
    }

    protected virtual void Deinitialize()
    {
        if (RegisteredInLocalizationService)
            Core.GetService<ILocalizationService>()?.UnregisterILanguageChangeObserver(this);
        localizedText.ValueUpdated -= TextUpdated;
    }

    /// <summary>
    /// Must bear repeated calls: on a language change it can run through ValueUpdated and again
    /// directly from Refresh. The direct call also covers an open batch, when MarkDirty evaluates
    /// nothing.
    /// </summary>
    protected abstract void TextUpdated();

    protected override void OnStart()
    {
        Initialize();
        localizedText.MarkDirty();
    }

    protected override void OnDestroy() => Deinitialize();

    private void Refresh()
    {
        localizedText.MarkDirty();
        TextUpdated();
    }
}
