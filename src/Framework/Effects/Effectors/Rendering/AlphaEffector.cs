namespace Maltrove.Effects.Internal;

/// <summary>Fades its object, never beyond the two ends, however far the curve overshoots.</summary>
public sealed class AlphaEffector : RendererEffector
{
    public AlphaEffectorData? Data { get; private set; }

    public override bool AssignData(EffectorData? newData) =>
        base.AssignData(newData) && (Data = Cast<AlphaEffectorData>(newData)) is not null;

    public override void ProcessPlayForward(float value, bool transition)
    {
        if (Data is not null)
            Renderer?.Alpha = Scalar.Lerp(Data.StartAlpha, Data.EndAlpha, value);
    }

    public override void ProcessPlayReversed(float value, bool transition) => ProcessPlayForward(1 - value, transition);

    public override void Reset() => ProcessPlayForward(0, transition: false);
}
