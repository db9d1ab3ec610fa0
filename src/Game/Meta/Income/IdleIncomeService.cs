/*
 * Keeps an IncomeData record for each earning item and passes the records' events on as its own.
 * Initialize builds records from what is already bought; OnItemStateChanged adds one on a purchase
 * and drops lower states of the same object. KeepUpToDate moves the amounts on, and since they are
 * computed from a stored collection time, hours spent closed count too.
 */
using Collectibles;
using Maltrove;
using Maltrove.Engine;
using Tollgrove;

namespace IdleIncome;

/// <summary>Lets the highest bought state of every city object earn coins, also while the game is closed.</summary>
[RequiredServices(typeof(CollectiblesService), typeof(IFrameHostService))]
public sealed class IdleIncomeService : CoreService, ICoreService
{
    private const int UpdateIntervalInSeconds = 5 * 60;
    private const int MaxIdleTimeInSeconds = 12 * 60 * 60;

    private readonly OrderedDictionary<string, IncomeData> incomes = [];
    private CollectiblesService collectibles = null!;
    private IFrameHostService host = null!;

    /// <summary>Gives an item's new uncollected amount.</summary>
    public event Action<Item, int>? GeneratedIncomeChanged;

    /// <summary>
    /// Raised by each collection, even of 0 coins, after GeneratedIncomeChanged has reported any
    /// drop to 0.
    /// </summary>
    public event Action<Item, int>? IncomeCollected;

    public event Action<Item>? NewIncomeItemRegistered;

    public event Action<Item>? IncomeItemUnregistered;

    public IncomeData? GetIncomeById(string key) => incomes.GetValueOrDefault(key);

    public bool HasIncomeToCollect() => incomes.Values.Any(income => income.GeneratedIncome > 0);

    /// <summary>Whether every record has reached the cap. True when there is none.</summary>
    public bool HasMaxedIncome() =>
        incomes.Values.All(income => (Time.UtcNow - income.CollectionTime).TotalSeconds >= MaxIdleTimeInSeconds);

    /// <summary>Empties every record. The caller pays the sum into the wallet.</summary>
    public int CollectAll() => incomes.Values.Sum(income => income.Collect());

    protected override void Initialize()
    {
        (collectibles, host) = (Core.GetService<CollectiblesService>()!, Core.GetService<IFrameHostService>()!);
        collectibles.Config.ItemStateChanged += OnItemStateChanged;
        foreach (var item in collectibles.Config.items)
        {
            if (item.GenerateIncome && item.SerializedData.IsUnlocked && StartsEarning(item))
                Register(item);
        }

        host.StartRoutine(KeepUpToDate());
        host.ApplicationPause += OnApplicationPause;
        IncomeReminder.RegisterChannel();
    }

    protected override void Deinitialize()
    {
        collectibles.Config.ItemStateChanged -= OnItemStateChanged;
        host.ApplicationPause -= OnApplicationPause;
    }

    private IEnumerator<Wait> KeepUpToDate()
    {
        while (true)
        {
            var now = Time.UtcNow;
            // Checked every second, but below the cap an amount changes only in five-minute steps:
            // 100 an hour gives 8 after the first and 1200 at the cap. Handlers run inside this
            // enumeration, so they must not add or remove records.
            foreach (var income in incomes.Values)
                income.UpdateWithInterval(now, MaxIdleTimeInSeconds, UpdateIntervalInSeconds);
            yield return Yielders.Get(1f);
        }
    }

    /// <summary>
    /// An item reports being unlocked even when it already was; the key check keeps such a repeat
    /// from reaching Add, which throws on a duplicate.
    /// </summary>
    private bool StartsEarning(Item item) => !incomes.ContainsKey(item.key) && !CollectiblesService.IsOutgrown(item);

    private void Register(Item item)
    {
        var income = new IncomeData(item);
        income.IncomeGenerated += OnIncomeGenerated;
        income.IncomeCollected += OnIncomeCollected;
        incomes.Add(item.key, income);
        // Raised last, so that a handler can already find the record through GetIncomeById.
        NewIncomeItemRegistered?.Invoke(item);
    }

    private void Unregister(Item item)
    {
        if (GetIncomeById(item.key) is not { } income)
            return;

        // Reset while the handlers are still attached, so listeners see the amount fall to 0
        // before the record goes.
        income.GeneratedIncome = 0;
        income.IncomeGenerated -= OnIncomeGenerated;
        income.IncomeCollected -= OnIncomeCollected;
        incomes.Remove(item.key);
        IncomeItemUnregistered?.Invoke(item);
    }

    private void OnItemStateChanged(Item? item, bool unlocked)
    {
        if (item is null || !unlocked || !StartsEarning(item))
            return;

        Register(item);
        // Buying state 3 ends the records of states 1 and 2.
        foreach (var other in collectibles.Config.GetAllStates(item) ?? [])
        {
            if (other.state != 0 && other.state < item.state)
                Unregister(other);
        }
    }

    private void OnIncomeGenerated(Item item, int amount) => GeneratedIncomeChanged?.Invoke(item, amount);

    private void OnIncomeCollected(Item item, int amount) => IncomeCollected?.Invoke(item, amount);

    private void OnApplicationPause(bool paused)
    {
        if (!paused || incomes.Count == 0)
            return;

        // The record collected last fills last: after collections at 08:00 and 09:00, the time
        // passed on is 21:00. Max would throw on no records, hence the count check above.
        var newest = incomes.Values.Max(income => income.CollectionTime);
        IncomeReminder.Schedule(newest.AddSeconds(MaxIdleTimeInSeconds));
    }
}
