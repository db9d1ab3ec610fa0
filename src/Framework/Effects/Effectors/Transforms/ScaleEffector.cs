/*
 * Blends between the two scales of its data and reports the result to the object's controller,
 * either as a factor or as a replacement. The data is read at each step, so edits show at the next
 * one.
 */
namespace Maltrove.Effects.Internal;

/// <summary>Scales its object. A curve that overshoots makes it spring.</summary>
public sealed class ScaleEffector : TransformEffector
{
    public ScaleEffectorData? Data { get; private set; }

    public override bool AssignData(EffectorData? newData) =>
        base.AssignData(newData) && (Data = Cast<ScaleEffectorData>(newData)) is not null;

    public override void ProcessPlayForward(float value, bool transition)
    {
        if (Data is null)
            return;

        var scale = Vector3.Lerp(Data.ReflectedFrom, Data.ReflectedTo, value);
        // On a resting scale of 2, a blended 1.5 gives 3 when relative and 1.5 when absolute.
        if (Data.UseRelativeScale)
            Transform.UpdateRelativeScale(TransformationId, scale);
        else
            Transform.SetAbsoluteScale(TransformationId, scale);
    }

    public override void ProcessPlayReversed(float value, bool transition) => ProcessPlayForward(1 - value, transition);

    public override void Reset() => ProcessPlayForward(0, transition: false);
}
