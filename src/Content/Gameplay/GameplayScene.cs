using Brisklane.Content.Sounds;
using Brisklane.Content.Windows.Driving;
using Brisklane.Content.Windows.Rewards;
using Brisklane.Engine.Physics;
using Maltrove.UI;
using Maltrove.UI.Internal;
using Tollgrove;
using Tollgrove.Cameras;
using Tollgrove.Gameplay;

namespace Brisklane.Content.Gameplay;

/// <summary>What stays while levels come and go: the game manager, the camera and the windows of play.</summary>
public static class GameplayScene
{
    public const string Name = "Gameplay";

    public static void Register()
    {
        GameLayers.Define();

        // These two are there for casts alone.
        var collides = PhysicsSystem.Current.LayerMatrix;
        for (var layer = 0; layer < Layers.Count; layer++)
            collides[GameLayers.Crossroad, layer] = collides[GameLayers.CameraBlocker, layer] = false;

        Stage.Register(Name, _ => Build());
    }

    private static void Build()
    {
        var game = new SceneObject("Game");
        game.Add<GameManager>();
        game.Add(new HealthSounds
        {
            manager = game.Add<LifeManager>(),
            heartLostSound = SoundKeys.HeartLost,
            failedSound = SoundKeys.LevelFailed,
        });

        // The one position in which the camera dodges walls. It looks from behind all the same.
        game.Add(new CameraPositionManager { defaultCameraPosition = RelativeCameraPosition.Bonnet });
        FollowCamera.Build();

        var windows = new SceneObject("Windows");
        windows.Add<WindowGroup>();
        windows.Add<PurgeableUIHierarchy>();
        Hud.Build(windows, game.Get<LifeManager>()!);
        FrameRatePanel.Build(windows);
        RewardWindows.Build(windows);
    }
}
