using Quenfold.HyperCasual;

namespace Quenfold.Local;

/// <summary>How placeholder adverts behave. These are SDK parameters, so the remote values can change them.</summary>
public static class PlaceholderSettings
{
    /// <summary>"NoFill" makes every load fail, and "Fail" every show.</summary>
    public const string ModeParameter = "PlaceholderAds_Mode";

    /// <summary>What one impression earns, in dollars. It adds up in the store, so only 0 to 100 is taken.</summary>
    public const string RevenueParameter = "PlaceholderAds_Revenue";

    internal static bool HasFill => !IsMode("NoFill");

    internal static bool FailsToShow => IsMode("Fail");

    internal static double Revenue =>
        Pivora.GetParameter(RevenueParameter).TryReadDouble(out var revenue) && revenue is >= 0 and <= 100
            ? revenue
            : 0d;

    private static bool IsMode(string mode) =>
        Pivora.GetParameter(ModeParameter).Equals(mode, StringComparison.OrdinalIgnoreCase);
}
