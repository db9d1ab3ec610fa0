/*
 * Checks that OffersBinding reacts to one window key only and falls silent once destroyed. The
 * host runs just the UI and localization services; Register adds bare windows under a key, and
 * Listener records the calls that the binding makes.
 */
using Brisklane.Engine.Canvas;
using Maltrove.Events;
using Maltrove.Localization;
using Maltrove.UI;
using Ostrel;

namespace Brisklane.Game.Tests.Flow;

public sealed class OffersBindingTests : IDisposable
{
    private readonly CoreHost framework = new CoreHost()
        .With(typeof(IUIService), typeof(ILocalizationService))
        .Configure("UI", """{ "predefinedWindowsConfiguration": { "preloadedWindowsTemplatesPaths": [] } }""")
        .Configure("localization", """{ "forceDefaultLanguage": true }""")
        .Start();

    public void Dispose() => framework.Dispose();

    [Fact]
    public void Only_the_offer_window_coming_and_going_makes_the_bound_calls()
    {
        var offers = Register("Offers");
        var other = Register("Other");
        var listener = new SceneObject("Shop scenery").Add<Listener>();
        var binding = new SceneObject("Binding").Add(new OffersBinding
        {
            offerWindowKey = "Offers",
            onShowAction = new Event().Call(listener.Shown),
            onHideAction = new Event().Call(listener.Hidden),
        });

        // The other window goes first through the same steps. Had the binding answered to it,
        // Heard would hold four entries instead of two.
        foreach (var window in new[] { other, offers })
        {
            window.ShowWithoutTransition();
            // The calls are checked only after frames have run, so they need not come within the
            // show or hide itself.
            framework.RunFrames(2);
            window.HideWithoutTransition();
            framework.RunFrames(2);
        }

        Assert.Equal(["shown", "hidden"], listener.Heard);

        binding.SceneObject.Destroy();
        // Destroy takes effect with the next frame, so one has to pass before the window is shown
        // again.
        framework.RunFrames();
        offers.ShowWithoutTransition();
        framework.RunFrames(2);
        Assert.Equal(2, listener.Heard.Count);
    }

    private static Window Register(string key)
    {
        var window = new SceneObject(key, null, LayoutRect.Stretched()).Add(new ModalWindow { key = key });
        Core.UI.RegisterWindow(window);
        return window;
    }

    public sealed class Listener : Component
    {
        /// <summary>
        /// Keeps the order of the calls, so a hide before a show would fail the comparison.
        /// </summary>
        public List<string> Heard { get; } = [];

        public void Shown() => Heard.Add("shown");

        public void Hidden() => Heard.Add("hidden");
    }
}
