/*
 * Plays the whole game through the RunningGame host and checks the city's buildings and its idle
 * income. Tests first unlock or buy items, then call EnterCity, and let income build up with
 * PassAnHour. Built and Bubbles read the live scene, so they have meaning only once the city has
 * loaded. The rest is judged by the coins, the HUD and the analytics lines that the run leaves
 * behind.
 */
using Brisklane.Engine.Platform;
using Collectibles;
using IdleIncome;
using Tollgrove.UI;
using static Brisklane.Content.Tests.RunningGame;

namespace Brisklane.Content.Tests.City;

/// <summary>The real city inside the whole game, worked by the pointer.</summary>
public sealed class CityVisitTests : IDisposable
{
    private static readonly string[] Welcome = ["TownBakery_01", "CivicHall_01", "LeisurePark_01"];

    private readonly RunningGame game = new();

    private static SceneryObjectsManager City => SceneryObjectsManager.Instance!;

    private static IdleIncomeWindow Hud => Window<IdleIncomeWindow>();

    public void Dispose() => game.Dispose();

    [Fact]
    public void Purchases_are_built_in_turn_and_again_when_the_player_left_early()
    {
        foreach (var (channel, offer) in Offers.GetCurrentOffers().Reverse())
            Offers.PurchaseOffer(channel, offer);
        EnterCity();
        Assert.Empty(Built());
        // Leaves before anything is finished. The three purchases must still be listed after the
        // level, since the second visit builds from that list.
        game.Hammer("SwitchState");
        game.AwaitLevel();
        Assert.Null(SceneryObjectsManager.Instance);
        Assert.Equal(3, Offers.GetCurrentlyBoughtItems().Count);

        EnterCity();
        // Attached as soon as the city is entered; a transition that had ended earlier would be
        // missing from the list.
        var finished = new List<(string Id, float At)>();
        City.SceneryObjects.ForEach(state => state.ShowTransitionEnded += () => finished.Add((state.Id, Time.Now)));
        game.Host.RunUntil(() => Offers.GetCurrentlyBoughtItems().Count == 0);
        Assert.Equal(Welcome, finished.Select(each => each.Id));
        // From the first end to the third there are two gaps, so 3 seconds means about 1.5 seconds
        // for each building.
        Assert.Equal(3f, finished[2].At - finished[0].At, 0.1f);
        Assert.Equal(Welcome, Built());
        // Twelve models are active: the three built ones and nine more that Built leaves out.
        Assert.Equal(12, City.SceneryObjects.Count(state => state.SceneObject.ActiveSelf));
    }

    [Fact]
    public void Every_item_has_a_model_and_a_preview_and_only_the_highest_state_shows()
    {
        // State 02 of the hotel stays locked. The highest unlocked state must show even across
        // that gap, and 01 must be hidden.
        Unlock([.. Welcome, "TownHotel_01", "TownHotel_03"]);
        EnterCity();
        Assert.Equal(["TownHotel_03"], Built().Except(Welcome));

        var items = CollectiblesService.Instance!.Config.items;
        // Both sides are sorted and compared whole, so a missing, surplus or doubled model fails
        // as surely as a misnamed one.
        Assert.Equal(
            items.Select(item => item.ConventionalKey).Order(), City.SceneryObjects.Select(state => state.Id).Order());
        foreach (var item in items.Where(item => item.state > 0))
        {
            var preview = Resources.Load<SceneObject>($"{Offers.GetModelDirectoryPath()}/{item.key}");
            Assert.InRange(preview!.Get<ItemPreview>()!.ItemBounds.Size.X, 17, 22);
        }
    }

