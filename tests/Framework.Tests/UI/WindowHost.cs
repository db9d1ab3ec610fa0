using Brisklane.Engine.Canvas;
using Brisklane.Engine.Input;
using Brisklane.Engine.Platform;
using Maltrove.Effects;
using Maltrove.Effects.Internal;
using Maltrove.Localization;
using Maltrove.UI;
using Maltrove.UI.Internal;

namespace Brisklane.Framework.Tests.UI;

/// <summary>The window system with no windows of its own, and plain ones that fill the screen and fade.</summary>
internal sealed class WindowHost : IDisposable
{
    private const string NoTemplates =
        """ "predefinedWindowsConfiguration": { "preloadedWindowsTemplatesPaths": [] }""";

    /// <param name="settings">Further members of the "UI" node, each followed by a comma.</param>
    public WindowHost(string settings = "")
    {
        Framework = new CoreHost()
            .With(typeof(IUIService), typeof(ILocalizationService))
            .Configure("UI", $"{{ {settings} {NoTemplates} }}")
            .Configure("localization", """{ "forceDefaultLanguage": true }""")
            .Configure("diagnostics", """{ "throwExceptions": true }""") // for a test to patch
            .Start();
        Framework.RunFrames();
    }

    public CoreHost Framework { get; }

    public Hierarchy Hierarchy => ((UIService)Core.UI).Hierarchy;

    /// <summary>The key of the window that a press in the middle of the screen would reach.</summary>
    public static string? WindowUnderPointer
    {
        get
        {
            CanvasSystem.Current.Arrange();
            return CanvasSystem.Current.HitTest(Display.Size / 2)?.GetInParent<Window>()?.Key;
        }
    }

    /// <summary>The keys of the windows on screen, bottom first.</summary>
    public static string[] DrawingOrder =>
        [.. CanvasSystem.Current.Roots.SelectMany(root => root.GetAllInChildren<Window>()).Select(shown => shown.Key)];

    public static T Build<T>(T window, Transform? parent = null)
        where T : Window
    {
        var root = new SceneObject(window.key, parent, LayoutRect.Stretched());
        root.Add(new CanvasGroup());
        root.Add(new Image());
        var fade = root.Add(new Effect { controlMode = ControlMode.Transition });
        fade.data.mainEffectCurve = Curve.Linear(0, 0, 1, 1);
        fade.data.effectorData.Add(new AlphaEffectorData { StartAlpha = 0, EndAlpha = 1 });
        return root.Add(window);
    }

    public static T Register<T>(T window)
        where T : Window
    {
        Core.UI.RegisterWindow(window.SceneObject is null ? Build(window) : window);
        return window;
    }

    /// <summary>Loads a scene that brings the window along, and has the window collected.</summary>
    public static Scene LoadSceneWith(Window window)
    {
        Stage.Register("Level", _ =>
        {
            var holder = new SceneObject("Windows");
            Build(window, holder.Transform);
            holder.Add(new WindowGroup());
            holder.Add(new PurgeableUIHierarchy());
        });
        return Stage.Load("Level")!;
    }

    /// <summary>Nothing is locked or counted as running, and a new request gets its turn.</summary>
    public void AssertAtRest()
    {
        Assert.False(Hierarchy.CommandWorker.IsLocked);
        Assert.Null(Hierarchy.CommandWorker.CurrentTask);
        Assert.Empty(Hierarchy.CommandWorker.Tasks);
        Assert.False(Core.UI.IsFocusInTransition);
        Assert.False(Core.UI.IsHistoryInTransition);
        Assert.Empty(Framework.Errors);
    }

    public void Show(params Window[] windows)
    {
        foreach (var window in windows)
            window.Show();
        Settle();
    }

    public void Settle() => Framework.RunFor(2);

    public void PressBack()
    {
        Framework.Host.Send(InputEvent.KeyDown(Key.Escape), InputEvent.KeyUp(Key.Escape));
        Settle();
    }

    public void Dispose() => Framework.Dispose();
}
