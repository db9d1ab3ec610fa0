/*
 * Stores the player's choice as an index into the configured picture names and loads the matching
 * sprite. Initialize must come first, because the getters and ChoosePredefinedAvatar use the
 * config and stored properties without checking for them.
 */
using Brisklane.Engine.Canvas;
using Maltrove;

namespace PlayerAvatar;

/// <summary>Keeps the picture that the player chose for the licence.</summary>
public sealed class AvatarService : ICoreService
{
    private AvatarSpriteConfig config = null!;
    private SmartProperty<bool> isAvatarSet = null!;
    private SmartProperty<int> defaultAvatarSpriteIndex = null!;
    private SmartProperty<bool> useCustomSprite = null!;

    public bool IsInitialized { get; private set; }

    /// <summary>None until one is chosen.</summary>
    public Sprite? Sprite { get; private set; }

    public bool IsAvatarSet => isAvatarSet.Value;

    public bool UseCustomSprite => useCustomSprite.Value;

    public void Initialize()
    {
        if (IsInitialized)
            return;

        config = Core.Config.GetDeserializedPropertyTree<AvatarSpriteConfig>(AvatarSpriteConfig.NodeKey);
        isAvatarSet = Core.Data.GetProperty("AvatarService_isAvatarSet", false)!;
        defaultAvatarSpriteIndex = Core.Data.GetProperty("AvatarService_defaultAvatarSpriteIndex", 0)!;
        useCustomSprite = Core.Data.GetProperty("AvatarService_useCustomSprite", false)!;
        Sprite = IsAvatarSet ? LoadChosen() : null;
        IsInitialized = true;
    }

    /// <summary>
    /// Clears only the flag, so the next Initialize reads everything afresh; until then Sprite
    /// keeps its picture.
    /// </summary>
    public void Deinitialize() => IsInitialized = false;

    /// <summary>
    /// An index outside the configured names is ignored and leaves the earlier choice in place.
    /// </summary>
    public void ChoosePredefinedAvatar(int avatarIndex)
    {
        if (!Names(avatarIndex))
            return;

        defaultAvatarSpriteIndex.Value = avatarIndex;
        isAvatarSet.Value = true;
        Sprite = LoadChosen();
    }

    private bool Names(int index) => index >= 0 && index < config.spriteNames.Count;

    private Sprite? LoadChosen()
    {
        // The list may have shrunk since the choice was stored.
        var index = Names(defaultAvatarSpriteIndex.Value) ? defaultAvatarSpriteIndex.Value : 0;
        // With five names left, a stored 7 falls back to 0. With none, ElementAtOrDefault gives
        // null instead of throwing.
        return Resources.Load<Sprite>(config.spriteNames.ElementAtOrDefault(index));
    }
}
