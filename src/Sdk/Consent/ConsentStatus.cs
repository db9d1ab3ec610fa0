namespace Maltrove.Privacy;

/// <summary>The player's decision on one type of consent. The numbers are stored.</summary>
public enum ConsentStatus
{
    Unknown = 0,
    Granted = 1,
    Denied = 2,
}
