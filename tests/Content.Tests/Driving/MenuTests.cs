/*
 * Checks that the menu and free drive are detours which leave the campaign where it was. The tests
 * press the real buttons by method name, and OpenMenu waits until the level is gone and the menu
 * can be used before the next step. Routes and impatient clicks run one after another in a single
 * game, so leftovers from one step can upset the next.
 */
using Brisklane.Engine.Input;
using Tollgrove.Gameplay;
using Tollgrove.UI;
using static Brisklane.Content.Tests.RunningGame;

namespace Brisklane.Content.Tests.Driving;

public sealed class MenuTests
{
    [Theory]
    [InlineData(false, "test_4", "Level 4")]
    [InlineData(true, Bonus, "Bonus level")]
    public void Every_way_through_the_menu_and_free_drive_returns_to_the_same_level(
        bool atBonus, string scene, string caption)
    {
        using var game = RunningGame.OnStreet();
        if (atBonus)
            game.PlayBonus();
        else
            game.Play(3);
        var index = Settings.Instance.levelIndex.Value;

        // Each route starts in a campaign level and ends with PlayCampaign, which lets them run
        // back to back without a fresh game.
        string[][] routes =
        [
            ["OpenMenu", "PlayCampaign"],
            ["OpenMenu", "PlayFreeDrive", "PlayCampaign"],
            ["OpenMenu", "PlayFreeDrive", "RestartLevel", "OpenMenu", "PlayFreeDrive", "OpenMenu", "PlayCampaign"],
        ];
        foreach (var route in routes)
        {
            Assert.False(CanClick("PlayCampaign"));
            // Closes the offer first, so that finding it visible after the route means the return
            // has opened it again.
            Window<BonusWindow>().HideWithoutTransition();
            Array.ForEach(route, Take);
            Assert.Equal(
                (scene, index, atBonus),
                (Manager.LastLoadedLevel.Value, Settings.Instance.levelIndex.Value, Window<BonusWindow>().IsVisible));
        }

        void Take(string step)
        {
            // The menu has no vehicle, so there is no level to await and this step has its own
            // checks.
            if (step == "OpenMenu")
            {
                OpenMenu(game);
                Assert.True(Sees(caption));
                Assert.Null(Stage.FindComponent<Vehicle>());
                return;
            }

            game.Click(step);
            game.AwaitLevel();
            // True for both PlayFreeDrive and RestartLevel, since the routes restart only inside
            // free drive, and false for PlayCampaign.
            Assert.Equal(step != "PlayCampaign", Manager.LastLoadedLevel.Value == FreeDrive);
        }
    }

    [Fact]
    public void The_menu_and_the_top_bar_work_one_sound_switch()
    {
        using var game = RunningGame.OnStreet();
        game.Click("ToggleSound");
        Assert.True(Stage.FindComponent<TopButtons>()!.soundOff.ActiveSelf);

        OpenMenu(game);
        Assert.True(Window<MenuWindow>().soundOff.ActiveSelf);
        game.Click("ToggleSound");
        // Escape must leave the menu in place, as the next line still needs its button.
        game.Press(Key.Escape);
        game.Click("PlayCampaign");
        game.AwaitLevel();
        // The sound was switched off in the top bar and on again in the menu, so both the setting
        // and the new level's icon must say on.
        Assert.True(Manager.soundEnabled.Value && Stage.FindComponent<TopButtons>()!.soundOn.ActiveSelf);
    }

    [Fact]
    public void Impatient_clicks_leave_one_level_with_one_vehicle()
    {
        using var game = RunningGame.OnStreet();
        string[] steps = ["RestartLevel", "OpenMenu", "PlayFreeDrive", "PlayCampaign", "OpenMenu", "PlayCampaign"];

        Array.ForEach(steps, game.Hammer);
        game.AwaitLevel();

        // The last step is PlayCampaign, so the campaign's level has to win over the loads
        // requested before it, with nothing of free drive left.
        Assert.Equal(("test_1", true), (Manager.LastLoadedLevel.Value, Stage.Find(FreeDrive) is null));
        Assert.Single(Stage.FindComponents<Vehicle>());
        game.HoldUntil(() => Driven.Velocity > 1);
    }

    private static void OpenMenu(RunningGame game)
    {
        game.Click("OpenMenu");
        game.Host.RunUntil(() => GameManager.Instance is null && CanClick("PlayCampaign"));
    }
}
