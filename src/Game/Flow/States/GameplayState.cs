using Maltrove.Audio;
using Maltrove.States;
using Tollgrove.Gameplay;

namespace Ostrel.States;

/// <summary>Active for as long as levels are played. It loads the first; the game manager loads the rest.</summary>
public sealed class GameplayState : State
{
    public static ICoreAudioSource? MusicAudioSource { get; private set; }

    public void PlayMusic()
    {
        if (MusicAudioSource is not null)
            return;

        MusicAudioSource = Core.Audio.Play("Music");
        Core.Deinitialized += ForgetMusic;
    }

    protected override void OnActivated(State? previousActiveState)
    {
        base.OnActivated(previousActiveState);
        PlayMusic();
        GameManager.Instance?.LoadLevel();
    }

    // The source goes with the audio service, which a framework restart replaces.
    private static void ForgetMusic()
    {
        Core.Deinitialized -= ForgetMusic;
        MusicAudioSource = null;
    }
}