    /// <summary>
    /// The three sizes have the shapes 4:3, 16:9 and 7:3, so bubbles that overlap or leave the
    /// screen at one shape are found out.
    /// </summary>
    [Theory]
    [InlineData(1024, 768)]
    [InlineData(1280, 720)]
    [InlineData(1680, 720)]
    public void Each_bubble_of_a_full_city_can_be_clicked_and_pays_once(int width, int height)
    {
        Display.Resize(width, height);
        var items = CollectiblesService.Instance!.Config.items;
        Unlock([.. items.Where(item => item.state > 0).Select(item => item.key)]);
        EnterCity();
        Assert.Empty(Bubbles());

        PassAnHour();
        Assert.Equal(12, Bubbles().Count);
        var saved = 0;
        // Notes the coins at each save; the comparison after the clicks shows that a save followed
        // the last payment within 2.1 seconds.
        Core.Data.WillSaveContainer += _ => saved = Coins;
        foreach (var bubble in Bubbles())
        {
            // Coins and centre are read once, before either click, so both clicks land on the same
            // point. Were the second to pay as well, the difference would be twice incomePerHour.
            var (before, point) = (Coins, bubble.incomeText.Rect.ScreenRect.Center);
            game.Click(point);
            game.Click(point);
            Assert.Equal(CollectiblesService.GetItem(bubble.Id)!.incomePerHour, Coins - before);
        }

        game.Host.RunFor(2.1);
        Assert.Equal(Coins, saved);

        // The second click reaches the bubble as it shrinks away, collects nothing and says so.
        var collections = SdkRig.Analytics.Where(line => line.StartsWith("idle_single", StringComparison.Ordinal));
        Assert.Equal((12, 12), (collections.Count(line => line != "idle_single value=0"),
            collections.Count(line => line == "idle_single value=0")));
        Assert.Equal(CoinText.Amount(Coins), Hud.currencyText.Text);
        Assert.False(Hud.collectAllButton.Interactable);
    }

    /// <summary>
    /// The three welcome buildings earn 15 + 18 + 12 = 45 in an hour. A cancelled video pays 0 and
    /// leaves the three bubbles; a watched one pays 2 * 45 = 90. The next hour, clicked bubble by
    /// bubble, adds 45, which makes 135, or 3 * 45.
    /// </summary>
    [Fact]
    public void Collecting_all_pays_double_once_and_only_for_a_whole_video()
    {
        Unlock(Welcome);
        EnterCity();
        Assert.False(Hud.collectAllButton.Interactable);
        PassAnHour();

        game.Hammer(Hud.CollectAll);
        game.CancelVideo();
        Assert.Equal((0, 3), (Coins, Bubbles().Count));

        game.Hammer(Hud.CollectAll);
        game.WatchVideo();
        Assert.Equal(2 * (15 + 18 + 12), Coins);
        Assert.Single(SdkRig.Analytics, "idle_all value=90");

        // Collected bubbles come back with the next coins, and can be clicked again.
        PassAnHour();
        foreach (var bubble in Bubbles())
            game.Click(bubble.incomeText.Rect.ScreenRect.Center);
        Assert.Equal(3 * (15 + 18 + 12), Coins);
    }

    /// <summary>
    /// Sets the saved flag directly, so no offer is bought and nothing waits to be built. An
    /// unknown key throws here.
    /// </summary>
    private static void Unlock(params string[] keys) =>
        Array.ForEach(keys, key => CollectiblesService.GetItem(key)!.SerializedData.IsUnlocked = true);

    /// <summary>By the HUD's button, which appears at the first load after the welcome offers.</summary>
    private void EnterCity()
    {
        game.Play(0);
        game.Hammer(nameof(PlayWindow.SetTutorialCompleted));
        // Waits for the button as well as the manager, because a caller may press it next.
        game.Host.RunUntil(() => SceneryObjectsManager.Instance is { IsValid: true } && CanClick("SwitchState"));
    }

    private void PassAnHour()
    {
        // Income follows the calendar, so an hour's worth comes without running an hour; the two
        // seconds give the game frames in which to show it.
        game.Host.Clock.Calendar += TimeSpan.FromHours(1);
        game.Host.RunFor(2);
    }

    /// <summary>
    /// Counts an item as built only at full scale, which leaves out one that is still growing.
    /// Items of state 0 are passed over.
    /// </summary>
    private static IEnumerable<string> Built() => City.SceneryObjects
        .Where(state => state.Item!.state > 0 && state.SceneObject.ActiveSelf)
        .Where(state => state.Transform.LocalScale == Vector3.One)
        .Select(state => state.Id);

    private static List<IdleIncomeUI> Bubbles() =>
        Stage.FindComponents<IdleIncomeUI>().FindAll(bubble => bubble.uiRootElement.ActiveSelf);
}
