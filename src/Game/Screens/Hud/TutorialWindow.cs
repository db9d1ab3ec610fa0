/*
 * Offers the driving hint at each showing until MarkCompleted sets a temporary property, which a
 * touch on the pointer handler does. OnWillShow reads that property, so later showings leave the
 * hand hidden.
 */
using Brisklane.Engine.Canvas;
using Brisklane.Engine.Graphics.Animation;
using Maltrove;
using Maltrove.UI;
using Tollgrove.UI;

/// <summary>The hand that shows how to drive, until the first touch of each launch.</summary>
public sealed class TutorialWindow : HudWindow
{
    public SceneObject infinityHand = null!;
    public ClipPlayer? handAnimation;
    public SceneObject? closeButton;
    public PointerHandler? pointerHandler;

    /// <summary>
    /// Fetched on first use and then kept, so it works even if OnWillShow or MarkCompleted comes
    /// before Initialize.
    /// </summary>
    private SmartProperty<bool> tutorialShowed => field ??= Core.Data.GetTemporaryProperty("TutorialShowed", false)!;

    public void MarkCompleted()
    {
        tutorialShowed.Value = true;
        Hide();
    }

    protected override void OnWillShow()
    {
        base.OnWillShow();
        infinityHand.SetActive(!tutorialShowed.Value);
        if (!tutorialShowed.Value)
            handAnimation?.Play();
        // With a pointer handler, a touch closes the window and the button is not needed.
        if (tutorialShowed.Value || pointerHandler is not null)
            closeButton?.SetActive(false);
    }

    protected override void Initialize()
    {
        base.Initialize();
        pointerHandler?.PointerDownHandler += OnPointerDown;
    }

    protected override void Deinitialize()
    {
        pointerHandler?.PointerDownHandler -= OnPointerDown;
        base.Deinitialize();
    }

    private void OnPointerDown(PointerEvent eventData)
    {
        // Unsubscribes first, so one touch completes the hint; Deinitialize may remove the handler
        // again without effect.
        pointerHandler?.PointerDownHandler -= OnPointerDown;
        MarkCompleted();
    }
}
