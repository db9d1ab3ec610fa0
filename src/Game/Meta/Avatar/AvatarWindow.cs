using Brisklane.Engine.Canvas;
using Maltrove.UI;

namespace PlayerAvatar;

/// <summary>The avatar picker: a strip of pictures that snaps to the nearest one when a drag ends.</summary>
public sealed class AvatarWindow : ModalWindow, IBackRequestHandler
{
    public ScrollView scrollRect = null!;
    public List<AvatarSpriteUI> avatars = [];

    private Vector2 lastNormalizedPosition;
    private int selectedIndex;

    private float Step => 1f / Math.Max(avatars.Count - 1, 1);

    public void OnScrollChanged(Vector2 position) => lastNormalizedPosition = position;

    public void OnEndDragCall() => SnapTo((int)MathF.Round(lastNormalizedPosition.X / Step));

    /// <summary>Moves the selection by so many pictures, for players who click rather than drag.</summary>
    public void SnapBy(int pictures) => SnapTo(selectedIndex + pictures);

    public void SnapTo(int index)
    {
        selectedIndex = Scalar.Clamp(index, 0, avatars.Count - 1);
        scrollRect.NormalizedPosition = lastNormalizedPosition with { X = Step * selectedIndex };
    }

    public void SelectAvatar() => Core.GetService<AvatarService>()?.ChoosePredefinedAvatar(selectedIndex);

    /// <summary>Ignored: the level's reward waits behind this window.</summary>
    public void ProcessBackRequest()
    {
    }
}
