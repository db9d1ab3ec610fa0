using Maltrove.Localization;

namespace Maltrove.UI.PredefinedWindows;

/// <summary>What a message dialog says and offers.</summary>
public class MessageDialogContent
{
    public LocalizedText? titleContent = new();
    public LocalizedText? textContent = new();
    public LocalizedText[]? buttonsContent;

    /// <summary>The answer when the dialog is closed without a button, as by the back key.</summary>
    public int buttonToPressWhenHiding;

    // The earlier way to author a dialog, which Validate converts.
    public string? title;
    public string[]? titleParams;
    public string? text;
    public string[]? textParams;
    public string[]? buttons;
    public string[]?[]? buttonParams;

    /// <summary>Moves the earlier keys and parameters into the contents.</summary>
    public void Validate()
    {
        titleContent = Convert(titleContent, title, titleParams);
        textContent = Convert(textContent, text, textParams);
        if (buttons is [_, ..])
            buttonsContent = [.. buttons.Select((key, i) => Convert(null, key, buttonParams?.ElementAtOrDefault(i)))];
        (title, titleParams, text, textParams, buttons, buttonParams) = ("", [], "", [], [], []);
    }

    private static LocalizedText Convert(LocalizedText? content, string? key, string[]? parameters)
    {
        content ??= new LocalizedText();
        content.BeginBatchEdit();
        if (!string.IsNullOrEmpty(key))
            content.SetLocalizedStringKey(key);
        foreach (var (index, parameter) in (parameters ?? []).Index())
            content.SetRawStringParameter(index, parameter);
        content.EndBatchEdit();
        return content;
    }
}
