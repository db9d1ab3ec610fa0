using Brisklane.Engine.Canvas;
using Maltrove.Effects;

namespace Brisklane.Content.Windows.Driving;

/// <summary>Breaks a heart when the health window blackens it, and softens what is left to a shadow.</summary>
internal sealed class HeartLoss : Component
{
    public Image Heart = null!;
    public Effect Breaking = null!;

    private bool wasLost;

    protected override void OnLateFrame()
    {
        var isLost = Heart.Color == Color.Black;
        if (isLost == wasLost)
            return;

        wasLost = isLost;
        Heart.Tint = Color.White.WithAlpha(isLost ? 0.45f : 1);
        if (isLost)
        {
            Breaking.Stop();
            Breaking.Play();
        }
    }
}
