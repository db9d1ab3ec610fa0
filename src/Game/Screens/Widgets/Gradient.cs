/*
 * Recolours a graphic's vertices by their place along one axis. Modify first finds the extent of
 * the mesh, then turns each vertex's coordinate into a share of it, looks that up in the ramp and
 * blends the result with the vertex's own colour. The property setters go through Change, which
 * asks for a rebuild; assigning the public fields directly does not.
 */
using Brisklane.Engine.Canvas;
using Brisklane.Engine.Canvas.Rendering;
using Brisklane.Engine.Platform;
using static System.FormattableString;

namespace Tollgrove.UI;

/// <summary>Blends a run of colours into the vertices of the graphic on its object.</summary>
public sealed class Gradient : VertexModifier
{
    public Type gradientType;
    public Blend blendMode = Blend.Multiply;
    public float offset;
    public float scale = 1;
    public ColorRamp gradientColor = new((0, Color.Black), (1, Color.White));

    public enum Type
    {
        Horizontal = 0,
        Vertical = 1,
    }

    public enum Blend
    {
        Override = 0,
        Add = 1,
        Multiply = 2,
    }

    public Type GradientType { get => gradientType; set => Change(ref gradientType, value); }

    public Blend BlendMode { get => blendMode; set => Change(ref blendMode, value); }

    public float Offset { get => offset; set => Change(ref offset, value); }

    public float Scale { get => scale; set => Change(ref scale, value); }

    public ColorRamp GradientColor { get => gradientColor; set => Change(ref gradientColor, value); }

    public override void Modify(CanvasMesh mesh)
    {
        if (!IsActive || mesh.Vertices.IsEmpty)
            return;

        // The extremes start reversed so that the first vertex replaces both.
        var (min, max) = (float.MaxValue, float.MinValue);
        foreach (var vertex in mesh.Vertices)
            (min, max) = (MathF.Min(min, CoordinateOf(vertex)), MathF.Max(max, CoordinateOf(vertex)));

        // A graphic with no extent takes the colour at the start.
        var perUnit = max > min ? 1 / (max - min) : 0;
        foreach (ref var vertex in mesh.Vertices)
        {
            // With x running from -50 to 150, a vertex at 50 has a share of 0.5; a scale of 2 and
            // an offset of 0.25 then sample the ramp at 0.75.
            var share = perUnit * (CoordinateOf(vertex) - min);
            vertex.Color = Mix(vertex.Color, gradientColor.Evaluate(scale * share - offset));
            if (gradientType == Type.Vertical)
                EngineLog.Info(Invariant($"position: {CoordinateOf(vertex)}, evaluate: {share - offset}"));
        }

        if (gradientType == Type.Vertical)
            EngineLog.Info(Invariant($"Top: {max}\tBottom: {min}\tHeight: {perUnit}"));
    }

    private float CoordinateOf(CanvasVertex vertex) => Along(gradientType, vertex.Position);

    private static float Along(Type type, Vector3 position) => type switch
    {
        Type.Horizontal => position.X,
        Type.Vertical => position.Y,
        _ => throw new ArgumentOutOfRangeException(nameof(type), type, null),
    };

    /// <summary>
    /// Override, like any undefined mode, drops the vertex's own colour.
    /// </summary>
    private Color Mix(Color own, Color added) => blendMode switch
    {
        Blend.Add => own + added,
        Blend.Multiply => own * added,
        _ => added,
    };

    /// <summary>
    /// The setting is stored before Invalidate, so that a rebuild sees the new value.
    /// </summary>
    private void Change<T>(ref T setting, T value)
    {
        setting = value;
        Invalidate();
    }
}
