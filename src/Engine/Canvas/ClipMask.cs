namespace Brisklane.Engine.Canvas;

/// <summary>Confines what is drawn and hit on and below its object to its rectangle, taken upright.</summary>
public sealed class ClipMask : CanvasComponent;
