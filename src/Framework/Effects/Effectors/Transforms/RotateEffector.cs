/*
 * Plays a turn along a chain of rotations that Reset builds from the data's two ends. AssignData
 * calls Reset, and each play step blends two neighbouring points. Later edits to the data need
 * another Reset to show.
 */
namespace Maltrove.Effects.Internal;

/// <summary>Turns its object by way of control points, so that half a turn and more keeps its direction.</summary>
public sealed class RotateEffector : TransformEffector
{
    private const float DegreesPerSegment = 80;

    private readonly List<Quaternion> controlPoints = [];

    public RotateEffectorData? Data { get; private set; }

    public override bool AssignData(EffectorData? newData)
    {
        if (!base.AssignData(newData))
            return false;

        Data = Cast<RotateEffectorData>(newData);
        Reset();
        return Data is not null;
    }

    public override void ProcessPlayForward(float value, bool transition)
    {
        if (Data is null)
            return;

        var along = value * (controlPoints.Count - 1);
        // With five points, 0.6 gives 2.4: segment 2, 0.4 of the way on. At 1 the clamp picks
        // segment 3, whose far end is the last point.
        var segment = Scalar.Clamp(Scalar.FloorToInt(along), 0, controlPoints.Count - 2);
        var rotation = Quaternion.LerpClamped(controlPoints[segment], controlPoints[segment + 1], along - segment);
        Transform.UpdateRotation(TransformationId, rotation);
    }

    public override void ProcessPlayReversed(float value, bool transition) => ProcessPlayForward(1 - value, transition);

    public override void Reset()
    {
        controlPoints.Clear();
        if (Data is null)
            return;

        var (start, target) = (Data.StartRotation, Data.TargetRotation);
        var turn = Vector3.Abs(target - start);
        // A turn of 360 gives 4 segments of 90 degrees. A step stays below 160 degrees per axis,
        // short of the half turn where blending would change direction.
        var segments = int.Max(1, (int)(MathF.Max(turn.X, MathF.Max(turn.Y, turn.Z)) / DegreesPerSegment));
        for (var i = 0; i <= segments; i++)
            controlPoints.Add(Quaternion.Euler(Vector3.Lerp(start, target, (float)i / segments)));
    }
}
