using Brisklane.Engine.Canvas;

namespace Brisklane.Content.Windows.Style;

/// <summary>
/// The passive pieces of a window. Each is added to a parent at a <see cref="Place"/>; only panels stop pointers.
/// </summary>
public static class Blocks
{
    extension(LayoutRect parent)
    {
        /// <summary>An empty rectangle to hold others; by default it fills the parent.</summary>
        public LayoutRect Group(string name, LayoutRect? place = null) =>
            parent.SceneObject.AddRect(name, place ?? Place.Fill());

        /// <summary>A child that carries one component.</summary>
        public T Add<T>(string name, LayoutRect place, T component)
            where T : Component => parent.Group(name, place).SceneObject.Add(component);

        /// <summary>Centres its active children side by side.</summary>
        public LayoutRect Row(LayoutRect place, float spacing = 28) =>
            parent.Add("Row", place, new StackLayout { Spacing = spacing }).Rect;

        /// <summary>Centres its active children one below the other.</summary>
        public LayoutRect Column(LayoutRect place, float spacing = 24) =>
            parent.Add("Column", place, new StackLayout { Axis = Axis.Vertical, Spacing = spacing }).Rect;

        /// <summary>A sprite stretched over the place, or a plain rectangle without one.</summary>
        public Image Shape(Sprite? sprite, LayoutRect place, Color? color = null) => parent.Add(
            sprite?.Name ?? "Shape",
            place,
            new Image { Sprite = sprite, Color = color ?? Color.White, IsRayTarget = false });

        /// <summary>A sprite that keeps its proportions.</summary>
        public Image Icon(Sprite sprite, LayoutRect place, Color? color = null)
        {
            var image = parent.Shape(sprite, place, color);
            image.PreserveAspect = true;
            return image;
        }

        /// <summary>A sheet of paper for a window's content, or a coloured card.</summary>
        public LayoutRect Panel(LayoutRect place, Tone? tone = null) => parent.Add(
            "Panel", place, new Image { Sprite = Shapes.Slab(tone ?? Tone.Paper), BorderScale = 1.3f }).Rect;

        /// <summary>A hollow in a panel, which sets a picture or a figure apart.</summary>
        public LayoutRect Well(LayoutRect place) => parent.Shape(Shapes.Rounded, place, Theme.Mist).Rect;

        /// <summary>A coloured plate astride a panel's top edge. It takes up the panel's top 70 units.</summary>
        public LayoutRect Plate(float width, Tone? tone = null) =>
            parent.Shape(Shapes.Slab(tone ?? Tone.Blue), Place.Top(0, -58, width, 128)).Rect;

        /// <summary>A panel's title, on a <c>Plate</c>.</summary>
        public TextLabel Title(string text, float width = 640, Tone? tone = null) =>
            parent.Plate(width, tone).Heading(text, Place.Fill(36, 14, 36, 4));

        /// <summary>A dark capsule with a figure in it and an icon over its left end, for the HUD.</summary>
        public TextLabel Pill(Sprite? icon, string text, LayoutRect place)
        {
            var height = place.SizeDelta.Y;
            var pill = parent.Shape(Shapes.Capsule, place, Theme.Smoke).Rect;
            if (icon is not null)
                pill.Icon(icon, Place.Left(-0.2f * height, 0, 1.25f * height, 1.25f * height));
            var left = icon is null ? 0.35f : 1.15f;
            return pill.Heading(text, Place.Fill(left * height, 4, 0.35f * height, 0), (int)(0.6f * height));
        }

        /// <summary>A small coloured capsule with a count or a word in it.</summary>
        public TextLabel Badge(string text, LayoutRect place, Tone? tone = null)
        {
            var rim = parent.Shape(Shapes.Capsule, place, Theme.Ink).Rect;
            rim.Shape(Shapes.Capsule, Place.Fill(5), (tone ?? Tone.Red).Face);
            return rim.Heading(text, Place.Fill(10, 6, 10, 2), (int)(0.56f * place.SizeDelta.Y));
        }

        /// <summary>A progress bar. Set the <see cref="Image.FillAmount"/> of the filling that is returned.</summary>
        public Image Bar(LayoutRect place, Tone? tone = null) =>
            parent.Track(place).Shape(Shapes.Face(tone ?? Tone.Gold), Place.Fill());

        /// <summary>The outlined groove of a bar or a slider. Returns its inside.</summary>
        public LayoutRect Track(LayoutRect place) => parent
            .Shape(Shapes.Capsule, place, Theme.Ink).Rect
            .Shape(Shapes.Capsule, Place.Fill(Shapes.Outline), Tone.Quiet.Lip.Shade(0.75f)).Rect;

        /// <summary>Slowly turning rays, to go behind a prize.</summary>
        public Image Rays(LayoutRect place, Color? color = null)
        {
            var rays = parent.Icon(Icons.Burst, place, color ?? Theme.Gold.WithAlpha(0.7f));
            rays.SceneObject.Add(new Spin { DegreesPerSecond = -14 });
            return rays;
        }
    }
}
