/*
 * Builds the reward windows under one scene group and registers the avatar pictures by resource
 * path. Windows that others refer to come first: the level end is handed to the avatar picker, and
 * both go to the veil.
 */
using Brisklane.Content.Windows.Style;
using Brisklane.Engine.Canvas;

namespace Brisklane.Content.Windows.Rewards;

/// <summary>The windows that the game flow opens during and between levels.</summary>
internal static class RewardWindows
{
    public static void RegisterAvatars()
    {
        Sprite[] pictures =
        [
            Icons.Avatar1, Icons.Avatar2, Icons.Avatar3, Icons.Avatar4,
            Icons.Avatar5, Icons.Avatar6, Icons.Avatar7, Icons.Avatar8,
        ];
        // The index starts at zero and the paths at one, so Avatar1 becomes Avatars/1 and Avatar8
        // becomes Avatars/8.
        foreach (var (index, picture) in pictures.Index())
            Resources.Register($"Avatars/{index + 1}", () => picture);
    }

    public static void Build(SceneObject group)
    {
        var parent = group.Transform;
        var levelEnd = LevelEndTemplate.Build(parent);
        var avatar = AvatarPicker.Build(parent, then: levelEnd);
        Veil.Build(parent, avatar, PopupTemplates.RateMe(parent), levelEnd, ShopTemplate.Build(parent));
        PopupTemplates.NotEnoughMoney(parent);
        PopupTemplates.SwitchCar(parent);
        PopupTemplates.Feedback(parent);
    }
}
