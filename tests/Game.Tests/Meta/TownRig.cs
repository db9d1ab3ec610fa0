/*
 * Runs the shop, wallet, collectibles and idle income services on a small generated catalogue, so
 * that tests can speak in short keys. The constructor turns offer strings into JSON, and Launch
 * configures a host with it and starts it. Relaunch disposes that host and starts another on the
 * same store and calendar, which is how tests see what was really saved. The static accessors look
 * up the services of the running game on every use, so a service or item fetched before a relaunch
 * should be fetched again after it.
 */
using System.Text.Json;
using Brisklane.Engine.Platform;
using Collectibles;
using IdleIncome;
using Maltrove.Data;
using Offer;
using Tollgrove;

namespace Brisklane.Game.Tests.Meta;

/// <summary>
/// The economy's services over a tiny catalogue: objects A to F, each with states 0 to 3 that earn 0, 120, 100 and
/// 240 an hour and require the state before. Keys read "A1".
/// </summary>
internal sealed class TownRig : IDisposable
{
    private static readonly int[] Incomes = [0, 120, 100, 240];

    /// <summary>
    /// The JSON that Launch hands to the shop, so it must be set before Launch runs. It is kept so
    /// that a relaunch can reuse it.
    /// </summary>
    private string offers;

    /// <inheritdoc cref="Describe"/>
    public TownRig(string left = "", string right = "", string welcome = "", KeyValueStore? store = null)
    {
        offers = Describe(left, right, welcome);
        Framework = Launch(store, now: null, objects: "ABCDEF");
    }

    /// <summary>
    /// Replaced by Relaunch, which disposes the former host itself; Dispose ends the current one.
    /// </summary>
    public CoreHost Framework { get; private set; }

    public static OfferSystem Shop => Core.GetService<OfferSystem>()!;

    public static WalletService Wallet => Core.GetService<WalletService>()!;

    public static IdleIncomeService Income => Core.GetService<IdleIncomeService>()!;

    public static Item Item(string key) => CollectiblesService.GetItem(key)!;

    /// <summary>
    /// Sets the flags directly, with no payment and no check of requirements.
    /// </summary>
    public static void Unlock(params string[] keys) =>
        Array.ForEach(keys, key => Item(key).SerializedData.IsUnlocked = true);

    /// <summary>
    /// Lists the ids from the head on, with blanks between them; an empty queue gives "".
    /// </summary>
    public static string Queue(string channel) =>
        string.Join(' ', Shop.GetOfferQueue()[channel].Value.Select(offer => offer.id));

    /// <summary>
    /// The channel must have a current offer, which isn't so for an empty queue or one held back by
    /// a welcome offer.
    /// </summary>
    public static void BuyHead(string channel) => Shop.PurchaseOffer(channel, Shop.GetCurrentOffers()[channel]);

    /// <summary>Moves the calendar, and lets the incomes notice.</summary>
    public void Pass(double minutes)
    {
        // The calendar jumps at once, but services only react while frames run, hence the 1.1
        // seconds afterwards.
        Framework.Host.Clock.Calendar += TimeSpan.FromMinutes(minutes);
        Framework.RunFor(1.1);
    }

    /// <summary>Ends the game as a crash does, with no pause or quit, and starts it again.</summary>
    public void Relaunch(double minutesLater = 0, string objects = "ABCDEF", string? left = null, string welcome = "")
    {
        // Both are read while the old host is alive, because the new one must continue from its
        // data and its time.
        var (store, now) = (Framework.Host.Store, Framework.Host.Clock.Calendar.AddMinutes(minutesLater));
        Framework.RunFrames(2);
        Framework.Dispose();
        // Without a new left queue all offers stay as they were and the welcome argument is
        // ignored. With one, the right channel becomes empty and an omitted welcome removes the
        // former one.
        offers = left is null ? offers : Describe(left, "", welcome);
        Framework = Launch(store, now, objects);
    }

    public void Dispose() => Framework.Dispose();

    /// <summary>Offers are written "key:tier" or "key:tier:price", with blanks between them.</summary>
    private static string Describe(string left, string right, string welcome) => $$"""
        {
          "channelId": ["left", "right"],
          "videoCurrency": "video",
          "welcomeOffer": {{Offers(welcome)}},
          "channel": [{ "id": "left", "offers": {{Offers(left)}} }, { "id": "right", "offers": {{Offers(right)}} }],
          "price": [
            { "priceId": "1000", "currency": "coins", "price": 1000 },
            { "priceId": "25", "currency": "coins", "price": 25 },
            { "priceId": "27", "currency": "coins", "price": 27 },
            { "priceId": "video", "currency": "video", "price": 1 },
            { "priceId": "BP_E2", "currency": "coins", "price": 300 }
          ],
          "discount": [{ "id": "sale", "first": 10, "second": 50 }]
        }
        """;

    /// <summary>
    /// "A1:0:video" becomes id A1, tier 0 and price id "video"; "A1:1" gets the price id "1000".
    /// The price names a row of the price table and is not an amount. The tier is read from one
    /// character, so it must be a single digit. Empty text gives an empty array.
    /// </summary>
    private static string Offers(string text) => JsonSerializer.Serialize(
        from offer in text.Split(' ', StringSplitOptions.RemoveEmptyEntries)
        let parts = offer.Split(':')
        let price = parts.ElementAtOrDefault(2) ?? "1000"
        select new { id = parts[0], tier = parts[1][0] - '0', price, discount = "sale" });

    private CoreHost Launch(KeyValueStore? store, DateTimeOffset? now, string objects)
    {
        // Crosses the object letters with the four states, so "ABCDEF" gives 24 items. States 0
        // and 1 require nothing; A2 requires A1 and A3 requires A2.
        var items =
            from name in objects
            from state in Enumerable.Range(0, Incomes.Length)
            select new
            {
                key = $"{name}{state}",
                prefix = "Town",
                name = $"{name}",
                state,
                incomePerHour = Incomes[state],
                requirements = state > 1 ? new[] { $"{name}{state - 1}" } : [],
            };
        var framework = new CoreHost(store: store)
            .With(typeof(IDataService), typeof(LevelManager), typeof(WalletService), typeof(CollectiblesService))
            .With(typeof(OfferSystem), typeof(IdleIncomeService))
            .Configure("Levels", """{ "levels": [{ "level": "a" }] }""")
            .Configure("Collectibles", JsonSerializer.Serialize(new { items }))
            .Configure("Offers", offers);
        // Set before Start, so that services already see the right time while they start. Without
        // a given time the host's own calendar stays.
        framework.Host.Clock.Calendar = now ?? framework.Host.Clock.Calendar;
        return framework.Start();
    }
}
