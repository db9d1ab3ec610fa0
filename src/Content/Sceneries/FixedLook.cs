/*
 * Applies the graphics settings of one Region and Look at the start and again after each scene or
 * level load, until it is destroyed.
 */
using Tollgrove.Config;
using Tollgrove.Gameplay;

namespace Brisklane.Content.Sceneries;

/// <summary>Gives whichever scenery is loaded one look, where no level of the campaign asks for it.</summary>
internal sealed class FixedLook : Component
{
    public Region Region;
    public Look Look;

    private GameManagerHook? hook;

    protected override void OnStart()
    {
        Stage.SceneLoaded += OnSceneLoaded;
        hook = GameManagerHook.LevelLoaded(Apply);
        // Neither subscription reports a scene that is loaded already.
        Apply();
    }

    protected override void OnDestroy()
    {
        Stage.SceneLoaded -= OnSceneLoaded;
        hook?.Remove();
    }

    private void OnSceneLoaded(Scene scene) => Apply();

    private void Apply()
    {
        var levels = Core.Config.GetDeserializedPropertyTree<LevelsConfigNode>(LevelsConfigNode.NodeKey);
        var settings = levels.GetGraphicsProfileSettings(SceneryCatalogue.ProfileId(Region, Look));
        // Without a manager on the stage nothing is applied, and the next load tries again.
        Stage.FindComponent<GraphicsProfileManager>()?.ApplyGraphicsSettings(settings);
    }
}
