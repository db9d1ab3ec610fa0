/*
 * Reports one number that combines advert and purchase revenue with a flag for having bought
 * anything. Each update within 24 hours of the first start saves its part in the store, then
 * ReportStored recomputes the whole from there, so the parts may arrive in any order and across
 * sessions.
 */
namespace Quenfold.HyperCasual;

/// <summary>
/// The reporter for games with purchases: adverts and purchases of the first 24 hours, on a wider scale.
/// </summary>
public sealed class MidCoreConversionReporter : ConversionReporter
{
    private const string AdRevenueKey = "HC_CR_LifeTimeRevenue";
    private const string IapRevenueKey = "HC_CR_IapRevenue";
    private const int FirstBucket = 19;
    private const int PurchaseBit = 32;

    /// <summary>
    /// Twelve bounds on top of FirstBucket reach 31 at most. One more would run into PurchaseBit.
    /// </summary>
    private static readonly float[] BucketBounds =
        [1.15f, 1.5f, 1.85f, 2.5f, 4f, 6f, 8.5f, 15f, 25f, 40f, 62.5f, 87.5f];

    private static IReadOnlyDictionary<string, float> iapBasePrices = new Dictionary<string, float>();

    /// <summary>
    /// A null start date makes the comparison false, which keeps the reporter silent.
    /// </summary>
    private bool IsWithinFirstDay => Time.UtcNow - FirstStartDate <= TimeSpan.FromHours(24);

    public static void SetBasePrices(IReadOnlyDictionary<string, float> prices) => iapBasePrices = prices;

    public override void UpdateConversionValue(float lifetimeRevenue)
    {
        if (!IsWithinFirstDay)
            return;

        Store.SetFloat(AdRevenueKey, lifetimeRevenue);
        ReportStored();
    }

    public override void IapPurchased(string purchaseId)
    {
        if (!IsWithinFirstDay)
            return;

        Store.SetInt(PurchaseKey, 1);
        // Prices are rounded up and added, so 4.99 counts as 5. An unknown id adds no revenue but
        // still sets the purchase flag.
        if (iapBasePrices.TryGetValue(purchaseId, out var price))
            Store.SetInt(IapRevenueKey, Store.GetInt(IapRevenueKey) + (int)MathF.Ceiling(price));
        ReportStored();
    }

    public override void SubscriptionPurchased(string subscriptionId) => IapPurchased(subscriptionId);

    private static void ReportStored()
    {
        var revenue = Store.GetFloat(AdRevenueKey) + Store.GetInt(IapRevenueKey);
        // Adverts of 0.5 and a purchase of 4.99 make 5.5, which passes five bounds: 19 + 5 + 32 =
        // 56.
        Report(ValueOf(revenue) + (Store.Has(PurchaseKey) ? PurchaseBit : 0));
    }

    private static int ValueOf(float revenue) => revenue switch
    {
        < 0f => 0,
        <= 0.1f => Nearest(revenue * 100f),
        <= 1f => Nearest((revenue - 0.2f) * 10f) + 11,
        _ => FirstBucket + BucketBounds.Count(bound => revenue > bound),
    };
}
