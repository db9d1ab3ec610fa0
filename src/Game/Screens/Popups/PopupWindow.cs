using Maltrove.UI;

namespace Tollgrove.UI;

/// <summary>
/// A question with yes and no, or a notice with ok. Each showing is answered once; the back key declines.
/// </summary>
public class PopupWindow : ModalWindow, IBackRequestHandler
{
    private Action? yesAction;
    private Action? noAction;
    private Action? okAction;
    private bool isQuestion;
    private bool awaitsAnswer;

    public void InitializeAndShow(Action? onYes, Action? onNo)
    {
        (yesAction, noAction, isQuestion) = (onYes, onNo, true);
        Show();
    }

    public void InitializeAndShow(Action? onOk)
    {
        (okAction, isQuestion) = (onOk, false);
        Show();
    }

    public void OnYes() => Answer(yesAction);

    public void OnNo() => Answer(noAction);

    public void OnOk() => Answer(okAction);

    public void ProcessBackRequest() => Answer(isQuestion ? noAction : okAction);

    protected override void OnWillShow()
    {
        base.OnWillShow();
        awaitsAnswer = true;
    }

    protected override void OnWillHide()
    {
        base.OnWillHide();
        awaitsAnswer = false;
    }

    private void Answer(Action? action)
    {
        // The hide may have to wait in the queue, and until then the buttons still work.
        if (!awaitsAnswer)
            return;

        awaitsAnswer = false;
        action?.Invoke();
        Hide();
    }
}
