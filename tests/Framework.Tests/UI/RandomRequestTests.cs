/*
 * Throws random requests at five windows of different kinds and checks that they come to rest in a
 * consistent state. Each of the 100 seeds gets its own host and windows; Pester registers them,
 * sends 30 requests with a random number of frames between, then gives everything time to finish.
 * The seed is the only source of chance, so a failing seed can be run again with the same
 * requests.
 */
using Maltrove.UI;

namespace Brisklane.Framework.Tests.UI;

public sealed class RandomRequestTests
{
    /// <summary>
    /// The back request ignores the window it is given. The last entry registers the window again
    /// at once, so that later requests still find it.
    /// </summary>
    private static readonly Action<Window>[] Requests =
    [
        window => window.Show(),
        window => window.Hide(),
        window => window.ShowWithoutTransition(),
        window => window.HideWithoutTransition(),
        window => window.Drop(null),
        _ => Core.RequestBack(),
        window =>
        {
            Core.UI.UnregisterWindow(window);
            Core.UI.RegisterWindow(window);
        },
    ];

    [Theory]
    [InlineData("")]
    [InlineData(""" "useCanvasHierarchy": true, """)]
    public void Whatever_is_asked_the_windows_come_to_rest_and_the_right_ones_take_input(string settings) =>
        Assert.All(Enumerable.Range(0, 100), seed =>
        {
            using var host = new WindowHost(settings);
            Window[] windows =
            [
                new ModalWindow { key = "first" }, new ModalWindow { key = "second" }, new FreeWindow { key = "free" },
                new HudWindow { key = "hud" }, new HudWindow { key = "queued", useQueue = true },
            ];
            Pester(host, windows, new Random(seed));

            host.AssertAtRest();
            // Equal values would mean a window that is both visible and hidden, or neither, as
            // when it is stuck in a transition.
            Assert.DoesNotContain(windows, window => window.IsVisible == window.IsHidden);
            var visible = Array.FindAll(windows, window => window.IsVisible);
            Assert.Equal(visible.Select(window => window.Key).Order(), WindowHost.DrawingOrder.Order());
            // With a modal visible only the focused window may be enabled, otherwise all visible
            // ones. Both sides keep the order of the windows array, so they compare directly.
            Assert.Equal(
                visible.Any(window => window is ModalWindow) ? [(Window)Core.UI.GetCurrentFocusedWindow()!] : visible,
                Array.FindAll(windows, window => window.IsEnabled));
        });

    private static void Pester(WindowHost host, Window[] windows, Random random)
    {
        host.Framework.Host.FrameSeconds = 0.1f;
        foreach (var window in windows)
            WindowHost.Register(window);
        for (var i = 0; i < 30; i++)
        {
            Requests[random.Next(Requests.Length)](windows[random.Next(windows.Length)]);
            // The first factor is 0 half the time, so with the zero of the second, 7 in 12
            // requests are followed by no frame and meet the next one at once; the rest get one to
            // five frames.
            host.Framework.RunFrames(random.Next(2) * random.Next(6));
        }

        // Leaves time for pending transitions and queued windows to finish before the state is
        // checked.
        host.Framework.RunFor(10);
    }
}
