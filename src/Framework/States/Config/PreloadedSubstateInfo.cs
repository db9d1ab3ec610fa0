namespace Maltrove.States.Internal;

/// <summary>Names a substate that a full state keeps loaded.</summary>
public sealed class PreloadedSubstateInfo
{
    public string key = "";
}
