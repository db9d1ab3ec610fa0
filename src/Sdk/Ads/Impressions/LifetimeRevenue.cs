/*
 * Loads the sum from the store, and on each increase passes it to the conversion reporter, logs
 * the floors passed and saves it.
 */
using System.Globalization;
using Brisklane.Engine.Platform;

namespace Quenfold.HyperCasual;

/// <summary>What adverts have earned on this installation, with an event for each floor that the sum passes.</summary>
internal sealed class LifetimeRevenue
{
    private const string StoreKey = "HC_LIFETIME_REVENUE";

    /// <summary>
    /// Must stay in ascending order, since TakeWhile stops at the first floor not passed.
    /// </summary>
    private static readonly double[] RevenueFloors = [0.1, 0.2, 0.3, 0.4, 0.5, 1, 2];

    private double total = Application.Store.GetString(StoreKey).TryReadDouble(out var stored) ? stored : 0d;

    public void Increase(double? revenue)
    {
        total += revenue ?? 0d;
        ConversionReporter.Instance?.UpdateConversionValue((float)total);
        // A total of 0.25 yields ad_revenue_over_0_1 and ad_revenue_over_0_2.
        foreach (var floor in RevenueFloors.TakeWhile(floor => total > floor))
            AnalyticsBridge.LogEventOnce(FormattableString.Invariant($"ad_revenue_over_{floor}").Replace('.', '_'));
        Application.Store.SetString(StoreKey, total.ToString(CultureInfo.InvariantCulture));
    }
}
