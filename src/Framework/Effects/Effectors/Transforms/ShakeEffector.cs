/*
 * Splits a play into OctaveCount swings, each a blend from an origin pose to a target pose.
 * UpdateShake works out the place within the current swing and calls DrawOctave for a new target
 * when the swing is used up. The poses, the swing counter and the last random draw carry over
 * between calls, so steps must come in playing order.
 */
namespace Maltrove.Effects.Internal;

/// <summary>Swings its object from one random pose to the next, less and less, until it is at rest again.</summary>
public sealed class ShakeEffector : TransformEffector
{
    private int currentOctave;
    private Vector3 lastPositionOnSphere;
    private Vector3 lastRotationSigns;
    private Vector3 positionTargetPoint;
    private Vector3 positionOriginPoint;
    private Quaternion rotationTarget = Quaternion.Identity;
    private Quaternion rotationOrigin = Quaternion.Identity;

    public ShakeEffectorData? Data { get; private set; }

    public override bool AssignData(EffectorData? newData) =>
        base.AssignData(newData) && (Data = Cast<ShakeEffectorData>(newData)) is not null;

    public override void ProcessPlayForward(float value, bool transition) => Shake(value, reverse: false);

    public override void ProcessPlayReversed(float value, bool transition) => Shake(1 - value, reverse: true);

    public override void Reset()
    {
        Report(Vector3.Zero, Quaternion.Identity);
        (currentOctave, positionOriginPoint, rotationOrigin) = (0, Vector3.Zero, Quaternion.Identity);
    }

    /// <summary>
    /// A step of at least 0.3 either way, wrapped into -1 to 1, so that no swing is too small to see.
    /// </summary>
    private static float Wander(float coordinate)
    {
        var step = RandomSource.Shared.Range(0.3f, 0.8f);
        coordinate += RandomSource.Shared.Range(0, 100) < 50 ? -step : step;
        // 0.9 plus a step of 0.5 is 1.4, which wraps to -0.6.
        return coordinate < -1 ? coordinate + 2 : coordinate > 1 ? coordinate - 2 : coordinate;
    }

    private void Shake(float progress, bool reverse)
    {
        if (Data is null)
            return;

        UpdateShake(Data, progress, reverse);
        if (reverse ? progress <= 0 : progress >= 1)
        {
            // Overrides the pose that UpdateShake has just reported, so the play ends exactly at
            // rest. Drawing at 0 then restarts the counter and prepares a full-strength target for
            // the next play.
            Report(Vector3.Zero, Quaternion.Identity);
            DrawOctave(Data, 0);
        }
    }

    private void UpdateShake(ShakeEffectorData data, float progress, bool reverse)
    {
        // Forward with 4 swings, progress 0.4 and counter 1 gives 0.6 of the second swing. In
        // reverse the progress falls, so a swing runs from 1 down to 0.
        var swing = progress * data.OctaveCount - (reverse ? data.OctaveCount - currentOctave : currentOctave);
        if (reverse ? swing <= 0 : swing >= 1)
        {
            DrawOctave(data, progress);
            swing = reverse ? 1 : 0;
        }

        Report(
            Vector3.LerpClamped(positionOriginPoint, positionTargetPoint, swing),
            Quaternion.LerpClamped(rotationOrigin, rotationTarget, swing));
    }

    private void DrawOctave(ShakeEffectorData data, float progress)
    {
        currentOctave = progress < float.Epsilon ? 0 : currentOctave + 1;
        // A target drawn at progress 0.3 has 0.7 of the amplitude, one drawn at 1 has none.
        var strength = 1 - Scalar.Clamp01(progress);

        var last = lastPositionOnSphere;
        lastPositionOnSphere = new Vector3(Wander(last.X), Wander(last.Y), Wander(last.Z));
        positionOriginPoint = positionTargetPoint;
        positionTargetPoint = lastPositionOnSphere * data.PositionAmplitude * strength;

        var angles = lastRotationSigns * data.RotationAmplitude * strength;
        // Keeps the opposite sign for the next draw: with an amplitude of 10, a turn of 7 at
        // strength 0.7 is followed by -4 at strength 0.4.
        lastRotationSigns = -new Vector3(Scalar.Sign(angles.X), Scalar.Sign(angles.Y), Scalar.Sign(angles.Z));
        rotationOrigin = rotationTarget;
        rotationTarget = Quaternion.Euler(angles);
    }

    private void Report(Vector3 offset, Quaternion rotation)
    {
        // Transform is evaluated before the argument, so on first use the controller has already
        // assigned TransformationId when it is read.
        Transform.UpdatePosition(TransformationId, offset);
        Transform.UpdateRotation(TransformationId, rotation);
    }
}
