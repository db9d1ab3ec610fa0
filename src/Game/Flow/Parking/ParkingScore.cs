namespace Tollgrove;

/// <summary>The band of the stop zone that the vehicle stopped in.</summary>
public enum ParkingScore
{
    Unknown = -1,
    ToEarly = 0,
    VeryGood = 1,
    Perfect = 2,
    ToLate = 3,
}
