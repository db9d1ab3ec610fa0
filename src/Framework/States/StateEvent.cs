namespace Maltrove.States;

/// <summary>A moment in a switch at which another service does its part, such as collecting new windows.</summary>
public enum StateEvent
{
    StateChange,
    SceneLoad,
    StateLoad,
}
