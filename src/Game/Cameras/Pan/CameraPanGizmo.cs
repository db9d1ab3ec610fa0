using Brisklane.Engine.Canvas;
using Brisklane.Engine.Platform;

namespace Tollgrove.UI;

/// <summary>A hint that tilts with a sideways drag, and fades away once the player has tried it.</summary>
public sealed class CameraPanGizmo : Component
{
    public Transform pivot = null!;
    public float maxAngle;

    /// <summary>0 never fades.</summary>
    public float hideDuration;

    public CanvasGroup? canvasGroup;

    private readonly PointerDrag drag = new();
    private float? hideStartTime;

    protected override void OnFrame()
    {
        drag.Read();
        var tilt = Scalar.Clamp(drag.Delta.X / (Display.Width / 2f), -1f, 1f);
        pivot.LocalEulerAngles = Vector3.UnitZ * (tilt * maxAngle);
        if (drag.WasReleased && hideDuration > 0f)
            hideStartTime ??= Time.Now;
        if (hideStartTime is { } start)
            canvasGroup?.Alpha = 1f - Scalar.Clamp01((Time.Now - start) / hideDuration);
    }
}
