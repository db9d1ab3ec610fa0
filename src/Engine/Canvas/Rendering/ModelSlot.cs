namespace Brisklane.Engine.Canvas.Rendering;

/// <summary>The place in a draw list at which the models below a view are drawn.</summary>
/// <param name="AfterVertex">How many of the list's vertices lie behind the models.</param>
/// <param name="Clip">The part of the window, in pixels, that they may cover.</param>
public readonly record struct ModelSlot(int AfterVertex, ModelView View, Rect Clip, float Alpha);
