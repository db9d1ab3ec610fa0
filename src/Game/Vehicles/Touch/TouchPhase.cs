namespace Tollgrove.Steering;

/// <summary>What the steering finger last did.</summary>
public enum TouchPhase
{
    Began = 0,
    Moved = 1,
    Ended = 3,
}
