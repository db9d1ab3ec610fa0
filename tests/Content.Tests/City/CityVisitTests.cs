using Brisklane.Content.Tests.Driving;
using Brisklane.Engine.Canvas;
using Brisklane.Engine.Headless;
using Brisklane.Engine.Input;
using Brisklane.Engine.Platform;
using Collectibles;
using IdleIncome;
using Offer;
using Tollgrove;
using Tollgrove.UI;

namespace Brisklane.Content.Tests.City;

/// <summary>The real city inside the whole game, worked by the pointer.</summary>
public sealed class CityVisitTests
{
    private static readonly string[] Welcome = ["TownBakery_01", "CivicHall_01", "LeisurePark_01"];

    private static HeadlessHost Host => (HeadlessHost)World.Current.Host;

    private static OfferSystem Shop => Core.GetService<OfferSystem>()!;

    private static WalletService Wallet => Core.GetService<WalletService>()!;

    private static SceneryObjectsManager City => SceneryObjectsManager.Instance!;

    private static IdleIncomeWindow Window => Core.UI.GetWindow<IdleIncomeWindow>()!;

    [Fact]
    public void Purchases_are_built_in_turn_and_again_when_the_player_left_early() => FreshGame.Run(static () =>
    {
        using var driver = new Driver();
        foreach (var (channel, offer) in Shop.GetCurrentOffers().Reverse())
            Shop.PurchaseOffer(channel, offer);
        EnterCity(driver);
        Assert.Empty(Built());
        driver.Click("SwitchState");
        driver.AwaitLevel();
        Assert.Null(SceneryObjectsManager.Instance);
        Assert.Equal(3, Shop.GetCurrentlyBoughtItems().Count);

        EnterCity(driver);
        var finished = new List<(string Id, float At)>();
        City.SceneryObjects.ForEach(state => state.ShowTransitionEnded += () => finished.Add((state.Id, Time.Now)));
        Host.RunUntil(() => Shop.GetCurrentlyBoughtItems().Count == 0);
        Assert.Equal(Welcome, finished.Select(each => each.Id));
        Assert.Equal(3f, finished[2].At - finished[0].At, 0.1f);
        Assert.Equal(Welcome, Built());
        Assert.Equal(12, City.SceneryObjects.Count(state => state.SceneObject.ActiveSelf));
    });

    [Fact]
    public void Every_item_has_a_model_and_a_preview_and_only_the_highest_state_shows() => FreshGame.Run(static () =>
    {
        using var driver = new Driver();
        Unlock([.. Welcome, "TownHotel_01", "TownHotel_03"]);
        EnterCity(driver);
        Assert.Equal(["TownHotel_03"], Built().Except(Welcome));

        var items = CollectiblesService.Instance!.Config.items;
        Assert.Equal(
            items.Select(item => item.ConventionalKey).Order(), City.SceneryObjects.Select(state => state.Id).Order());
        foreach (var item in items.Where(item => item.state > 0))
        {
            var preview = Resources.Load<SceneObject>($"{Shop.GetModelDirectoryPath()}/{item.key}");
            Assert.InRange(preview!.Get<ItemPreview>()!.ItemBounds.Size.X, 17, 22);
        }
    });

    [Theory]
    [InlineData(1024, 768)]
    [InlineData(1280, 720)]
    [InlineData(1680, 720)]
    public void Each_bubble_of_a_full_city_can_be_clicked_and_pays_once(int width, int height) => FreshGame.Run(
        static (int width, int height) =>
        {
            using var driver = new Driver();
            Display.Resize(width, height);
            var items = CollectiblesService.Instance!.Config.items;
            Unlock([.. items.Where(item => item.state > 0).Select(item => item.key)]);
            EnterCity(driver);
            Assert.Empty(Bubbles());

            PassAnHour();
            Assert.Equal(12, Bubbles().Count);
            var saved = 0;
            Core.Data.WillSaveContainer += _ => saved = Wallet.Currency;
            foreach (var bubble in Bubbles())
            {
                var (before, point) = (Wallet.Currency, bubble.incomeText.Rect.ScreenRect.Center);
                Click(point);
                Click(point);
                Assert.Equal(CollectiblesService.GetItem(bubble.Id)!.incomePerHour, Wallet.Currency - before);
            }

            Host.RunFor(2.1);
            Assert.Equal(Wallet.Currency, saved);
            Assert.Equal(12, SdkRig.Analytics.Count(line => line.StartsWith("idle_single", StringComparison.Ordinal)));
            Assert.Equal(CoinText.Amount(Wallet.Currency), Window.currencyText.Text);
            Assert.False(Window.collectAllButton.Interactable);
        },
        width,
        height);

    [Fact]
    public void Collecting_all_pays_double_once_and_only_for_a_whole_video() => FreshGame.Run(static () =>
    {
        using var driver = new Driver();
        Unlock(Welcome);
        EnterCity(driver);
        Assert.False(Window.collectAllButton.Interactable);
        PassAnHour();

        Click(Window.collectAllButton);
        Host.RunUntil(() => SdkRig.Advert is not null);
        Host.Send(InputEvent.KeyDown(Key.Escape), InputEvent.KeyUp(Key.Escape));
        Host.RunFor(5);
        Assert.Equal((0, 3), (Wallet.Currency, Bubbles().Count));

        Click(Window.collectAllButton);
        Click(Window.collectAllButton);
        Host.RunFor(12);
        Assert.Equal(2 * (15 + 18 + 12), Wallet.Currency);
        Assert.Single(SdkRig.Analytics, "idle_all value=90");
    });

    private static void Unlock(params string[] keys) =>
        Array.ForEach(keys, key => CollectiblesService.GetItem(key)!.SerializedData.IsUnlocked = true);

    /// <summary>By the HUD's button, which appears at the first load after the welcome offers.</summary>
    private static void EnterCity(Driver driver)
    {
        driver.Load(0);
        driver.Click(nameof(PlayWindow.SetTutorialCompleted));
        Host.RunUntil(() => SceneryObjectsManager.Instance is { IsValid: true } && Driver.CanClick("SwitchState"));
    }

    private static void PassAnHour()
    {
        Host.Clock.Calendar += TimeSpan.FromHours(1);
        Host.RunFor(2);
    }

    private static IEnumerable<string> Built() => City.SceneryObjects
        .Where(state => state.Item!.state > 0 && state.SceneObject.ActiveSelf)
        .Where(state => state.Transform.LocalScale == Vector3.One)
        .Select(state => state.Id);

    private static List<IdleIncomeUI> Bubbles() =>
        Stage.FindComponents<IdleIncomeUI>().FindAll(bubble => bubble.uiRootElement.ActiveSelf);

    private static void Click(Button button) => Click(button.Rect.ScreenRect.Center);

    private static void Click(Vector2 point)
    {
        Host.Send(InputEvent.Down(point), InputEvent.Up(point));
        Host.RunFrames(2);
    }
}
