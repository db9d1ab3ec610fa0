namespace Quenfold.HyperCasual;

/// <summary>What an advert SDK reports about an advert of some format.</summary>
public enum AdSignal
{
    Loaded,
    LoadFailed,
    Expired,
    Opened,
    ShowSucceeded,
    ShowFailed,
    Started,
    Ended,
    Clicked,
    Rewarded,
    Closed,
}
