using Brisklane.Engine.Canvas;

namespace PlayerAvatar;

/// <summary>One picture of the avatar picker.</summary>
public sealed class AvatarSpriteUI : Component
{
    public Image? image;
    public Sprite? sprite;

    protected override void OnStart()
    {
        image ??= Get<Image>();
        image?.Sprite = sprite;
    }
}
