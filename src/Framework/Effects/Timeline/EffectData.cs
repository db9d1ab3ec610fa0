using Maltrove.Effects.Internal;

namespace Maltrove.Effects;

/// <summary>The description of an effect: what it moves, along which curve, and in which segments.</summary>
public sealed class EffectData
{
    public Curve mainEffectCurve = new(new CurveKey(0, 0), new CurveKey(1, 1, 2, 2));
    public bool ignoreTimeScale = true;
    public float durationTime = 1;
    public bool reverseDurationTimeEqual = true;
    public float reverseDurationTime = 1;
    public List<EffectorData> effectorData = [];
    public List<BehaviourData> behaviour = [];

    /// <summary>A deep copy of the timeline and its effectors. The durations start afresh.</summary>
    public new EffectData MemberwiseClone() => new()
    {
        mainEffectCurve = new Curve(mainEffectCurve.Keys),
        ignoreTimeScale = ignoreTimeScale,
        behaviour = behaviour.ConvertAll(segment => new BehaviourData(segment)),
        effectorData = effectorData.ConvertAll(source =>
        {
            var copy = new EffectorData();
            copy.InitializeWithData(source);
            return copy;
        }),
    };
}
