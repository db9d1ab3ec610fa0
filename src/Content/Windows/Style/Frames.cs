using Brisklane.Content.Effects;
using Brisklane.Engine.Canvas;
using Maltrove.UI;

namespace Brisklane.Content.Windows.Style;

/// <summary>The outermost pieces of a window: its root, what lies behind it, and the panel that pops up.</summary>
public static class Frames
{
    /// <summary>Gives a window its object, named by its key, and returns the rectangle to build it in.</summary>
    /// <param name="parent">The scene's window group; none for a template.</param>
    public static LayoutRect Mount(this Window window, Transform? parent = null)
    {
        var root = Place.Fill();
        var owner = new SceneObject(window.key, parent, root) { Layer = Layers.UI };
        owner.Add(new CanvasGroup());
        owner.Add(window);
        return root;
    }

    extension(LayoutRect root)
    {
        /// <summary>A rectangle that reaches the edges of the screen, where the root ends at the safe area.</summary>
        public LayoutRect FullScreen(string name) =>
            root.Add(name, Place.Fill(), new SafeAreaStretch()).Get<LayoutRect>()!;

        /// <summary>Darkens the screen behind a modal window, fading with it, and stops pointers.</summary>
        public Image Backdrop()
        {
            var backdrop = root.FullScreen("Backdrop").SceneObject.Add(new Image { Color = Theme.Dusk });
            backdrop.Rect.FadeWithWindow();
            return backdrop;
        }

        /// <summary>A backdrop, and over it a panel that pops up with the window. Returns the panel.</summary>
        public LayoutRect Popup(float width, float height)
        {
            root.Backdrop();

            // Set a little low, so that it looks centred once it wears a title.
            var panel = root.Panel(Place.Center(0, -24, width, height));
            panel.PopWithWindow();
            panel.SoundWithWindow();
            return panel;
        }
    }
}
