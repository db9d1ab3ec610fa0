using Maltrove.Events;

namespace Maltrove.Localization.Internal;

/// <summary>Hands a localised text to whatever its event is bound to.</summary>
public class LocalizedTextSetter : LocalizedTextComponent
{
    public Event<string> textChanged = new();

    /// <summary>The earlier way to give the key. It moves into the text at start.</summary>
    public string localizedStringKey = "";

    protected override void Initialize()
    {
        if (!string.IsNullOrEmpty(localizedStringKey))
            RestoreLegacyKey();
        textChanged.Initialize();
        base.Initialize();
    }

    protected override void TextUpdated() => textChanged.Execute(localizedText.Value);

    private void RestoreLegacyKey()
    {
        if (string.IsNullOrEmpty(localizedText.localizedEntry?.Value))
        {
            (localizedText, localizedStringKey) = (new LocalizedText(localizedStringKey), "");
            return;
        }

        Log.ErrorFormat(
            "LocalizedTextSetter contains legacy localization key ({0}), "
            + "but it cannot be restored to already filled localizedText ({1}).",
            localizedStringKey, localizedText.localizedEntry.localizedStringKey);
    }
}
