/*
 * Caches the text that a key or plain string gives with its parameters. The setters end in
 * MarkDirty, which raises BecameDirty and, unless a batch edit is open, evaluates at once and
 * raises ValueUpdated. Closing the outermost batch evaluates once for all its edits. Nothing here
 * listens for language changes, so an owner such as LocalizedTextComponent has to call MarkDirty
 * for them.
 */
using Maltrove.Localization.Internal;

namespace Maltrove.Localization;

/// <summary>A key or a plain text with its parameters, which evaluates to the text in the active language.</summary>
public sealed class LocalizedText
{
    /// <summary>
    /// Call MarkDirty after changing this field or the list directly, or Value goes on returning
    /// the cached text.
    /// </summary>
    public LocalizedEntry? localizedEntry;
    public List<LocalizedEntry> localizedTextParams;

    [Transient]
    private readonly Semaphore batchEditingSemaphore = new();

    [Transient]
    private bool isDirty = true;

    private string value = "";

    public LocalizedText()
        : this(new LocalizedEntry())
    {
    }

    public LocalizedText(string localizedStringKey, List<LocalizedEntry>? parameters = null)
        : this(new LocalizedEntry(localizedStringKey), parameters)
    {
    }

    public LocalizedText(string value, bool isValueLocalizedStringKey, List<LocalizedEntry>? parameters = null)
        : this(new LocalizedEntry(value, isValueLocalizedStringKey), parameters)
    {
    }

    /// <param name="parameters">Kept, not copied.</param>
    public LocalizedText(LocalizedEntry? localizedEntry, List<LocalizedEntry>? parameters = null) =>
        (this.localizedEntry, localizedTextParams) = (localizedEntry, parameters ?? []);

    public event Action? BecameDirty;

    public event Action? ValueUpdated;

    /// <summary>
    /// Reading can evaluate and so raise ValueUpdated, even inside a batch. If no edit follows such
    /// a read, EndBatchEdit finds nothing left to do.
    /// </summary>
    public string Value
    {
        get
        {
            if (isDirty)
                UpdateValue();
            return value;
        }
    }

    /// <summary>The parameters' texts. A parameter that is a key is translated too.</summary>
    public string[] Parameters => [.. localizedTextParams.Select(parameter => parameter.Value)];

    public override string ToString() => Value;

    public void SetLocalizedStringKey(string? key) => SetEntry(key, isKey: true);

    public void SetLocaleKey(string? key) => SetLocalizedStringKey(key);

    public void SetRawString(string? text) => SetEntry(text, isKey: false);

    public void SetLocalizedStringParameter(int index, string value) => SetParameterValue(index, value, isKey: true);

    public void SetLocaleKeyParameter(int index, string value) => SetLocalizedStringParameter(index, value);

    public void SetRawStringParameter(int index, string value) => SetParameterValue(index, value, isKey: false);

    /// <summary>Until the matching <see cref="EndBatchEdit"/>, edits do not evaluate the text.</summary>
    public void BeginBatchEdit() => batchEditingSemaphore.Raise();

    public void EndBatchEdit()
    {
        batchEditingSemaphore.Release();
        // A batch without edits evaluates nothing, and an inner batch leaves the work to the outer
        // one.
        if (isDirty && batchEditingSemaphore.IsUnlocked)
            UpdateValue();
    }

    /// <summary>
    /// BecameDirty comes before the evaluation, so its handlers run while the old text is still
    /// cached; one that reads Value causes an evaluation of its own.
    /// </summary>
    public void MarkDirty()
    {
        isDirty = true;
        BecameDirty?.Invoke();
        if (batchEditingSemaphore.IsUnlocked)
            UpdateValue();
    }

    private void SetEntry(string? text, bool isKey)
    {
        (localizedEntry ??= new LocalizedEntry()).Set(TextContent.OrEmpty(text, isKey), isKey);
        MarkDirty();
    }

    private void SetParameterValue(int index, string text, bool isKey)
    {
        // When the index cannot be reached, nothing is stored and no event is raised.
        if (!TextContent.Reach(localizedTextParams, index, () => new LocalizedEntry()))
            return;

        localizedTextParams[index].Set(text, isKey);
        MarkDirty();
    }

    private void UpdateValue()
    {
        // A missing entry is evaluated as an entry without a key, and the field stays null.
        var entry = localizedEntry ?? new LocalizedEntry();
        var text = (entry.isValueLocalizedStringKey ? entry.localizedStringKey : entry.rawString) ?? "";
        // The parameters are read anew each time, so those that are keys follow the language as
        // well. Without a service none are passed.
        var parameters = Core.GetService<ILocalizationService>() is null ? [] : Parameters;
        value = TextContent.Evaluate(text, entry.isValueLocalizedStringKey, parameters, out var failure);
        if (failure is not null)
        {
            Log.ErrorFormat(
                "Incorrect parameters count ({0}) in LocalizedText using localized string key \"{1}\". "
                + "FormatException message: {2}",
                parameters.Length, entry.localizedStringKey, failure.Message);
        }

        // Cleared before the event, because a handler that reads Value would otherwise start
        // another evaluation, and that one another, without end.
        isDirty = false;
        ValueUpdated?.Invoke();
    }
}
