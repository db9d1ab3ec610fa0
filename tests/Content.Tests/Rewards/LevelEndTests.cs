/*
 * Ends levels in a running game and checks what the end screen pays, shows, saves and reports. A
 * test usually loads a level with Play, ends it with Win or Lose, presses buttons through Hammer,
 * and then waits for the next level or calls Crash to see what reached the disk. xUnit builds a
 * new instance of the class for each test, so each has its own game and store. Tests that expect
 * another window before the end screen call HandleGameFinish themselves, because Win waits for the
 * end screen.
 */
using Brisklane.Content.Windows.Style;
using Brisklane.Engine.Canvas;
using Brisklane.Engine.Input;
using Maltrove.Effects;
using Maltrove.UI.PredefinedWindows;
using PlayerAvatar;
using Tollgrove;
using Tollgrove.Pickup;
using Tollgrove.UI;
using static Brisklane.Content.Tests.RunningGame;

namespace Brisklane.Content.Tests.Rewards;

public sealed class LevelEndTests : IDisposable
{
    /// <summary>Three hearts and a level that ends in a bay, in the first tier.</summary>
    private const int PlainReward = 200;

    private readonly RunningGame game = new();

    public void Dispose() => game.Dispose();

    /// <summary>
    /// The sums fit 5 coins a crown, as in the test with 100 crowns (200 + 500 = 700). Here 171
    /// crowns give 855, and with one heart lost 150 of the plain 200 remain, which makes 1,005; the
    /// video label shows three times that.
    /// </summary>
    [Fact]
    public void The_reward_is_paid_once_and_saved_whatever_the_player_presses()
    {
        game.Play(0);
        LifeManager.Instance!.CurrentHealth = 2;
        PickupManager.Instance!.Collect("Crown", 171);
        game.Win();
        Assert.Equal("<sprite=0> +1,005", EndScreen.rewardLabel.Text);
        Assert.Equal("<sprite=0> +3,015", EndScreen.videoRewardLabel.Text);

        // Escape must not dismiss the screen, or the reward could be skipped.
        game.Escape(2);
        game.Host.RunFor(1);
        Assert.True(EndScreen.IsVisible);

        List<int> balances = [];
        // Subscribed before the press, so that the first coin to land is recorded too.
        EndScreen.ScoreRaised += () => balances.Add(Coins);
        game.Hammer(EndScreen.AcquireReward);
        game.Escape();
        game.Host.RunUntil(() => Coins == 1005);
        // Eighteen steps of 50 reach 900 and the last brings the remaining 105. A second payout
        // set off by the repeated clicks would disturb this sequence.
        Assert.Equal([.. Enumerable.Range(1, 18).Select(coin => coin * 50), 1005], balances);

        // The relaunch reads nothing but the store on disk, so the balance must have been saved by
        // now.
        game.Crash();
        Assert.Equal(1005, Coins);
    }

    [Fact]
    public void Quitting_while_the_coins_fly_keeps_the_whole_reward()
    {
        game.Play(0);
        game.Win();
        game.Hammer(EndScreen.AcquireReward);
        game.Host.RunUntil(() => Coins > 0);
        // Makes sure that the quit falls in mid-flight; with the reward already complete the test
        // would prove nothing.
        Assert.True(Coins < PlainReward);

        // The quit comes before Crash, which takes the store as it finds it and gives the game no
        // further chance to save.
        game.Host.World.RaiseQuit();
        game.Crash();
        Assert.Equal(PlainReward, Coins);
    }

    [Fact]
    public void A_pool_too_small_to_fly_a_coin_pays_at_once()
    {
        game.Play(0);
        // Set after the level has loaded and before the win, so the payout meets the small pool.
        EndScreen.particles.particlesCount = 1;
        PickupManager.Instance!.Collect("Crown", 100);
        game.Win();
        game.Hammer(EndScreen.AcquireReward);
        // Checked with no wait after the clicks, which is what "at once" means here.
        Assert.Equal(700, Coins);
        game.AwaitLevel();
        Assert.Equal(1, LevelIndex);
    }

