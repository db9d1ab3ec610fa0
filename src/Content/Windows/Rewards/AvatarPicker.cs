using Brisklane.Content.Windows.Style;
using Brisklane.Engine.Canvas;
using Maltrove.UI;
using PlayerAvatar;

namespace Brisklane.Content.Windows.Rewards;

/// <summary>The window in which the player picks a photo for the licence, by dragging or clicking.</summary>
internal static class AvatarPicker
{
    private const float StripWidth = 1240;
    private const float SlotWidth = 254;
    private const float PictureSize = 296;

    /// <param name="then">The window that follows the choice.</param>
    public static AvatarWindow Build(Transform parent, Window then)
    {
        var window = new AvatarWindow { key = "Avatar" };
        var panel = window.Mount(parent).Popup(1340, 800);
        panel.Title("WHO'S DRIVING?", 760);
        panel.Body("Pick a photo for your license.", Place.AcrossTop(96, 70, 60), 46, Theme.Muted);

        var well = panel.Spotlight(Place.Top(0, 184, StripWidth, 380));
        well.Shape(Shapes.Capsule, Place.Sized(PictureSize + 20, PictureSize + 20), Theme.Gold).BorderScale = 3;
        Strip(window, well);

        var row = panel.Row(Place.AcrossBottom(58, 140), spacing: 60);
        row.IconButton(Icons.ArrowLeft, Place.Sized(130, 130)).OnClick(window.SnapBy, -1);
        row.Button("THAT'S ME!", Place.Sized(500, 140), Tone.Accent).Glinting()
            .OnClick(window.SelectAvatar).OnClick(window.Hide).OnClick(then.Show);
        row.IconButton(Icons.ArrowRight, Place.Sized(130, 130)).OnClick(window.SnapBy, 1);
        return window;
    }

    private static void Strip(AvatarWindow window, LayoutRect well)
    {
        // Half a strip of room at each end lets the first and the last picture reach the middle.
        const float room = (StripWidth - SlotWidth) / 2;
        var strip = window.scrollRect = well.Scroller(Axis.Horizontal, Place.Fill(), 0, new Edges(room, 0, room, 0));
        strip.WheelStep = 0;
        strip.ValueChanged += window.OnScrollChanged;
        strip.DragEnded += window.OnEndDragCall;

        var names = Core.Config.GetDeserializedPropertyTree<AvatarSpriteConfig>(AvatarSpriteConfig.NodeKey).spriteNames;
        foreach (var (index, name) in names.Index())
        {
            var slot = strip.Content.Add(name, Place.Sized(SlotWidth, PictureSize), new Image { Color = Color.Clear });
            slot.SceneObject.Add(new Button()).OnClick(window.SnapTo, index);
            var picture = slot.Rect.Icon(Icons.Person, Place.Sized(PictureSize, PictureSize)).SceneObject;
            picture.Add(new CarouselPicture { Viewport = strip.Rect });
            window.avatars.Add(picture.Add(new AvatarSpriteUI { sprite = Resources.Load<Sprite>(name) }));
        }

        // From the middle, it is plain that there are more on both sides.
        window.WillShow += () =>
        {
            strip.Content.Get<StackLayout>()!.Arrange();
            window.SnapTo((names.Count - 1) / 2);
        };
    }
}
