/*
 * Looks up the scenery settings for the current level index after each vehicle load and applies
 * them to the sky, suns and fog. The settings found are kept in currentSettings, so ApplyProfile
 * can apply them again without a lookup.
 */
using Brisklane.Engine.Graphics;
using Tollgrove;
using Tollgrove.Config;
using Tollgrove.Gameplay;

/// <summary>Gives a scenery the look that the current level asks for, whenever a vehicle has loaded.</summary>
public sealed class GraphicsProfileManager : Component
{
    public List<SceneObject> sunList = [];
    public SceneryGraphicsSettings? currentSettings;

    private GameManagerHook? hook;

    public void ApplyProfile() => ApplyGraphicsSettings(currentSettings);

    public void ApplyGraphicsSettings(SceneryGraphicsSettings? settings)
    {
        if (settings is null)
            return;

        var atmosphere = Atmosphere.Current;
        // A sky that cannot be loaded leaves the present one in place.
        atmosphere.Sky = Resources.Load<Sky>(settings.skyboxPath) ?? atmosphere.Sky;
        // Every sun goes off first, so that the one chosen next shines alone. With three suns, an
        // index of 5 is clamped to the last.
        sunList.ForEach(sun => sun.SetActive(false));
        sunList.ElementAtOrDefault(Scalar.Clamp(settings.sunIndex, 0, sunList.Count - 1))?.SetActive(true);
        atmosphere.Fog = settings.fog;
        // Without fog, its colour and density keep their old values.
        if (settings.fog)
            (atmosphere.FogColor, atmosphere.FogDensity) = (settings.fogColor, settings.fogDensity);
    }

    protected override void OnStart() => hook = GameManagerHook.VehicleLoaded(OnVehicleLoaded);

    protected override void OnDestroy() => hook?.Remove();

    private void OnVehicleLoaded()
    {
        var levels = Core.Config.GetDeserializedPropertyTree<LevelsConfigNode>(LevelsConfigNode.NodeKey);
        currentSettings = levels.GetScenerySettings(Settings.Instance.levelIndex);
        ApplyProfile();
    }
}
