using Brisklane.Engine.Canvas;

namespace Brisklane.Content.Windows.Style;

/// <summary>Shows a note in the place of a button that cannot be pressed, where a grey one would look broken.</summary>
public sealed class Understudy : Component
{
    public Button Button = null!;
    public SceneObject Note = null!;

    private CanvasGroup buttonGroup = null!;

    protected override void OnWake() => buttonGroup = Button.SceneObject.GetOrAdd<CanvasGroup>();

    protected override void OnLateFrame()
    {
        buttonGroup.Alpha = Button.Interactable ? 1 : 0;
        Note.SetActive(!Button.Interactable);
    }
}
