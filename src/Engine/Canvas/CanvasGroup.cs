namespace Brisklane.Engine.Canvas;

/// <summary>Fades, locks or lets pointers through everything on and below its object. Nested groups combine.</summary>
public sealed class CanvasGroup : Component
{
    public float Alpha { get; set => field = Math.Clamp(value, 0, 1); } = 1;

    /// <summary>Whether the controls below answer. Locked ones still stop pointers.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>Whether pointers land on the graphics below rather than pass through.</summary>
    public bool BlocksRays { get; set; } = true;
}