    [Fact]
    public void Only_a_video_watched_to_its_end_multiplies_the_reward_and_takes_its_place()
    {
        game.SetRemote("VideoRewardMultiplier=5");
        // The second value is no number. The 5 × 200 = 1,000 coins asserted below show that the
        // earlier 5 stays in force.
        game.SetRemote("VideoRewardMultiplier=abc");
        game.Play(1);
        game.Win();
        game.Hammer(EndScreen.AcquireBonus);
        game.CancelVideo();
        Assert.Equal(0, Coins);
        // After a cancelled video the plain reward must still be within reach.
        Assert.NotNull(ButtonFor(EndScreen.AcquireReward));

        game.Hammer(EndScreen.AcquireBonus);
        game.WatchVideo();
        game.AwaitLevel();

        // No shop after the second level, although its offers are waiting.
        Assert.True(Offers.HasOffersToShow());
        // 1,000 and not 1,200: the multiplied reward replaces the plain one.
        Assert.Equal((5 * PlainReward, 2), (Coins, LevelIndex));
        Assert.Equal(
            ["level_completed attempt=1 level_id=02 ads_watched_to_continue=false", "level_02_completed"],
            SdkRig.Analytics.Where(line => line.Contains("completed")));
    }

    [Fact]
    public void A_continue_heals_and_is_reported_until_the_next_load()
    {
        game.Play(0);
        LifeManager.Instance!.CurrentHealth = 0;
        game.Lose();
        game.Escape();
        game.Host.RunFor(0.5);
        // Game time stands still on the failure screen, and Escape has not released it.
        Assert.Equal((0, Icons.Failed), (Time.Scale, EndScreen.licenseIndicator!.indicators[0].Sprite));

        game.Hammer(EndScreen.ShowVideoForContinue);
        game.CancelVideo();
        // A cancelled video must neither revive the player nor lift the pause.
        Assert.True(EndScreen.IsVisible && Manager.IsPaused);
        game.Hammer(EndScreen.ShowVideoForContinue);
        game.WatchVideo();
        Assert.Equal((true, 1f, 3), (EndScreen.IsHidden, Time.Scale, LifeManager.Instance.CurrentHealth));

        // Two levels are won so that the reports show both the continue and its clearing: the
        // first says attempt 2 with an advert watched, the next is back to attempt 1 without one.
        for (var level = 0; level < 2; level++)
        {
            game.Win();
            game.Hammer(EndScreen.AcquireReward);
            game.AwaitLevel();
        }

        // Comparing the whole first word leaves out the events that belong to a single level, such
        // as level_02_completed.
        Assert.Equal(
            [
                "level_failed level_id=level_01",
                "level_completed attempt=2 level_id=01 ads_watched_to_continue=true",
                "level_completed attempt=1 level_id=02 ads_watched_to_continue=false",
            ],
            SdkRig.Analytics.Where(line => line.Split(' ')[0] is "level_failed" or "level_completed"));
    }

    [Fact]
    public void A_fatal_hit_offers_only_a_retry_which_loads_once_behind_a_window_that_Escape_leaves_up()
    {
        game.Play(0);
        var attempts = Settings.Instance.Attempts.Value;
        // Must be set before the level is lost, since the screen's buttons are checked as soon as
        // it is up.
        Manager.CanContinue = false;
        game.Lose();
        Assert.Null(ButtonFor(EndScreen.ShowVideoForContinue));

        game.Hammer(EndScreen.Retry);
        game.Escape(2);
        // A window outside the hide queue is not one that Escape closes, so the two presses leave
        // it up.
        Assert.True(Core.UI.GetWindow<LoadingWindow>() is { IsVisible: true, IsRegisteredInHideQueue: false });
        game.AwaitLevel();
        // One more attempt, although Hammer clicked three times: the retry loaded once.
        Assert.Equal((attempts + 1, 0, true), (Settings.Instance.Attempts.Value, Coins, EndScreen.IsHidden));
    }

