using Brisklane.Content.Sceneries;
using Tollgrove.Config;

namespace Brisklane.Content.Menu;

/// <summary>Gives whichever scenery is loaded one look, where there is no level to ask for it.</summary>
internal sealed class FixedLook : Component
{
    public Region Region;
    public Look Look;

    protected override void OnStart()
    {
        Stage.SceneLoaded += OnSceneLoaded;
        Apply();
    }

    protected override void OnDestroy() => Stage.SceneLoaded -= OnSceneLoaded;

    private void OnSceneLoaded(Scene scene) => Apply();

    private void Apply()
    {
        var levels = Core.Config.GetDeserializedPropertyTree<LevelsConfigNode>(LevelsConfigNode.NodeKey);
        var settings = levels.GetGraphicsProfileSettings(SceneryCatalogue.ProfileId(Region, Look));
        Stage.FindComponent<GraphicsProfileManager>()?.ApplyGraphicsSettings(settings);
    }
}
