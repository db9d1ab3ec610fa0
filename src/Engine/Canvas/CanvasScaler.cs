namespace Brisklane.Engine.Canvas;

/// <summary>
/// Scales the canvas on the same object with the window, so that it can be authored at one resolution.
/// </summary>
public sealed class CanvasScaler : Component
{
    public Vector2 ReferenceResolution { get; set; } = new(1920, 1080);
    public ScreenMatchMode MatchMode { get; set; }

    /// <summary>0 keeps the reference width, 1 the reference height.</summary>
    public float MatchWidthOrHeight { get; set; } = 1;

    /// <summary>At 100, a unit of a sprite's border is a unit of the canvas.</summary>
    public float ReferencePixelsPerUnit { get; set; } = 100;

    /// <summary>The pixels to a canvas unit in a window of the given size.</summary>
    public float ScaleFor(Vector2 window)
    {
        var ratio = window / ReferenceResolution;
        return MatchMode switch
        {
            ScreenMatchMode.Expand => MathF.Min(ratio.X, ratio.Y),
            ScreenMatchMode.Shrink => MathF.Max(ratio.X, ratio.Y),
            _ => MathF.Pow(ratio.X, 1 - MatchWidthOrHeight) * MathF.Pow(ratio.Y, MatchWidthOrHeight),
        };
    }

    protected override void OnEnable() => SceneObject.Get<CanvasRoot>()?.Fit();
}