    [Fact]
    public void The_fifth_level_asks_for_a_rating_and_completes_the_licence_at_normal_speed()
    {
        game.Play(4);
        // Play marks the rating as answered, so this has to come after it.
        AdsManager.Instance!.RateMeShown.Value = false;
        Time.Scale = 0.6f;
        game.Host.World.Run(Manager.HandleGameFinish);
        var rateMe = Core.UI.GetWindow<RateMeWindow>()!;
        game.Await(rateMe);
        game.Host.RunFor(3);
        // The end screen holds back until the rating window has been answered.
        Assert.True(EndScreen.IsHidden);
        game.Hammer(rateMe.RateMeClicked);
        game.Await(EndScreen);
        Assert.True(AdsManager.Instance.RateMeShown.Value);
        Assert.Empty(game.Host.OpenedUrls);
        Assert.Equal(("90%", "CAR\nLICENSE"), (EndScreen.progressLabel.Text, EndScreen.licenseLabel!.Text));
        var pips = EndScreen.licenseIndicator!.indicators;
        Assert.Equal([true, true, true, true, false], pips.Select(pip => pip.Enabled));

        // RunFor goes on while game time is slowed or stopped. At the scale of 0.6 set above, 4.2
        // seconds would give 2.52 of game time, so the wait relies on normal speed being restored.
        game.Host.RunFor(4.2);
        Assert.Equal((1, ""), (EndScreen.carImage.FillAmount, EndScreen.progressLabel.Text));
        Assert.True(EndScreen.carImage.Get<Shine>()!.Enabled && EndScreen.licenseCompletedEffect!.IsActive);

        game.Play(0);
        // Win waits until the screen is visible, so one left up from the level before would
        // satisfy it too early.
        EndScreen.HideWithoutTransition();
        game.Win();
        game.Host.RunFor(3);
        Assert.Equal("33%", EndScreen.progressLabel.Text);
        // The screen is reused, so the effects of the completed licence must have been switched
        // off again.
        Assert.False(EndScreen.carImage.Get<Shine>()!.Enabled || EndScreen.licenseCompletedEffect!.IsActive);
    }

    [Fact]
    public void The_first_finish_asks_for_an_avatar_which_a_drag_picks_and_a_relaunch_keeps()
    {
        // Play is not used here because it picks an avatar, and then the picker would have no
        // reason to appear.
        game.Host.World.Run(Manager.HandleGameFinish);
        var picker = Core.UI.GetWindow<AvatarWindow>()!;
        game.Await(picker);
        game.Escape();
        game.Host.RunFor(1);

        var middle = picker.scrollRect.Rect.ScreenRect.Center;
        // The spacing between neighbours, taken from avatar 4 with avatar 3 in the middle.
        // Dragging 1.6 spacings leads to 4.6, which settles on 5; that is 5/7 of the way over
        // stops 0 to 7, and Avatar6 when counted from one.
        var pitch = picker.avatars[4].Get<LayoutRect>()!.ScreenRect.Center - middle;
        game.Host.Send(InputEvent.Down(middle), InputEvent.Move(middle - 1.6f * pitch));
        // Lets the move be handled as a drag before the release arrives.
        game.Host.RunFrames(2);
        game.Host.Send(InputEvent.Up(middle - 1.6f * pitch));
        game.Host.RunFor(1);
        Assert.Equal(5f / 7, picker.scrollRect.NormalizedPosition.X, 3);

        game.Hammer(picker.SelectAvatar);
        game.Hammer(EndScreen.AcquireReward);
        Assert.Same(Icons.Avatar6, EndScreen.avatar!.Sprite);
        game.AwaitLevel();
        game.Crash();
        var avatars = Core.GetService<AvatarService>()!;
        // An index of 8 must leave the earlier choice standing.
        avatars.ChoosePredefinedAvatar(8);
        Assert.Same(Icons.Avatar6, avatars.Sprite);

        // Plants an index that fits no avatar. It has to be saved at once, because Crash keeps
        // only what is on disk, and the game must then fall back to the first avatar.
        Core.Data.GetProperty("AvatarService_defaultAvatarSpriteIndex", 0)!.Value = 99;
        Core.Data.SaveAllImmediately();
        game.Crash();
        Assert.Same(Icons.Avatar1, Core.GetService<AvatarService>()!.Sprite);
    }

