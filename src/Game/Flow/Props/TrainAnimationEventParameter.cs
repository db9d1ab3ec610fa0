using Maltrove.Events;

namespace Tollgrove;

/// <summary>Which track a bound event sends the train along, and from how far in (0 to 1).</summary>
public sealed class TrainAnimationEventParameter : EventParameterComponent
{
    public int clipIndex;
    public float timeOffset;
}
