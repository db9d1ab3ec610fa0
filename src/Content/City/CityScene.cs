/*
 * Registers and builds the town scene. Stage calls Build, which makes the landscape, traffic and
 * camera, then one object per Site with a model for each of its states. The scenery manager is set
 * up once the sites exist, and the windows come last because they are built from its
 * SceneryObjects. Changing that order would leave later steps without their input.
 */
using Brisklane.Content.City.Buildings;
using Brisklane.Content.Effects;
using Brisklane.Content.Levels.Play;
using Brisklane.Content.Models;
using Brisklane.Content.Sceneries;
using Brisklane.Content.Tuning;
using Brisklane.Content.Windows.City;
using Brisklane.Engine.Graphics;
using Brisklane.Engine.Graphics.Particles;
using Brisklane.Engine.Sound;
using Collectibles;
using Maltrove.UI;
using Maltrove.UI.Internal;
using Tollgrove;

namespace Brisklane.Content.City;

/// <summary>The player's own seaside town, seen from above.</summary>
public static class CityScene
{
    public const string Name = "DeRovi";

    /// <summary>
    /// Places the camera, scales the lens frame and sets the pan distance, so all three stay in
    /// step. It must also lie between the clip planes, 60 and 400.
    /// </summary>
    private const float CameraDistance = 150;

    /// <summary>
    /// Kept as separate props because the renderers differ: the sea has its own material, and
    /// neither it nor the ground casts shadows, unlike the surroundings.
    /// </summary>
    private static readonly Prop Ground = new(() => Coast.Land() + Streets.Ground() + Outskirts.Fields());
    private static readonly Prop Sea = new(Coast.Water);
    private static readonly Prop Surroundings =
        new(() => Coast.Sights() + Streets.Furnishings() + Outskirts.Houses() + Outskirts.Woods());

    /// <summary>
    /// Made on first use, then kept for any later build of the scene.
    /// </summary>
    private static readonly Lazy<Rotor[]> Circuits = new(Coast.Circuits);

    private static readonly Material Cloud =
        new(Shaders.UnlitTransparent) { MainTexture = Texture.SoftDot, DoubleSided = true };

    public static void Register()
    {
        ItemPreviews.Register();
        // This only stores the builder; nothing is built until Stage invokes it.
        Stage.Register(Name, _ => Build());
    }

    private static void Build()
    {
        BuildLandscape(new SceneObject("Landscape"));
        CityTraffic.Build(new SceneObject("Traffic"));
        BuildCamera();

        var city = new SceneObject("City");
        // Buildings are modelled with their street towards +z. The half turn points it to -z,
        // where the camera stands.
        foreach (var site in Site.All)
            BuildSite(city.AddChild(site.Name, site.Position, Vector3.Up * 180), site);
        var manager = city.Add<SceneryObjectsManager>();
        var authoring = new SceneryAuthoring(manager);
        // By now every state's SceneryObject is in place below the city.
        authoring.Gather();
        authoring.CaptureScales();
        authoring.RecalculateBounds();

        var windows = new SceneObject("Windows");
        windows.Add<WindowGroup>();
        windows.Add<PurgeableUIHierarchy>();
        CityWindow.Build(windows.Transform, manager.SceneryObjects);
    }

    private static void BuildLandscape(SceneObject root)
    {
        var day = Daylight.Noon;
        root.Add(new Atmosphere { Sky = day.Sky });
        root.AddChild("Sun", localEulerAngles: new Vector3(48, 52, 0))
            .Add(new Light { Kind = LightKind.Directional, Color = day.Sun, Intensity = 0.92f });

        Add("Ground", Ground, Material.Default).CastsShadows = false;
        Add("Sea", Sea, SceneryBuilder.Water).CastsShadows = false;
        Add("Surroundings", Surroundings, Material.Default);
        foreach (var circuit in Circuits.Value)
            circuit.AddTo(root);

        // Returns the renderer so that the caller can switch off its shadows. Everything added
        // here is static, so moving things such as the circuits go in separately.
        MeshRenderer Add(string name, Prop prop, Material material) =>
            root.AddChild(name).Add(new MeshRenderer { Mesh = prop.Mesh, Material = material, IsStatic = true });
    }

