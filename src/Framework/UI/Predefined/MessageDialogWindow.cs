using Maltrove.Localization;
using Maltrove.UI.Internal;

namespace Maltrove.UI.PredefinedWindows;

/// <summary>The general dialog. Each one that is opened is answered once: by a button, or by being hidden.</summary>
public class MessageDialogWindow : ModalWindow, IMessageDialogWindow, IMessageDialog
{
    public Label title = null!;
    public Label message = null!;
    public WindowButton[] buttons = [];

    private Action<int>? showCallback;
    private int backButtonIndex;

    /// <summary>Tells a dialog from the one that its callback opens in the same window.</summary>
    private int timesOpened;

    event Action<int>? IMessageDialogWindow.ButtonPressed
    {
        add => ButtonWasPressed += value;
        remove => ButtonWasPressed -= value;
    }

    public event Action<int>? ButtonWasPressed;

    /// <summary>The copy in use that a pool origin passes a call to.</summary>
    private MessageDialogWindow NewestInstance => GetLastWindowInstance<MessageDialogWindow>()
        ?? throw new ArgumentException(
            "Methods of a window that uses pooling cannot be used when there are no active instances.");

    public string Show(string titleText, string messageText, string[] buttonsText) =>
        Show(titleText, messageText, buttonsText, null);

    public string Show(string titleText, string messageText, string[] buttonsText, Action<int>? dialogPressCallback)
    {
        var content = new MessageDialogContent
        {
            titleContent = new LocalizedText(titleText),
            textContent = new LocalizedText(messageText),
            buttonsContent = Array.ConvertAll(buttonsText, key => new LocalizedText(key)),
        };
        // Always with a callback, because only such a dialog raises the event.
        return Show(content, index => dialogPressCallback?.Invoke(index));
    }

    public string Show(MessageDialogContent content) => Show(content, null);

    public virtual string Show(MessageDialogContent content, Action<int>? callback)
    {
        if (IsPoolOrigin)
            return GetNewWindowInstance<MessageDialogWindow>()!.Show(content, callback);

        timesOpened++;
        backButtonIndex = content.buttonToPressWhenHiding;
        Fill(title, content.titleContent);
        Fill(message, content.textContent);
        // Without texts the buttons stay as they are, so that the dialog keeps a way to be answered.
        if (content.buttonsContent is [_, ..] captions)
        {
            for (var i = 0; i < buttons.Length; i++)
            {
                buttons[i].button.SceneObject.SetActive(i < captions.Length);
                if (i < captions.Length)
                    Fill(buttons[i].label, captions[i]);
            }
        }

        showCallback = callback;
        Show();
        return Key;
    }

    /// <summary>What the template's buttons call, each with its own index.</summary>
    public void ButtonPressed(int buttonIndex)
    {
        if (IsPoolOrigin)
        {
            NewestInstance.ButtonPressed(buttonIndex);
            return;
        }

        var answered = timesOpened;
        ProcessButtonAction(TakeCallback(), buttonIndex);
        if (answered == timesOpened && IsInitialized)
            Hide();
    }

    public override void Hide(HideCallArgs args)
    {
        if (IsPoolOrigin)
        {
            NewestInstance.Hide(args);
            return;
        }

        // Taken first: by the time the hide returns, its callbacks may have opened the next dialog here.
        var (callback, answer) = (args.IsTerminated ? null : TakeCallback(), backButtonIndex);
        base.Hide(args);
        ProcessButtonAction(callback, answer);
    }

    private static void Fill(Label label, LocalizedText? content)
    {
        label.SceneObject.SetActive(content?.localizedEntry is not null);
        if (content?.localizedEntry is not { } entry)
            return;

        // Replaced as a whole, or a text without parameters would be formatted with those of the dialog before.
        label.SetTextDirectly("");
        label.Parameters = [.. content.Parameters];
        if (entry.isValueLocalizedStringKey)
            label.SetText(entry.localizedStringKey ?? "");
        else
            label.SetTextDirectly(entry.rawString ?? "");
    }

    private Action<int>? TakeCallback()
    {
        var callback = showCallback;
        showCallback = null;
        return callback;
    }

    private void ProcessButtonAction(Action<int>? callback, int index)
    {
        if (callback is null)
            return;

        var exists = index >= 0 && index < buttons.Length;
        if (!exists)
            Log.ErrorFormat("Button index '{0}' is out of bounds.", index);
        callback(exists ? index : -1);
        ButtonWasPressed?.Invoke(index);
    }
}
