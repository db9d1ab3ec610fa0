/*
 * Runs the game's level loop without real content, so that tests can load levels, move a vehicle
 * and watch the outcome. The constructor configures the services, registers scenes and vehicle
 * templates, starts the host and then adds the loading window and the managers. The registered
 * scene builders read VehicleId, Level and Scenery at the moment a scene loads, so a test sets
 * these before it calls Load or Play. Time passes only when a method here or the host runs frames.
 * Dispose hands the clean-up to the host.
 */
using Brisklane.Engine.Canvas;
using Brisklane.Engine.Graphics;
using Brisklane.Engine.Physics;
using Brisklane.Engine.Platform;
using HCTraffic;
using Maltrove.Audio;
using Maltrove.Data;
using Maltrove.Localization;
using Maltrove.UI;
using Maltrove.UI.PredefinedWindows;
using Tollgrove;
using Tollgrove.Cameras;
using Tollgrove.Gameplay;
using Tollgrove.Pickup;

namespace Brisklane.Game.Tests.Flow;

/// <summary>
/// The level loop over seven empty levels, with a weightless box for a vehicle that a test pushes about. The last
/// level and the bonus level lie in a second scenery.
/// </summary>
internal sealed class LevelRig : IDisposable
{
    /// <summary>
    /// Settings count levels from 0, so index 1 is level_02, and showAfterLevel counts from 1:
    /// bonus_01 with its 2 comes after level_02. Only level_01 names a graphics profile, which lets
    /// a test see what a level without one does.
    /// </summary>
    private const string Levels = """
        {
          "levels": [
            { "level": "level_01", "scenery": "Scenery_1", "vehicleType": "car", "graphicsProfile": "dusk" },
            { "level": "level_02", "scenery": "Scenery_1", "vehicleType": "car", "vehicleToUnlock": "van" },
            { "level": "level_03", "scenery": "Scenery_1", "vehicleType": "car" },
            { "level": "level_04", "scenery": "Scenery_1", "vehicleType": "van" },
            { "level": "level_05", "scenery": "Scenery_1", "vehicleType": "car" },
            { "level": "level_06", "scenery": "Scenery_1", "vehicleType": "car" },
            { "level": "level_07", "scenery": "Scenery_2", "vehicleType": "car" }
          ],
          "bonusLevels": [
            { "level": "bonus_01", "scenery": "Scenery_2", "showAfterLevel": 2 },
            { "level": "bonus_02", "scenery": "Scenery_2", "showAfterLevel": 3 },
            { "level": "bonus_03", "scenery": "Scenery_2", "showAfterLevel": 7 }
          ],
          "freeDrive": { "level": "free_drive", "scenery": "Scenery_1" },
          "defaultGraphicsProfiles": [ { "id": "dusk", "profilePath": "Looks/dusk" } ]
        }
        """;

    /// <summary>
    /// Each templatePath has to match a path that RegisterContent fills. Car and taxi share a type,
    /// while the van has its own.
    /// </summary>
    private const string Vehicles = """
        {
          "types": [ "car" ],
          "vehicles": [
            { "id": "car", "type": "car", "templatePath": "Vehicles/car" },
            { "id": "taxi", "type": "car", "templatePath": "Vehicles/taxi" },
            { "id": "van", "type": "van", "templatePath": "Vehicles/van" }
          ]
        }
        """;

