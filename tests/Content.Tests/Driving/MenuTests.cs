using Brisklane.Engine.Input;
using Tollgrove.Gameplay;
using Tollgrove.UI;
using static Brisklane.Content.Tests.Driving.Driver;

namespace Brisklane.Content.Tests.Driving;

public sealed class MenuTests
{
    [Theory]
    [InlineData(false, "test_4", "Level 4")]
    [InlineData(true, Bonus, "Bonus level")]
    public void Every_way_through_the_menu_and_free_drive_returns_to_the_same_level(
        bool atBonus, string scene, string caption) => FreshGame.Run(RoundTrips, atBonus, scene, caption);

    [Fact]
    public void The_menu_and_the_top_bar_work_one_sound_switch() => FreshGame.Run(static () =>
    {
        using var player = new Driver();
        player.Click("ToggleSound");
        Assert.True(Stage.FindComponent<TopButtons>()!.soundOff.ActiveSelf);

        OpenMenu(player);
        Assert.True(Window<MenuWindow>().soundOff.ActiveSelf);
        player.Click("ToggleSound");
        player.Press(Key.Escape);
        player.Click("PlayCampaign");
        player.AwaitLevel();
        Assert.True(Game.soundEnabled.Value && Stage.FindComponent<TopButtons>()!.soundOn.ActiveSelf);
    });

    private static void RoundTrips(bool atBonus, string scene, string caption)
    {
        using var player = new Driver();
        if (atBonus)
            player.LoadBonus();
        else
            player.Load(3);
        var index = Settings.Instance.levelIndex.Value;

        string[][] routes =
        [
            ["OpenMenu", "PlayCampaign"],
            ["OpenMenu", "PlayFreeDrive", "PlayCampaign"],
            ["OpenMenu", "PlayFreeDrive", "RestartLevel", "OpenMenu", "PlayFreeDrive", "OpenMenu", "PlayCampaign"],
        ];
        foreach (var route in routes)
        {
            Assert.False(CanClick("PlayCampaign"));
            Window<BonusWindow>().HideWithoutTransition();
            Array.ForEach(route, Take);
            Assert.Equal(
                (scene, index, atBonus),
                (Game.LastLoadedLevel.Value, Settings.Instance.levelIndex.Value, Window<BonusWindow>().IsVisible));
        }

        void Take(string step)
        {
            if (step == "OpenMenu")
            {
                OpenMenu(player);
                Assert.True(Sees(caption));
                Assert.Null(Stage.FindComponent<Vehicle>());
                return;
            }

            player.Click(step);
            player.AwaitLevel();
            Assert.Equal(step != "PlayCampaign", Game.LastLoadedLevel.Value == FreeDrive);
        }
    }

    private static void OpenMenu(Driver player)
    {
        player.Click("OpenMenu");
        player.Host.RunUntil(() => GameManager.Instance is null && CanClick("PlayCampaign"));
    }
}
