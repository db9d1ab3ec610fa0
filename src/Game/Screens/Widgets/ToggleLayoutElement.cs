using Brisklane.Engine.Canvas;

namespace Tollgrove.UI;

/// <summary>A panel that folds between two heights, and shows its content only while open.</summary>
public sealed class ToggleLayoutElement : CanvasComponent
{
    public float minHeight;
    public float maxHeight;
    public SceneObject toggleElement = null!;
    public bool initialState;

    private bool toggleState;

    public void Toggle() => SetOpen(!toggleState);

    protected override void OnStart() => SetOpen(initialState);

    private void SetOpen(bool open)
    {
        toggleState = open;
        Rect.SizeDelta = Rect.SizeDelta with { Y = open ? maxHeight : minHeight };
        toggleElement.SetActive(open);
    }
}
