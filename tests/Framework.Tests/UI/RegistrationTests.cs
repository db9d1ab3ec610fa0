/*
 * Checks how windows enter and leave the registry behind Core.UI: from a template path, by hand,
 * with a scene, out of a pool and across a restart. xUnit builds the class anew for each test, so
 * ui starts a new framework and Dispose ends it. Showing, hiding and unloading take effect over
 * later frames, so the tests let ui run on before they look at the result.
 */
using Brisklane.Engine.Canvas;
using Maltrove.UI;
using Maltrove.UI.Configuration;
using static Brisklane.Framework.Tests.UI.WindowHost;

namespace Brisklane.Framework.Tests.UI;

public sealed class RegistrationTests : IDisposable
{
    private readonly WindowHost ui = new();

    public void Dispose() => ui.Dispose();

    [Fact]
    public void A_template_loads_once_for_each_key()
    {
        Resources.Register("Shop", () => Build(new ModalWindow { key = "shop" }).SceneObject);
        // A template without a Window, to bring about the second refusal below.
        Resources.Register("Bare", () => new SceneObject("Bare"));

        var shop = Core.UI.LoadAndRegisterWindow("Shop")!;
        var second = Core.UI.LoadAndRegisterWindow("Shop", "second")!;

        Assert.Equal([shop, second], Core.UI.GetWindows<IWindow>());
        Assert.Null(Core.UI.LoadAndRegisterWindow("Missing"));
        Assert.Contains("already registered", Assert.Throws<ArgumentException>(() => Load("Shop")).Message);
        Assert.Contains("does not have Window", Assert.Throws<ArgumentException>(() => Load("Bare")).Message);

        ((Window)shop).SetKey("market");
        // SetKey has just renamed the window, so finding it under "market" shows that lookup
        // follows the current key.
        Core.UI.UnloadAndUnregisterWindow("market");
        ui.Settle();
        Assert.False(((Window)shop).Exists());
        Assert.Same(second, Core.UI.GetWindow<ModalWindow>());

        static IWindow? Load(string path) => Core.UI.LoadAndRegisterWindow(path);
    }

    [Fact]
    public void A_window_refused_for_a_taken_key_is_not_initialised_and_cannot_unregister_the_owner()
    {
        var owner = Register(new HudWindow { key = "hud" });
        var byHand = Register(new HudWindow { key = "hud", visibleOnActivation = true });
        var fromScene = new HudWindow { key = "hud", visibleOnActivation = true };
        LoadSceneWith(fromScene);

        // The refused window has the same key as the owner, so this must go by instance; going by
        // key would throw the owner out.
        Core.UI.UnregisterWindow(byHand);

        Assert.False(byHand.IsInitialized || fromScene.IsInitialized);
        Assert.Same(owner, Core.UI.GetWindow("hud"));
        Assert.Equal(2, ui.Framework.Errors.Count(error => error.Contains("key hud is already registered")));
    }

    [Fact]
    public void A_window_of_a_scene_goes_with_that_scene_and_not_before()
    {
        var hud = new HudWindow { key = "hud", visibleOnActivation = true };
        var scene = LoadSceneWith(hud);
        Core.UI.UnloadAndUnregisterWindow(hud);
        ui.Settle();
        // The unload request left the window on screen, since it belongs to a scene that is still
        // loaded.
        Assert.Equal("hud", WindowUnderPointer);
        Assert.Empty(scene.Roots);

        Stage.Unload(scene);
        ui.Settle();

        Assert.False(hud.Exists() || hud.IsInitialized);
        Assert.Null(Core.UI.GetWindow("hud"));
    }

    [Fact]
    public void After_a_restart_the_old_hierarchy_no_longer_hears_of_scenes()
    {
        var old = new HudWindow { key = "hud" };
        var scene = LoadSceneWith(old);
        // A shut-down leaves the windows filed in the old hierarchy.
        Core.ShutDown(clearServiceInstances: true);
        Core.Initialize();
        ui.Settle();

        Stage.Unload(scene);

        // The old window still names its scene, which shows that it did not react to the unload.
        Assert.Equal(scene.Name, old.SourceScene);
        Assert.Single(Stage.FindComponents<CanvasRoot>());
    }

    [Fact]
    public void A_pooled_window_shows_numbered_copies_and_takes_them_back()
    {
        var origin = Register(new ModalWindow { key = "toast", useWindowPool = true });
        // With a pool, showing the origin twice brings up two copies, keyed with the origin's key
        // and a number.
        ui.Show(origin, origin);
        Assert.Equal(["toast1", "toast2"], DrawingOrder);

        // Hide on the origin takes down the newer copy, toast2, and the next show uses that number
        // again.
        origin.Hide();
        ui.Settle();
        Assert.Equal("toast1", WindowUnderPointer);
        Assert.Null(Core.UI.GetWindow("toast2"));

        ui.Show(origin);
        Assert.Equal("toast2", WindowUnderPointer);

        Core.UI.UnregisterWindow(origin);
        ui.Settle();
        Assert.Empty(Core.UI.GetWindows<IWindow>());
        Assert.False(ui.Hierarchy.IsLockedByModal);
        ui.AssertAtRest();
    }

    [Fact]
    public void A_copy_whose_show_was_cancelled_returns_to_its_pool()
    {
        var origin = Register(new ModalWindow { key = "toast", useWindowPool = true });
        // This show takes the queue first, so the copy's own show is still waiting when the hide
        // cancels it.
        Register(new ModalWindow { key = "busy" }).Show();

        origin.Show();
        origin.Hide();
        ui.Settle();

        // A copy that had not gone back to the pool would count as active, and this hide would not
        // throw.
        Assert.Contains("no active instances", Assert.Throws<ArgumentException>(origin.Hide).Message);
    }

    [Fact]
    public void An_upgrade_moves_the_single_template_paths_into_the_list_once()
    {
        var node = new UIConfigNode();
        var windows = node.predefinedWindowsConfiguration;
        windows.preloadedWindowsTemplatesPaths = ["A"];
        (windows.loadingWindow.windowTemplatePath, windows.messageDialogTemplatePath) = ("A", "B");

        Assert.True(node.UpgradeVersion());
        Assert.False(node.UpgradeVersion());
        // "A" was already listed and is not added twice; "B" is appended.
        Assert.Equal(["A", "B"], windows.preloadedWindowsTemplatesPaths);
        Assert.Equal("", windows.loadingWindow.windowTemplatePath);
    }
}