    [Theory]
    [InlineData("NoFill")]
    [InlineData("Fail")]
    public void A_video_that_never_comes_gives_the_buttons_back(string mode)
    {
        game.SetRemote($"PlaceholderAds_Mode={mode}");
        // Relaunches so that the services start with the new mode in place.
        game.Crash();
        game.Play(0);

        game.Win();
        game.Hammer(EndScreen.AcquireBonus);
        // Hammer waits until the button accepts input, so this line fails if the missing video
        // leaves the buttons locked.
        game.Hammer(EndScreen.AcquireReward);
        game.AwaitLevel();
        Assert.Equal(PlainReward, Coins);

        game.Lose();
        game.Hammer(EndScreen.ShowVideoForContinue);
        game.Hammer(EndScreen.Retry);
        game.AwaitLevel();
    }

    [Fact]
    public void Nothing_on_the_failure_screen_waits_for_game_time()
    {
        var effects = EndScreen.GetAllInChildren<Effect>(includeInactive: true);

        // Assert.All passes on an empty list, so a search that finds nothing has to fail here.
        Assert.NotEmpty(effects);
        // Losing sets the time scale to 0, and an effect that followed game time would stand still
        // on that screen.
        Assert.All(effects, effect => Assert.True(effect.data.ignoreTimeScale, effect.Name));
    }

    [Fact]
    public void A_bonus_level_counts_its_reward_up_and_is_reported_by_name()
    {
        game.PlayBonus();
        game.Hammer(Window<BonusWindow>().ShowVideo);
        game.WatchVideo();
        game.Win();
        Assert.False(EndScreen.rewardLabel.IsActive);
        // The label starts from zero; the wait below gives it time to reach the sum that is
        // compared with the balance.
        Assert.Equal(CoinText.Gain(0), EndScreen.bonusRewardLabel.Text);

        game.Host.RunFor(2.7);
        game.Hammer(EndScreen.AcquireReward);
        game.Await(Shop);

        Assert.Equal((true, CoinText.Gain(Coins)), (Coins > 0, EndScreen.bonusRewardLabel.Text));
        // Lines with an attempt count are left out, so what remains is the bonus level's own
        // event.
        Assert.Equal(
            ["level_bonus_completed level_id=bonus_01"],
            SdkRig.Analytics.Where(line => line.Contains("completed") && !line.Contains("attempt")));
    }

    [Fact]
    public void Only_the_first_twenty_levels_have_events_of_their_own()
    {
        // The indexes count from zero, so these are levels 20 and 21, one on either side of the
        // limit.
        foreach (var index in (int[])[19, 20])
        {
            game.Play(index);
            game.Lose();
            game.Hammer(EndScreen.Retry);
            game.AwaitLevel();
        }

        Assert.Equal(
            ["level_failed level_id=level_20", "level_20_failed", "level_failed level_id=level_21"],
            SdkRig.Analytics.Where(line => line.Contains("_failed")));
    }

    [Fact]
    public void A_loaded_level_survives_a_power_cut()
    {
        game.Play(3);
        // Nothing is saved explicitly before the crash, so loading the level must itself have
        // written its name.
        game.Crash();

        Assert.Equal("level_04", Manager.LastLoadedLevel.Value);
    }
}
