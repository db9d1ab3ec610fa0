namespace Maltrove.Effects.Internal;

/// <summary>The direction in which an effect or a transition is playing.</summary>
public enum EffectState
{
    Idle,
    Forward,
    Reverse,
}
