/*
 * Works the windows that come between levels: the car switch question, the rating request and the
 * feedback window. Each test opens its window through the game or directly, answers it by button
 * or Escape as a player would, and checks that one answer has one effect. The order of the set-up
 * matters, since RunningGame.Play marks the rating as answered and a test that wants the question
 * has to undo that afterwards.
 */
using Brisklane.Content.Windows.Style;
using Brisklane.Engine.Canvas;
using Tollgrove;
using Tollgrove.Gameplay;
using Tollgrove.UI;
using static Brisklane.Content.Tests.RunningGame;

namespace Brisklane.Content.Tests.Rewards;

public sealed class PopupTests : IDisposable
{
    private readonly RunningGame game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_popup_is_answered_once_and_Escape_says_no()
    {
        game.Play(0);
        var popup = Core.UI.GetWindow<SwitchCarPopUpWindow>()!;
        List<string> answers = [];
        // The three ways out are a button, Escape and losing the level. Hammer clicks three times
        // and Escape is pressed three times, yet each may add one answer; losing closes the popup
        // and adds none.
        foreach (var answer in (Action[])[() => game.Hammer(popup.OnYes), () => game.Escape(3), game.Lose])
        {
            Manager.ShowPopup("SwitchCar", () => answers.Add("yes"), () => answers.Add("no"));
            game.Await(popup);
            answer();
            // Time for the popup to finish hiding before the next round shows it again.
            game.Host.RunFor(1);
            Assert.True(popup.IsHidden);
        }

        Assert.Equal(["yes", "no"], answers);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Putting_off_the_rating_leads_on_to_the_reward(bool byEscape)
    {
        game.Play(4);
        AdsManager.Instance!.RateMeShown.Value = false;
        // Called directly because Win would wait for the end screen, which here follows the rating
        // window.
        game.Host.World.Run(Manager.HandleGameFinish);
        game.Await(Window<RateMeWindow>());

        if (byEscape)
            game.Escape(3);
        else
            game.Hammer("Hide");

        game.Await(EndScreen);
        // Putting the question off must not count as having answered it.
        Assert.False(AdsManager.Instance.RateMeShown.Value);
    }

    [Fact]
    public void The_store_page_opens_once_for_a_rating()
    {
        // The address goes into the shared node before the click, so that there is a page to open.
        Core.Config.GetDeserializedPropertyTree<StorePage>(StorePage.NodeKey).address = "https://example.com/brisklane";
        Window<RateMeWindow>().Show();

        game.Hammer(Window<RateMeWindow>().RateMeClicked);

        // A single entry, although Hammer clicked three times.
        Assert.Equal([new Uri("https://example.com/brisklane")], game.Host.OpenedUrls);
    }

    [Fact]
    public void The_rating_stars_pop_in_each_time_they_are_asked_for()
    {
        Core.Data.GetProperty("ADS_rateMeVersion", defaultValue: "")!.Value = "stars";
        var window = Window<RateMeWindow>();
        // The second showing matters: the stars must grow to full size again after the window has
        // been hidden.
        for (var shown = 0; shown < 2; shown++)
        {
            window.Show();
            game.Await(window);
            game.Host.RunFor(2);
            // The window holds other images too, so the stars are told apart by their sprite.
            var stars = window.GetAllInChildren<Image>().FindAll(image => image.Sprite == Icons.Star);
            Assert.Equal(5, stars.Count);
            Assert.All(stars, star => Assert.Equal(Vector3.One, star.Transform.LocalScale));
            window.Hide();
            game.Host.RunFor(1);
        }
    }

    [Fact]
    public void After_the_last_level_the_player_can_go_on_playing()
    {
        game.Play(Settings.Instance.Manager.Levels.Count - 1);

        // A bonus level may follow the last.
        Settings.Instance.TryAdvance();
        // Read after the advance, so that both values describe the level that should load in the
        // end.
        var (level, attempts) = (Settings.Instance.levelName.Value, Settings.Instance.Attempts.Value);
        game.Win();
        game.Hammer(EndScreen.AcquireReward);
        game.Hammer(Shop.BuyWelcomeOffer);
        var feedback = Core.UI.GetWindow<FeedbackWindow>()!;
        game.Await(feedback);
        Assert.Equal(CoinText.Amount(Coins), feedback.scoreLabel.Text);
        // This test sets no store address, and the window then offers no button for the store.
        Assert.Null(ButtonFor(feedback.OpenStore));

        game.Escape(3);
        game.AwaitLevel();
        // Escape is pressed three times, but a single extra attempt shows that the level loaded
        // once.
        Assert.Equal((attempts + 1, true), (Settings.Instance.Attempts.Value, feedback.IsHidden));
        Assert.NotNull(Stage.Find(level));
    }

    [Fact]
    public void The_feedback_window_leads_to_free_drive_and_that_back_to_the_last_level()
    {
        var last = Settings.Instance.Manager.Levels.Count - 1;
        game.Play(last);
        // Asking for a level beyond the last brings up the feedback window, which the next line
        // presses.
        game.Host.World.Run(GameManager.LoadNextLevel);

        game.Hammer(Window<FeedbackWindow>().FreeDrive);
        game.AwaitLevel();
        Assert.True(Settings.Instance.IsFreeDrive);
        // Shows that the free drive level can be driven and has not merely loaded.
        game.HoldUntil(() => Driven.Velocity > 1);

        game.Hammer(MenuCommands.PlayCampaign);
        game.AwaitLevel();
        // Free drive must leave the campaign's place untouched.
        Assert.Equal((last, false), (LevelIndex, Settings.Instance.IsFreeDrive));
    }
}