    public LevelRig(KeyValueStore? store = null)
    {
        // The empty preload list spares the UI service from looking for window templates, which
        // the rig does not register. Content and settings are in place before Start, and the
        // window before the manager that shows it.
        Framework = new CoreHost(store: store)
            .With(typeof(IDataService), typeof(IUIService), typeof(ILocalizationService), typeof(IAudioService))
            .With(typeof(LevelManager), typeof(VehicleManager), typeof(PickupManager), typeof(TrafficWatcher))
            .Configure("UI", """{ "predefinedWindowsConfiguration": { "preloadedWindowsTemplatesPaths": [] } }""")
            .Configure("localization", """{ "forceDefaultLanguage": true }""")
            .Configure("Levels", Levels)
            .Configure("Vehicles", Vehicles);
        RegisterContent();
        Framework.Start();

        var cover = new SceneObject("Loading", null, LayoutRect.Stretched());
        Core.UI.RegisterWindow(Loading = cover.Add(new LoadingWindow { key = "Loading" }));
        // Both managers sit on one object, so destroying the object of one takes the other with
        // it.
        var game = new SceneObject("Game");
        (Manager, Life) = (game.Add<GameManager>(), game.Add<LifeManager>());
    }

    public CoreHost Framework { get; }

    public GameManager Manager { get; }

    public LifeManager Life { get; }

    public LoadingWindow Loading { get; }

    /// <summary>The paint that every vehicle of the rig shares.</summary>
    public Material Paint { get; } = new() { Color = Color.Red };

    /// <summary>The vehicle that the levels ask for; null leaves them without a spawner.</summary>
    public string? VehicleId { get; set; } = "car";

    /// <summary>Builds whatever else stands in each level.</summary>
    public Action? Level { get; set; }

    /// <summary>
    /// Runs when a scenery loads, which a move between levels of the same scenery does not cause.
    /// </summary>
    public Action? Scenery { get; set; }

    /// <summary>
    /// Belongs to the loaded level and is replaced by the next load, so read it again instead of
    /// keeping it. It is null when the level brought no vehicle.
    /// </summary>
    public Vehicle Vehicle => Manager.Vehicle!;

    /// <summary>
    /// Position is the centre and size the full extent. Without a Body the box stands still; tests
    /// add one where it should move or count as movable.
    /// </summary>
    public static BoxCollider Box(Vector3 position, Vector3 size, bool trigger = false, string tag = "")
    {
        var box = new SceneObject("Box") { Tag = tag, Transform = { Position = position } };
        return box.Add(new BoxCollider { Size = size, IsTrigger = trigger });
    }

    /// <summary>
    /// Throws unless exactly one such component exists, inactive ones included.
    /// </summary>
    public static T Find<T>()
        where T : class => Stage.FindComponents<T>(includeInactive: true).Single();

    /// <summary>
    /// The child with the camera is made first, so it is already there when the CarCameras
    /// component joins the object.
    /// </summary>
    public static CarCameras AddCamera(CarCameras rig)
    {
        var holder = new SceneObject("Rig");
        holder.AddChild("Lens").Add<Camera>();
        return holder.Add(rig);
    }

    public static void AssertNear(Vector3 expected, Vector3 actual, float within = 0.01f) =>
        Assert.True(Vector3.Distance(expected, actual) <= within, $"Expected {expected}, found {actual}.");

    /// <summary>Starts a load, of the current level unless a command is given, and waits for its end.</summary>
    public void Load(Action? command = null)
    {
        var loaded = false;
        // Kept in a variable because the removal below needs the same delegate that was added.
        Action note = () => loaded = true;
        // Subscribed before the command runs, so that even a load ending at once is noticed.
        Manager.LevelLoaded += note;
        (command ?? Manager.LoadLevel)();
        Framework.RunUntil(() => loaded, 5);
        Manager.LevelLoaded -= note;
    }

    /// <summary>Loads the current level with these things in it, and sets off.</summary>
    public void Play(Action? level = null)
    {
        // Null keeps the earlier builder, so a bare Play rebuilds the same things; set Level
        // itself to null to clear them.
        Level = level ?? Level;
        Load();
        TouchThrottle();
    }

    /// <summary>
    /// The first throttle starts the game. It is held for two frames and released, so that the
    /// vehicle does not drive on during the test.
    /// </summary>
    public void TouchThrottle()
    {
        (PlayerInput.Instance.UseRemote, PlayerInput.Instance.Throttle) = (true, 1f);
        Framework.RunFrames(2);
        (PlayerInput.Instance.UseRemote, PlayerInput.Instance.Throttle) = (false, 0f);
    }