    private static void BuildCamera()
    {
        var focus = new SceneObject("Focus").Transform;
        focus.Position = new Vector3(-1, 0, 4.5f);
        var lens = new SceneObject("Camera") { Tag = Camera.MainTag };
        lens.Transform.LocalEulerAngles = new Vector3(37, -9, 0);
        // The rotation has to be set first, since Forward depends on it. Stepping back along it
        // keeps the focus in the middle of the view, with the camera about 90 above it.
        lens.Transform.Position = focus.Position - lens.Transform.Forward * CameraDistance;

        var camera = lens.Add(new Camera { NearClip = 60, FarClip = 400 });
        camera.SuitedToComputer();
        lens.Add<SoundListener>();
        // Dividing by the distance turns a frame of 106 by 66 at the focus into a size per unit of
        // distance, about 0.71 by 0.44.
        lens.Add(new FittedLens { Camera = camera, Frame = new Vector2(106, 66) / CameraDistance });
        lens.Add(new CameraPan
        {
            cameraComponent = camera,
            target = focus,
            distance = CameraDistance,
            horizontalMovement = new Vector2(-20, 20),
            verticalMovement = new Vector2(-6, 10),
            sensitivity = 50,
            damping = 7,
        });
    }

    /// <summary>
    /// The range includes both ends, so a site with 3 States gets four entries, and an entry's
    /// index is its state number.
    /// </summary>
    private static void BuildSite(SceneObject root, Site site) => root.Add(new BuildDust
    {
        States = [.. Enumerable.Range(0, site.States + 1).Select(state => BuildState(root, site, state))],
        Dust = root.AddChild("Dust", Vector3.Up * 2).Add(Dust()),
        Confetti = root.AddChild("Confetti", Vector3.Up * 6).Add(Confetti()),
    });

    /// <summary>
    /// Splits a state in two: the owner holds the key and the SceneryObject, and the child holds
    /// the mesh, so the shake can move the model without touching the owner.
    /// </summary>
    private static SceneryObject BuildState(SceneObject root, Site site, int state)
    {
        var owner = root.AddChild(site.KeyOf(state));
        var model = owner.AddChild("Model");
        model.Add(new StaticAtRest { Renderer = site.Model(state).AddTo(model) });

        // The old state trembles before it goes. The owner's own scale belongs to the build sequence.
        owner.Transform.AddEffect(0.6f, Effectors.Shake(new Vector3(0.35f, 0, 0.35f))).targetObject = model;
        return owner.Add<SceneryObject>();
    }

    /// <summary>
    /// The radius is half the plot's shorter side, 7.5, so the dust starts within the plot.
    /// </summary>
    private static ParticleEmitter Dust() => new()
    {
        Material = Cloud,
        Palette = [Palette.Chalk, Palette.Cream, Color.White],
        Burst = 36,
        StartSize = 7,
        StartSpeed = 11,
        StartLifetime = 1.1f,
        Variation = 0.35f,
        Spread = 85,
        Radius = Trimmings.PlotDepth / 2,
        Drag = 3,
        SizeOverLife = Curve.Lines((0, 0.6f), (1, 1.3f)),
    };

    /// <summary>
    /// Takes the general confetti burst and overrides five values for this scene; the rest stay as
    /// Bursts sets them.
    /// </summary>
    private static ParticleEmitter Confetti()
    {
        var confetti = Bursts.Confetti();
        (confetti.Burst, confetti.StartSize, confetti.StartSpeed, confetti.Radius) = (70, 0.8f, 22, 4);
        confetti.StartLifetime = 2;
        return confetti;
    }
}
