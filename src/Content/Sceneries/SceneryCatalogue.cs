/*
 * Registers a scene for each region and a sky and graphics profile for each region and look, all
 * made on request from the region's Theme. Register must run before any of these names is looked
 * up.
 */
using Tollgrove;

namespace Brisklane.Content.Sceneries;

/// <summary>The sceneries as scenes, and their looks as graphics profiles.</summary>
public static class SceneryCatalogue
{
    /// <summary>
    /// Pairs 4 regions with 3 looks, giving 12 profiles.
    /// </summary>
    private static IEnumerable<(Region Region, Look Look)> Looks =>
        Enum.GetValues<Region>().SelectMany(_ => Enum.GetValues<Look>(), (region, look) => (region, look));

    public static string ProfileId(Region region, Look look) => $"{region}{look}";

    public static void Register()
    {
        foreach (var region in Enum.GetValues<Region>())
            Stage.Register(Theme.Of(region).SceneName, _ => SceneryBuilder.Build(Theme.Of(region)));

        foreach (var (region, look) in Looks)
        {
            // For the harbour at dusk this is Skies/HarbourDusk. The profile stores the same path,
            // so both must use one string.
            var skyPath = $"Skies/{ProfileId(region, look)}";
            Resources.Register(skyPath, () => DaylightOf(region, look).Sky);
            Resources.Register(ProfilePath(region, look), () => SettingsOf(DaylightOf(region, look), look, skyPath));
        }
    }

    private static Daylight DaylightOf(Region region, Look look) => Theme.Of(region).Looks[(int)look];

    private static string ProfilePath(Region region, Look look) => $"GraphicsProfiles/{ProfileId(region, look)}";

    /// <summary>
    /// Fog and sun index repeat what SceneryBuilder sets, so applying a profile matches a fresh
    /// build in that look.
    /// </summary>
    private static SceneryGraphicsSettings SettingsOf(Daylight daylight, Look look, string skyPath) => new()
    {
        skyboxPath = skyPath,
        sunIndex = (int)look,
        fog = true,
        fogColor = daylight.Sky.Horizon,
        fogDensity = daylight.Haze,
    };
}
