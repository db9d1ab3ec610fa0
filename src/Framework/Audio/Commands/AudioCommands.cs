using Maltrove.Events;

namespace Maltrove.Audio;

/// <summary>What scenes and windows bind their events to, to make a sound without code.</summary>
public static class AudioCommands
{
    [EventMethod]
    public static void Play(SoundParameter soundParameter) =>
        Core.GetService<IAudioService>()?.Play(soundParameter.soundKey);

    [EventMethod]
    public static void PlayPredefinedButtonSound() =>
        Core.GetService<IAudioService>()?.PredefinedSounds.ButtonClick.Play();
}
