namespace Tollgrove.UI;

/// <summary>Opens the system's own rating prompt on platforms that have one. The desktop has none.</summary>
public static class IOSReviewController
{
    public static void RequestReview()
    {
    }
}