    /// <summary>Puts the vehicle somewhere, at rest, and lets the triggers notice.</summary>
    public void Put(float x, float z, float yaw = 0f, int frames = 3)
    {
        Vehicle.Transform.SetPose(new Vector3(x, 0f, z), Quaternion.Euler(0f, yaw, 0f));
        // Without this the vehicle would carry its old speed away from the new spot while the
        // frames run.
        Vehicle.Rigidbody.Velocity = Vehicle.Rigidbody.AngularVelocity = Vector3.Zero;
        Framework.RunFrames(frames);
    }

    /// <summary>Runs the vehicle into a wall and takes it back to the origin, in a third of a second.</summary>
    public void Bump(Action<SceneObject>? prepareWall = null)
    {
        // Expects the vehicle at the origin, facing along z. Its nose is at z = 2 and the wall's
        // face at 2.5, so at 5 m/s they meet after about 0.1 s, well within the 0.28 s run.
        var wall = Box(new Vector3(0f, 0f, 3f), new Vector3(6f, 2f, 1f)).SceneObject;
        // Changes to layer, tag or body have to be made before the first frame, as the contact
        // reads them.
        prepareWall?.Invoke(wall);
        Vehicle.Rigidbody.Velocity = Vector3.Forward * 5f;
        Framework.RunFor(0.28);
        // The wall goes before the vehicle is put back, so that these last frames cannot add
        // another contact.
        wall.DestroyNow();
        Put(0f, 0f);
    }

    public void RunFor(double seconds) => Framework.RunFor(seconds);

    public void Dispose() => Framework.Dispose();

    private void RegisterContent()
    {
        // Comes first because BuildVehicle puts its root on one of these layers.
        GameLayers.Define();
        // The sun index of 5 lies beyond the suns that the tests supply, which makes the choice of
        // the nearest one visible.
        Resources.Register(
            "Looks/dusk", () => new SceneryGraphicsSettings { sunIndex = 5, fog = true, fogDensity = 0.3f });
        foreach (var id in new[] { "car", "taxi", "van" })
            Resources.Register($"Vehicles/{id}", () => BuildVehicle(id));
        foreach (var name in new[] { "Scenery_1", "Scenery_2" })
            Stage.Register(name, _ => Scenery?.Invoke());
        // Covers level_01 to level_07, bonus_01 and free_drive. A test that moves on to another
        // level of the table has to register its scene first.
        foreach (var name in Enumerable.Range(1, 7).Select(n => $"level_0{n}").Concat(["bonus_01", "free_drive"]))
        {
            Stage.Register(name, _ =>
            {
                if (VehicleId is not null)
                    new SceneObject("Start").Add(new VehicleSpawner { vehicleType = VehicleId });
                Level?.Invoke();
            });
        }
    }

    private SceneObject BuildVehicle(string id)
    {
        // The root carries only the layer. Body, collider, tag and the Vehicle component sit on
        // the child, so rig.Vehicle.Transform moves the child and not the root.
        var root = new SceneObject(id) { Layer = GameLayers.Vehicle };
        var car = root.AddChild("Car");
        car.Tag = Tags.Vehicle;
        // There is no ground in the levels, so gravity would pull the vehicle down out of reach of
        // the boxes.
        car.Add(new Body { Mass = 1000f, UseGravity = false });
        car.Add(new BoxCollider { Size = new Vector3(2f, 1f, 4f) });
        car.Add(new MeshRenderer { Mesh = Util.PrepareMesh(20, 10), Material = Paint });
        car.Add<Vehicle>();
        // Marks the nose: the collider is 4 m long and centred, so it ends at z = 2.
        car.AddChild("ParkingIndicator", Vector3.Forward * 2f);
        car.AddChild("Centre").Add(new CarProximitySensor { relativePosition = RelativeCameraPosition.Center });
        return root;
    }
}
