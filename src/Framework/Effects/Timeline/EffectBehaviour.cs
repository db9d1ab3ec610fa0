namespace Maltrove.Effects.Internal;

/// <summary>Where a play stands within one segment of the timeline.</summary>
public sealed class EffectBehaviour(BehaviourData data)
{
    private float lastProgress = -1;

    public BehaviourData Data { get; } = data;

    public float Progress { get; private set; }

    /// <summary>The repetitions of this play so far, or -1 once the last one is over.</summary>
    public int LoopCount { get; private set; }

    public bool ShouldProcess => lastProgress != Progress;

    internal bool MovesEffectors => Data.behaviour is BehaviourType.Play or BehaviourType.PlayReverse;

    public void Resolve(float t)
    {
        lastProgress = Progress;
        Progress = Scalar.Clamp01(Math.TransformedLerp(Data.lifetimeStart, Data.lifetimeEnd, 0, 1, t, false));
    }

    public void Reset() => (lastProgress, Progress, LoopCount) = (-1, 0, 0);

    /// <summary>Counts a finished repetition of a loop, and tells whether another follows.</summary>
    internal bool Repeats()
    {
        if (Data.loopCount == 0 || ++LoopCount < Data.loopCount)
            return true;

        LoopCount = -1;
        return false;
    }
}
