/*
 * Turns a Theme into a scene of sky, fog, suns, a wide ring of ground or sea, and hills. Build
 * makes a sun for every look but lights only the chosen one, so that a graphics profile can later
 * switch by index. Skyline meshes are kept by region and shared between builds.
 */
using Brisklane.Engine.Graphics;
using Brisklane.Engine.Graphics.Modelling;
using static Brisklane.Engine.Graphics.Modelling.Solids;

namespace Brisklane.Content.Sceneries;

/// <summary>
/// Builds the scene that all levels of a scenery share: its sky, its suns and the land beyond theirs.
/// </summary>
public static class SceneryBuilder
{
    /// <summary>
    /// Keyed by region alone, so two themes with the same Region would share the first one's hills.
    /// </summary>
    private static readonly Dictionary<Region, Mesh> SkylineMeshes = [];

    internal static Material Water { get; } = new(Shaders.Water) { Name = "Water" };

    /// <summary>Builds the scenery in one of its looks, and returns its root.</summary>
    public static SceneObject Build(Theme theme, Look look = Look.Day)
    {
        var root = new SceneObject("Scenery");
        var daylight = theme.Looks[(int)look];
        root.Add(new Atmosphere
        {
            Sky = daylight.Sky,
            Fog = true,
            FogColor = daylight.Sky.Horizon,
            FogDensity = daylight.Haze,
        });
        // ToList is needed: the query adds suns as it runs, so reading it twice would add them
        // twice.
        var suns = theme.Looks.Select((each, i) => AddSun(root, each, (Look)i)).ToList();
        foreach (var (i, sun) in suns.Index())
            sun.SetActive(i == (int)look);
        // The list follows Look order, which the profiles' sunIndex relies on.
        root.Add(new GraphicsProfileManager { sunList = suns });

        var land = theme.Land;
        // Starts 6 m inside the level's edge, at 204 m, so no gap shows between them.
        var plain = Lathe(48, (900, 0), (Landscape.Reach - 6, 0));
        if (land.IsCoast)
            AddFar(root, "Sea", plain.Paint(land.Water).Up(Landscape.WaterLevel - 0.05f).ToMesh(), Water);
        else
            AddFar(root, "Plain", plain.Paint(land.Low).Up(-0.3f).ToMesh(), Material.Default);

        if (!SkylineMeshes.TryGetValue(theme.Region, out var skyline))
            SkylineMeshes[theme.Region] = skyline = theme.Skyline().ToMesh();
        AddFar(root, "Skyline", skyline, Material.Default);
        return root;
    }

    private static SceneObject AddSun(SceneObject root, Daylight daylight, Look look)
    {
        var sun = root.AddChild($"Sun {look}", localEulerAngles: new Vector3(daylight.Elevation, daylight.Bearing, 0));
        sun.Add(new Light { Kind = LightKind.Directional, Color = daylight.Sun, Intensity = daylight.Intensity });
        return sun;
    }

    private static void AddFar(SceneObject root, string name, Mesh mesh, Material material) =>
        root.AddChild(name).Add(new MeshRenderer
        {
            Mesh = mesh,
            Material = material,
            IsStatic = true,
            CastsShadows = false,
            ReceivesShadows = false,
        });
}
