/*
 * Builds buttons, toggles, sliders, text fields, dropdowns and scrollers out of images and labels,
 * then wires those pieces into the component that works them. BlankButton is the base of the text
 * and icon buttons, and Field is the box shared by the toggle, the text field and the dropdown.
 * Sizes are fractions of the place's SizeDelta.Y, so a place must carry its real height there, as
 * those from Place.Sized do. OnClick then attaches the action to a finished button.
 */
using Brisklane.Engine.Canvas;
using Maltrove.Audio;
using Maltrove.Events;

namespace Brisklane.Content.Windows.Style;

/// <summary>
/// The pieces of a window that the player works. Their text and icons follow the height of their place.
/// </summary>
public static class Controls
{
    extension(LayoutRect parent)
    {
        /// <summary>A button with nothing on it yet; fill its <see cref="StyledButton.Content"/>.</summary>
        public StyledButton BlankButton(string name, LayoutRect place, Tone? tone = null)
        {
            var colors = tone ?? Tone.Blue;
            // This clear image is what pointers hit, since pieces made with Shape are not ray
            // targets. Removing it because it is invisible would leave the button without a
            // surface to press.
            var root = parent.Add(name, place, new Image { Color = Color.Clear, RayPadding = 6 }).Rect;
            var socket = root.Shape(Shapes.Socket(colors), Place.Fill());
            const float rim = Shapes.Outline;
            // The bottom margin is larger than the others by Shapes.Lip, which leaves a strip of
            // the socket in view below the face.
            var face = socket.Rect.Shape(Shapes.Face(colors), Place.Fill(rim, rim + Shapes.Lip, rim, rim));
            var content = face.Rect.Group("Content");
            return root.SceneObject
                .Add(new StyledButton { Tone = colors, Socket = socket, Face = face, Content = content })
                .OnClick(AudioCommands.PlayPredefinedButtonSound);
        }

        /// <summary>A button with a text, and an icon before it if one is given.</summary>
        public StyledButton Button(string text, LayoutRect place, Tone? tone = null, Sprite? icon = null)
        {
            var button = parent.BlankButton(text, place, tone);
            // At a height of 140 the icon is 81.2 units wide and spans 22 to 103.2, the text
            // starts at 113.2, and the type size is 56. Without an icon the text starts at 22.
            var side = 0.58f * place.SizeDelta.Y;
            if (icon is not null)
                button.Icon = button.Content.Icon(icon, Place.Left(22, 0, side, side));
            var textPlace = Place.Fill(icon is null ? 22 : 32 + side, 2, 22, 0);
            button.Label = button.Content.Heading(text, textPlace, (int)(0.4f * place.SizeDelta.Y));
            return button;
        }

        // Leaves Label unset, so the result does not suit code that reads the label, such as
        // PriceTone. The margin follows the height: 9.36 units for the close button's 104.
        public StyledButton IconButton(Sprite icon, LayoutRect place, Tone? tone = null)
        {
            var button = parent.BlankButton(icon.Name, place, tone);
            button.Icon = button.Content.Icon(icon, Place.Fill(0.09f * place.SizeDelta.Y));
            return button;
        }

        /// <summary>The red cross over a panel's top right corner.</summary>
        public StyledButton CloseButton() =>
            parent.IconButton(Icons.Close, Place.TopRight(-30, -34, 96, 104), Tone.Red);

        /// <summary>A tick box with a text beside it.</summary>
        public Toggle Toggle(string text, LayoutRect place, bool isOn = false)
        {
            var side = place.SizeDelta.Y;
            var root = parent.Add(text, place, new Image { Color = Color.Clear }).Rect;
            var box = root.Field(Place.Left(0, 0, side, side));
            // Negative margins let the tick spill out of its box, furthest at the top and right.
            var mark = box.Rect.Icon(Icons.Tick, Place.Fill(-2, -6, -10, -14), Tone.Accent.Light);
            root.Body(text, Place.Fill(side + 20, 0, 0, 0), (int)(0.6f * side)).Aligned(Anchor.Left);
            return root.SceneObject.Add(new Toggle { TargetGraphic = box, Mark = mark, IsOn = isOn });
        }

        public Slider Slider(LayoutRect place, float min = 0, float max = 1, float value = 0)
        {
            var height = place.SizeDelta.Y;
            var root = parent.Add("Slider", place, new Image { Color = Color.Clear }).Rect;
            var groove = root.Track(Place.Fill(0, 0.2f * height, 0, 0.2f * height));
            // Insets the travel at both ends by 0.3 of the height, and the fill reaches back by
            // the same amount to begin where the groove does. At a height of 60 the groove sits 12
            // units in from top and bottom, the travel is inset by 18, and the knob is 51 by 60.
            var travel = groove.Group("Travel", Place.Fill(0.3f * height, 0, 0.3f * height, 0));
            var fill = travel.Shape(Shapes.Capsule, Place.Fill(-0.3f * height, 0, 0, 0), Theme.Blue);
            var knob = travel.Shape(Shapes.Slab(Tone.Paper), Place.Sized(0.85f * height, height));
            knob.BorderScale = 0.7f;
            return root.SceneObject.Add(new Slider
            {
                TargetGraphic = knob,
                Fill = fill.Rect,
                Handle = knob.Rect,
                MinValue = min,
                MaxValue = max,
                Value = value,
            });
        }

