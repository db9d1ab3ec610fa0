using Maltrove.Audio;

namespace Maltrove.Effects.Internal;

/// <summary>Plays a sound through the audio service.</summary>
public sealed class PlaySoundEffector : OneShotEffector<PlaySoundEffectorData>
{
    private ICoreAudioSource? sound;

    public override void Reset()
    {
        if (sound is { IsPlaying: true })
            sound.Stop();
        sound = null;
        base.Reset();
    }

    protected override bool Fire()
    {
        if (string.IsNullOrEmpty(Data.SoundKey))
        {
            Log.Error("Audio key is not filled");
            return false;
        }

        sound = Core.GetService<IAudioService>()?.Play(Data.SoundKey);
        return true;
    }
}
