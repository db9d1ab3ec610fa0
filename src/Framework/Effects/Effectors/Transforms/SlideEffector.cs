using Brisklane.Engine.Canvas;

namespace Maltrove.Effects.Internal;

/// <summary>
/// Moves its object between rest and a far end. A transition or a slide from off screen arrives at rest; any other
/// slide leaves from there.
/// </summary>
public sealed class SlideEffector : TransformEffector
{
    private Vector3 originPosition;
    private bool isCalculated;

    /// <summary>The canvas that an off-screen origin was measured against, and its size at the time.</summary>
    private (LayoutRect Rect, Vector2 Size)? measuredCanvas;

    public SlideEffectorData? Data { get; private set; }

    public override bool AssignData(EffectorData? newData) =>
        base.AssignData(newData) && (Data = Cast<SlideEffectorData>(newData)) is not null;

    public override void ProcessPlayForward(float value, bool transition)
    {
        if (Data is null)
            return;

        if (IsActive && (!isCalculated || (measuredCanvas is var (canvas, size) && canvas.Size != size)))
            Calculate(Data);
        Transform.UpdatePosition(TransformationId, originPosition * (transition || Data.OffScreen ? 1 - value : value));
    }

    public override void ProcessPlayReversed(float value, bool transition) => ProcessPlayForward(1 - value, transition);

    public override void Reset() => Transform.UpdatePosition(TransformationId, originPosition);

    /// <summary>The point of a rectangle's outline that lies in a direction, each axis from -1 to 1.</summary>
    private static Vector3 OutlinePoint(LayoutRect rect, Vector2 direction)
    {
        var point = rect.Rect.Min + rect.Size * ((direction + Vector2.One) / 2 + (rect.Pivot - Anchor.Center) * 2);
        return new Vector3(direction.X == 0 ? 0 : point.X, direction.Y == 0 ? 0 : point.Y, 0);
    }

    private void Calculate(SlideEffectorData data)
    {
        isCalculated = true;
        if (!data.OffScreen)
            originPosition = data.Offset;
        else if (Transform.RectTransform is { Canvas.Rect: var canvas } element)
            MeasureOffScreen(element, canvas, data.ReflectedDirection.XY);
    }

    private void MeasureOffScreen(LayoutRect element, LayoutRect canvas, Vector2 direction)
    {
        var longest = MathF.Max(MathF.Abs(direction.X), MathF.Abs(direction.Y));
        var edge = OutlinePoint(canvas, longest == 0 ? Vector2.Zero : direction / longest);
        var corner = OutlinePoint(element, new Vector2(MathF.Sign(direction.X), MathF.Sign(direction.Y)));
        var world = canvas.TransformPoint(edge) - canvas.Position + canvas.TransformPoint(corner);
        if (direction.X == 0)
            world.X = element.Position.X;
        if (direction.Y == 0)
            world.Y = element.Position.Y;

        // After the window was resized, the element may be anywhere on its way: measure from where it rests.
        var way = measuredCanvas is null ? default : Transform.LocalPosition - Transform.DefaultLocalPosition;
        originPosition = element.InverseTransformPoint(world) + way;
        measuredCanvas = (canvas, canvas.Size);
    }
}
