using Collectibles;
using Maltrove;

namespace IdleIncome;

/// <summary>The coins that one item has earned. Only the time of the last collection is stored.</summary>
public sealed class IncomeData
{
    private readonly int incomePerHour;
    private readonly SmartProperty<long> collectionTimeTicks;

    /// <summary>The time of the last income step in this run.</summary>
    private DateTime? incomeCalculationTime;

    private bool isCapped;

    public IncomeData(Item item)
    {
        (ItemData, incomePerHour) = (item, item.incomePerHour);
        collectionTimeTicks = Core.Data.GetProperty($"{item.key}_IncomeObjectCollectionTicks", Time.UtcNow.Ticks)!;
    }

    /// <summary>Gives the new uncollected amount.</summary>
    public event Action<Item, int>? IncomeGenerated;

    public event Action<Item, int>? IncomeCollected;

    public Item ItemData { get; }

    public DateTime CollectionTime => new(collectionTimeTicks.Value, DateTimeKind.Utc);

    public int GeneratedIncome
    {
        get;
        set
        {
            if (field == value)
                return;

            field = value;
            IncomeGenerated?.Invoke(ItemData, value);
        }
    }

    public float HoursSinceLastCollection(DateTime now) => (float)(now - CollectionTime).TotalHours;

    public void UpdateWithInterval(DateTime now, int maxTimeInSeconds, int intervalInSeconds)
    {
        if ((now - CollectionTime).TotalSeconds > maxTimeInSeconds)
        {
            isCapped = true;
            GeneratedIncome = (int)(maxTimeInSeconds / 3600f * incomePerHour);
        }
        else if ((now - (incomeCalculationTime ?? CollectionTime)).TotalSeconds >= intervalInSeconds)
        {
            (isCapped, incomeCalculationTime) = (false, now);
            GeneratedIncome = (int)(HoursSinceLastCollection(now) * incomePerHour);
        }
    }

    /// <summary>
    /// Empties the record and returns what it held. The time since the last step counts towards the next collection,
    /// except at the cap, which has paid for all of it.
    /// </summary>
    public int Collect()
    {
        if (isCapped)
            (isCapped, incomeCalculationTime) = (false, null);
        collectionTimeTicks.Value = (incomeCalculationTime ?? Time.UtcNow).Ticks;

        var amount = GeneratedIncome;
        GeneratedIncome = 0;
        IncomeCollected?.Invoke(ItemData, amount);
        return amount;
    }
}
