/*
 * Assembles the menu's scene from a level file, with a display car, a camera and the menu windows.
 * Register only hands over the builder; Build runs when the stage calls it. The stand, placed on
 * the level's driving line, is parent to the car and camera, so moving it moves the whole view.
 */
using Brisklane.Content.Levels;
using Brisklane.Content.Levels.Play;
using Brisklane.Content.Levels.Reading;
using Brisklane.Content.Sceneries;
using Brisklane.Content.Tuning;
using Brisklane.Content.Vehicles;
using Brisklane.Content.Vehicles.Templates;
using Brisklane.Content.Windows.Menu;
using Brisklane.Engine.Graphics;
using Brisklane.Engine.Platform;
using Brisklane.Engine.Sound;
using Maltrove.UI;
using Maltrove.UI.Internal;

namespace Brisklane.Content.Menu;

/// <summary>The menu's own scene: a quay with the car on it. The menu state adds the sky and the sea.</summary>
public static class MenuScene
{
    public const string Name = "Menu";

    private const float MetresAlongQuay = 62;

    public static void Register() => Stage.Register(Name, _ => Build());

    private static void Build()
    {
        var quay = LevelReader.ReadFile(Path.Combine(Application.AssetsDirectory, "menu", "quay.json"));
        LevelBuilder.Build(quay);

        var stand = new SceneObject("Showpiece").AddAt("Stand", quay.Line.At(MetresAlongQuay));
        // No level is in play here, so the look read from the file is handed to a component that
        // applies it again after each scene load.
        stand.Add(new FixedLook { Region = quay.Scenery, Look = quay.Look });
        var car = Garage.Get(quay.Vehicle);
        Garage.AddDisplayModel(stand, car.Id);
        RoadEffects.AddPatch(stand, car.Chassis);
        AddCamera(stand);

        var windows = new SceneObject("Windows");
        windows.Add<WindowGroup>();
        windows.Add<PurgeableUIHierarchy>();
        MainMenu.Build(windows);
    }

    // It looks past the car's left, which leaves that side of the screen to the buttons.
    private static void AddCamera(SceneObject stand)
    {
        var pivot = stand.AddChild("Pivot");
        // The camera hangs 8.6 m behind the pivot, so a yaw near 180 puts it ahead of the stand,
        // looking back. It sways between 198 and 206 degrees, and the sine is equal at t 0 and 1,
        // so the loop has no jump.
        pivot.Loop(24, (swing, t) => swing.LocalEulerAngles = new Vector3(0, 202 + 4 * float.SinPi(2 * t), 0));
        var lens = pivot.AddChild("Camera", new Vector3(-1.9f, 2.7f, -8.6f), new Vector3(7, 0, 0));
        lens.Tag = Camera.MainTag;
        lens.Add(new Camera { FieldOfView = 42, NearClip = 0.5f, FarClip = 1000 }).SuitedToComputer();
        lens.Add<SoundListener>();
    }
}
