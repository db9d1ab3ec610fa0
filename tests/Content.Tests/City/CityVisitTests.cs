using Brisklane.Engine.Canvas;
using Brisklane.Engine.Headless;
using Brisklane.Engine.Input;
using Brisklane.Engine.Platform;
using Collectibles;
using IdleIncome;
using Maltrove.UI.PredefinedWindows;
using Offer;
using Ostrel.States;
using Tollgrove;
using Tollgrove.Gameplay;
using Tollgrove.UI;

namespace Brisklane.Content.Tests.City;

/// <summary>The real city inside the whole game, worked by the pointer.</summary>
public sealed class CityVisitTests
{
    private static HeadlessHost Host => (HeadlessHost)World.Current.Host;

    private static OfferSystem Shop => Core.GetService<OfferSystem>()!;

    private static WalletService Wallet => Core.GetService<WalletService>()!;

    private static SceneryObjectsManager City => SceneryObjectsManager.Instance!;

    private static IdleIncomeWindow Window => Core.UI.GetWindow<IdleIncomeWindow>()!;

    [Fact]
    public void Purchases_are_built_in_turn_and_again_when_the_player_left_early() => FreshGame.Run(static () =>
    {
        using var host = Launch();
        foreach (var (channel, offer) in Shop.GetCurrentOffers().Reverse())
            Shop.PurchaseOffer(channel, offer);
        EnterCity();
        Assert.Empty(Built());
        Leave();
        Assert.Equal(3, Shop.GetCurrentlyBoughtItems().Count);

        EnterCity();
        var finished = new List<(string Id, float At)>();
        City.SceneryObjects.ForEach(state => state.ShowTransitionEnded += () => finished.Add((state.Id, Time.Now)));
        host.RunUntil(() => Shop.GetCurrentlyBoughtItems().Count == 0);
        Assert.Equal(["TownBakery_01", "CivicHall_01", "LeisurePark_01"], finished.Select(each => each.Id));
        Assert.Equal(3f, finished[2].At - finished[0].At, 0.1f);
        Assert.Equal(["TownBakery_01", "CivicHall_01", "LeisurePark_01"], Built());
        Assert.Equal(12, City.SceneryObjects.Count(state => state.SceneObject.ActiveSelf));
    });

    [Fact]
    public void Every_item_has_a_model_and_a_preview_and_only_the_highest_state_shows() => FreshGame.Run(static () =>
    {
        using var host = Launch();
        Unlock("TownHotel_01", "TownHotel_03");
        EnterCity();
        Assert.Equal(["TownHotel_03"], Built());

        var items = CollectiblesService.Instance!.Config.items;
        Assert.Equal(items.Select(item => item.ConventionalKey).Order(), City.SceneryObjects.Select(state => state.Id).Order());
        Assert.All(items.Where(item => item.state > 0), item => Assert.InRange(
            Resources.Load<SceneObject>($"{Shop.GetModelDirectoryPath()}/{item.key}")!.Get<ItemPreview>()!.ItemBounds.Size.X,
            17,
            22));
    });

    [Theory]
    [InlineData(1024, 768)]
    [InlineData(1280, 720)]
    [InlineData(1680, 720)]
    public void Each_bubble_of_a_full_city_can_be_clicked_and_pays_once(int width, int height) => FreshGame.Run(
        static (int width, int height) =>
        {
            using var host = Launch();
            Display.Resize(width, height);
            Unlock([.. CollectiblesService.Instance!.Config.items.Where(item => item.state > 0).Select(item => item.key)]);
            EnterCity();
            Assert.Empty(Bubbles());

            PassAnHour();
            Assert.Equal(12, Bubbles().Count);
            foreach (var bubble in Bubbles())
            {
                var (before, point) = (Wallet.Currency, bubble.incomeText.Rect.ScreenRect.Center);
                Click(point);
                Click(point);
                Assert.Equal(CollectiblesService.GetItem(bubble.Id)!.incomePerHour, Wallet.Currency - before);
            }

            host.RunFor(2.1);
            Assert.Equal(12, SdkRig.Analytics.Count(line => line.StartsWith("idle_single", StringComparison.Ordinal)));
            Assert.Equal((CoinText.Amount(Wallet.Currency), false), (Window.currencyText.Text, Window.collectAllButton.Interactable));
        },
        width,
        height);

    [Fact]
    public void Collecting_all_pays_double_for_a_whole_video_and_loses_nothing_to_a_cancelled_one() => FreshGame.Run(static () =>
    {
        using var host = Launch();
        Unlock("TownBakery_01", "CivicHall_01");
        EnterCity();
        Assert.False(Window.collectAllButton.Interactable);
        PassAnHour();

        Click(Window.collectAllButton);
        host.RunUntil(() => SdkRig.Advert is not null);
        host.Send(InputEvent.KeyDown(Key.Escape), InputEvent.KeyUp(Key.Escape));
        host.RunFor(5);
        Assert.Equal((0, 2), (Wallet.Currency, Bubbles().Count));

        Click(Window.collectAllButton);
        Click(Window.collectAllButton);
        host.RunFor(12);
        Assert.Equal(2 * (15 + 18), Wallet.Currency);
        Assert.Single(SdkRig.Analytics, "idle_all value=66");
    });

    private static HeadlessHost Launch()
    {
        var host = new HeadlessHost();
        host.World.Run(GameContent.Install);
        AwaitLevel();
        Click(SdkRig.Notice!.acceptButton);
        return host;
    }

    private static void Unlock(params string[] keys) =>
        Array.ForEach(keys, key => CollectiblesService.GetItem(key)!.SerializedData.IsUnlocked = true);

    private static void EnterCity()
    {
        GameManager.UnloadLevel();
        Core.States.SwitchState<DeRoviState>();
        Host.RunUntil(() => SceneryObjectsManager.Instance is { IsValid: true } && !Core.States.IsSwitchingState);
        Host.RunUntil(() => !Core.UI.GetWindow<LoadingWindow>()!.IsVisible);
        Host.RunFor(0.5);
    }

    private static void Leave()
    {
        Click(Stage.FindObject("DRIVE")!.Get<Button>()!);
        AwaitLevel();
        Assert.Null(SceneryObjectsManager.Instance);
    }

    private static void AwaitLevel()
    {
        Host.RunUntil(() => GameManager.Instance is { IsLoading: false, Vehicle: not null });
        Host.RunFor(1);
    }

    private static void PassAnHour()
    {
        Host.Clock.Calendar += TimeSpan.FromHours(1);
        Host.RunFor(2);
    }

    private static IEnumerable<string> Built() => City.SceneryObjects
        .Where(state => state.Item!.state > 0 && state.SceneObject.ActiveSelf && state.Transform.LocalScale == Vector3.One)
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
