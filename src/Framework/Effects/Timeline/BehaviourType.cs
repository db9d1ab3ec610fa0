namespace Maltrove.Effects;

/// <summary>What a segment of an effect's timeline does.</summary>
public enum BehaviourType
{
    Play,
    PlayReverse,
    Wait,
    Loop,
}
