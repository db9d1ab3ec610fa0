/*
 * Converts advert revenue into a small whole number and sends it through the attribution SDK
 * during the installation's first day. The constructor reads or stores the first start, on which
 * every later check depends. Once a purchase or subscription is marked, this class sends no
 * further revenue values; MidCoreConversionReporter replaces those rules.
 */
using System.Globalization;
using Brisklane.Engine.Platform;
using Quenfold.Native;

namespace Quenfold.HyperCasual;

/// <summary>Tells the platform, as one coarse number, what the installation earned on its first day.</summary>
public class ConversionReporter
{
    protected const string PurchaseKey = "HC_HAVE_PURCHASE";

    private const string SubscriptionKey = "HC_HAVE_SUBSCRIPTION";
    private const string FirstStartKey = "HC_FIRST_START_DATE";

    public ConversionReporter()
    {
        Instance = this;
        if (!Pivora.GetLocalParameter("HC_USE_AF_SKADNETWORK").IsTrueInAnyCase())
            FirstStartDate = ReadFirstStart() ?? StoreFirstStart();
    }

    /// <summary>The one created last.</summary>
    public static ConversionReporter? Instance { get; private set; }

    /// <summary>Null when the attribution SDK reports conversions itself, which switches this reporter off.</summary>
    protected DateTime? FirstStartDate { get; }

    protected static KeyValueStore Store => Application.Store;

    /// <summary>
    /// Compares UTC calendar days, not 24 hours: a first start at 23:50 leaves ten minutes. A null
    /// start date gives false.
    /// </summary>
    private bool IsFirstDay => FirstStartDate?.Date == Time.UtcNow.Date;

    public static ConversionReporter Create(bool isMidCore) =>
        isMidCore ? new MidCoreConversionReporter() : new ConversionReporter();

    public virtual void UpdateConversionValue(float lifetimeRevenue)
    {
        if (IsFirstDay && !Store.Has(PurchaseKey) && !Store.Has(SubscriptionKey))
            Report(ValueOf(lifetimeRevenue));
    }

    /// <summary>
    /// The first kind bought wins: a purchase is not marked after a subscription, nor the reverse.
    /// </summary>
    public virtual void IapPurchased(string purchaseId) => Mark(PurchaseKey, unless: SubscriptionKey);

    public virtual void SubscriptionPurchased(string subscriptionId) => Mark(SubscriptionKey, unless: PurchaseKey);

    protected static void Report(int value) => PhoneServices.Current.Attribution.UpdateConversionValue(value);

    /// <summary>
    /// Halves go to the even neighbour, so 2.5 becomes 2.
    /// </summary>
    protected static int Nearest(float value) => (int)MathF.Round(value);

    /// <summary>
    /// Steps grow coarser with revenue, from 0 to 61: 0.05 gives 5, 0.5 gives 19 + 11 = 30, 1.5
    /// gives 5 + 51 = 56, and 1.95 or more gives 61.
    /// </summary>
    private static int ValueOf(float revenue) => revenue switch
    {
        < 0f => 0,
        <= 0.1f => Nearest(revenue * 100f),
        <= 0.9f => Nearest((revenue - 0.12f) * 50f) + 11,
        < 1.95f => Nearest((revenue - 1f) * 10f) + 51,
        _ => 61,
    };

    private static DateTime? ReadFirstStart()
    {
        try
        {
            var isStored = long.TryParse(Store.GetString(FirstStartKey), CultureInfo.InvariantCulture, out var binary);
            return isStored ? DateTime.FromBinary(binary) : null;
        }
        catch (ArgumentException)
        {
            // FromBinary throws this for a number that is no valid date. Null makes the
            // constructor store the present time as a new first start.
            return null;
        }
    }

    private static DateTime StoreFirstStart()
    {
        var now = Time.UtcNow;
        Store.SetString(FirstStartKey, now.ToBinary().ToString(CultureInfo.InvariantCulture));
        return now;
    }

    private void Mark(string key, string unless)
    {
        if (IsFirstDay && !Store.Has(unless))
            Store.SetInt(key, 1);
    }
}