        public TextField TextField(string placeholder, LayoutRect place, string? allowedCharacters = null)
        {
            var field = parent.Field(place);
            // Field returns the inside of the box, so the component goes on its parent, the rim,
            // which is the part that takes pointers.
            return field.Transform.Parent!.SceneObject.Add(new TextField
            {
                TargetGraphic = field,
                Placeholder = Entry(field, placeholder, place, Theme.Muted),
                Label = Entry(field, "", place, Theme.Ink),
                AllowedCharacters = allowedCharacters,
            });
        }

        public Dropdown Dropdown(IEnumerable<string> options, LayoutRect place)
        {
            var field = parent.Field(place);
            var side = 0.4f * place.SizeDelta.Y;
            field.Rect.Icon(Icons.ChevronDown, Place.Right(16, 0, side, side), Theme.Ink);
            var caption = Entry(field, "", place, Theme.Ink);
            // Ends the caption short of the chevron. At a height of 80 the icon is 32 wide and
            // reaches 48 units in from the right, and the caption stops at 56.
            caption.Rect.OffsetMax = new(-side - 24, 0);
            return field.Transform.Parent!.SceneObject.Add(new Dropdown
            {
                TargetGraphic = field,
                Caption = caption,
                Options = [.. options],
                RowSprite = Shapes.Slab(Tone.Paper),
            });
        }

        /// <summary>A clipped strip that scrolls along an axis. Add the items to its content.</summary>
        public ScrollView Scroller(Axis axis, LayoutRect place, float spacing = 24, Edges padding = default)
        {
            var viewport = parent.Add("Scroller", place, new Image { Color = Color.Clear }).Rect;
            viewport.SceneObject.Add(new ClipMask());
            var sideways = axis == Axis.Horizontal;
            // The strip is stretched across the scroll axis and pinned at the start of the other.
            // A horizontal one spans the left edge from bottom to top and grows in width; a
            // vertical one spans the top edge and grows downwards. The stack's FitContent supplies
            // the length, so SizeDelta starts at zero.
            var strip = new LayoutRect
            {
                AnchorMin = sideways ? Anchor.BottomLeft : Anchor.TopLeft,
                AnchorMax = sideways ? Anchor.TopLeft : Anchor.TopRight,
                Pivot = Anchor.TopLeft,
                SizeDelta = default,
            };
            var stack = new StackLayout { Axis = axis, Spacing = spacing, Padding = padding, FitContent = true };
            viewport.Add("Content", strip, stack);
            var view = new ScrollView { Content = strip, Horizontal = sideways, Vertical = !sideways };
            return viewport.SceneObject.Add(view);
        }

        /// <summary>An outlined box to enter something in. Returns its inside.</summary>
        private Image Field(LayoutRect place)
        {
            var rim = parent.Add("Field", place, new Image { Sprite = Shapes.Rounded, Color = Theme.Ink });
            var inside = rim.Rect.Shape(Shapes.Rounded, Place.Fill(5), Theme.Mist);
            (rim.BorderScale, inside.BorderScale) = (0.55f, 0.4f);
            return inside;
        }
    }

    /// <summary>
    /// Has a click call a public method, static or of a component. Unlike a handler of <see cref="Button.Clicked"/>,
    /// the call survives the cloning of a template. Bind while building, before the button wakes.
    /// </summary>
    public static T OnClick<T>(this T button, Action method)
        where T : Button
    {
        // One binding serves the whole button, so the click sound from BlankButton and the
        // caller's own action go into the same events object.
        button.SceneObject.GetOrAdd<ButtonEventBinding>().events.Call(method);
        return button;
    }

    /// <inheritdoc cref="OnClick{T}(T, Action)"/>
    public static T OnClick<T, TArgument>(this T button, Action<TArgument> method, TArgument argument)
        where T : Button
    {
        button.SceneObject.GetOrAdd<ButtonEventBinding>().events.Call(method, argument);
        return button;
    }

    /// <summary>
    /// Takes the place of the whole field, not of the text, because the type size is half the
    /// field's height.
    /// </summary>
    private static TextLabel Entry(Image field, string text, LayoutRect place, Color color) =>
        field.Rect.Body(text, Place.Fill(18, 0, 18, 0), (int)(0.5f * place.SizeDelta.Y), color).Aligned(Anchor.Left);
}
