using Brisklane.Engine.Canvas;

namespace Brisklane.Content.Windows.Rewards;

/// <summary>
/// Glides after its slot in a scrolling strip, which snaps without a transition, and swells towards the middle.
/// </summary>
internal sealed class CarouselPicture : CanvasComponent
{
    private const float Eagerness = 18;
    private const float SideScale = 0.52f;

    public LayoutRect Viewport = null!;

    private float? shownAt;

    protected override void OnLateFrame()
    {
        var slot = (LayoutRect)Transform.Parent!;
        var slotAt = slot.LocalPosition.X + slot.Parent!.LocalPosition.X - Viewport.Rect.Center.X;
        var at = Scalar.Lerp(shownAt ?? slotAt, slotAt, 1 - MathF.Exp(-Eagerness * Time.UnscaledDelta));
        shownAt = at;
        Rect.AnchoredPosition = new(at - slotAt, 0);
        Transform.LocalScale = new Vector3(Scalar.Lerp(1, SideScale, MathF.Abs(at) / slot.Size.X));
    }
}
