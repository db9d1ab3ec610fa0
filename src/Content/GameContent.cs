using Brisklane.Content.City;
using Brisklane.Content.Configuration;
using Brisklane.Content.Gameplay;
using Brisklane.Content.Levels;
using Brisklane.Content.Menu;
using Brisklane.Content.Models;
using Brisklane.Content.Sceneries;
using Brisklane.Content.Sounds;
using Brisklane.Content.Tuning;
using Brisklane.Content.Vehicles;
using Brisklane.Content.Windows.Overlays;
using Brisklane.Content.Windows.Predefined;
using Brisklane.Content.Windows.Rewards;
using Tollgrove;
using Tollgrove.UI;

namespace Brisklane.Content;

/// <summary>The whole game, as a host sees it.</summary>
public static class GameContent
{
    /// <summary>Starts what needs no world on other threads. Call it before the window, which opens slowly.</summary>
    public static void WarmUp()
    {
        Task.Run(() => LevelCatalogue.All);
        Task.Run(() => HeadStart.On(ParkedCars.Cars));
    }

    /// <summary>Registers every scene, template and sound with the current world, and starts the game.</summary>
    public static void Install()
    {
        CoreResources.Register();
        SdkResources.Register();
        SoundContent.Install();
        Garage.Register();
        SceneryCatalogue.Register();
        LevelCatalogue.Register();
        GraphicsTuning.Register();
        GameplayScene.Register();
        MenuScene.Register();
        CityScene.Register();
        PredefinedTemplates.Register();
        RewardWindows.RegisterAvatars();
        new SceneObject("Save notices").Add<SaveNotices>().SceneObject.MoveTo(Stage.Persistent);
        OverlayTemplates.Register();

        // Last, because the services load what was registered above.
        Core.RuntimeInitializeOnLoad(GameServices.All);
    }
}
