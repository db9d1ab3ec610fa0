namespace HCTraffic;

/// <summary>What a traffic light shows.</summary>
public enum LightStatus
{
    RED = 0,
    YELLOW = 1,
    GREEN = 2,
}
