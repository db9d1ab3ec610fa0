/*
 * Reads the live UI afresh at each call, so an answer holds only until the next frame.
 */
using Maltrove.UI;
using Maltrove.UI.PredefinedWindows;
using Quenfold.Local;
using Tollgrove.UI;

namespace Brisklane.Playtest.Sessions;

/// <summary>What is on the screen.</summary>
internal static class Sights
{
    public static bool IsAdvertUp => Stage.Persistent.Roots.Any(root => root.Get<AdvertScreen>() is not null);

    public static bool IsLoadingWindowUp => Core.UI.GetWindow<LoadingWindow>() is { IsVisible: true };

    public static bool IsModalUp => Core.UI.GetWindows<ModalWindow>().Exists(IsUp);

    /// <summary>
    /// A missing window or panel counts as down; otherwise the panel's first child decides.
    /// </summary>
    public static bool IsTuningPanelUp => Core.UI.GetWindow("Debug") is Window window
        && window.GetInChildren<DebugPanel>() is { } panel
        && panel.Transform.Children[0].SceneObject.ActiveSelf;

    /// <summary>
    /// Lazy: visibility is tested during enumeration, so copy the keys before running another
    /// frame.
    /// </summary>
    public static IEnumerable<string> Windows => Core.UI.GetWindows<Window>().Where(IsUp).Select(window => window.key);

    /// <summary>
    /// Either flag suffices, unlike the loading window's check, which needs IsVisible.
    /// </summary>
    private static bool IsUp(Window window) => window.IsVisible || window.IsShowing;
}
