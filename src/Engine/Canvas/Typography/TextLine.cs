namespace Brisklane.Engine.Canvas.Typography;

/// <summary>A run of glyphs on one baseline. Its baseline and bottom are measured down from the text's top.</summary>
internal readonly record struct TextLine(int Start, int End, float Width, float Baseline, float Bottom);
