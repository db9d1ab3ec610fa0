namespace Maltrove.Effects;

/// <summary>A segment of the timeline, spanning part of the effect's progress from 0 to 1.</summary>
public sealed class BehaviourData
{
    public BehaviourType behaviour;
    public float lifetimeStart;
    public float lifetimeEnd = 1;
    public bool editorPriority;

    /// <summary>How often a loop runs the timeline in one play. 0 is for ever.</summary>
    public int loopCount;

    public BehaviourData()
    {
    }

    public BehaviourData(BehaviourData other) =>
        (behaviour, lifetimeStart, lifetimeEnd, loopCount) =
        (other.behaviour, other.lifetimeStart, other.lifetimeEnd, other.loopCount);
}
