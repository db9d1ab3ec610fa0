using Brisklane.Content.Sounds.Music;
using Brisklane.Engine.Sound;

namespace Brisklane.Content.Sounds;

/// <summary>Makes the music and the other keyed sounds findable, as "Sounds/" and the clip's name.</summary>
public static class SoundContent
{
    private static readonly SoundClip[] Keyed =
        [SundayDrive.Tune.ToClip("SundayDrive"), .. InterfaceClips.All, .. RewardClips.All];

    public static void Install()
    {
        foreach (var clip in Keyed)
            Resources.Register("Sounds/" + clip.Name, () => clip);
        World.Current.System<SoundSystem>().Preload([.. Keyed, .. VehicleClips.All, .. RailwayClips.All]);
    }
}
