using Maltrove.Config;

namespace PlayerAvatar;

/// <summary>The resource names of the pictures that a player can choose from, in the picker's order.</summary>
public sealed class AvatarSpriteConfig : ConfigNode
{
    public const string NodeKey = "Avatar Sprites";

    public List<string> spriteNames = [];

    public override string Key => NodeKey;
}
