/*
 * Plays its configured key through the audio service, and does nothing if that service is absent.
 */
using Maltrove.Audio.Configuration;

namespace Maltrove.Audio;

/// <summary>One slot of the predefined sounds.</summary>
public sealed class PredefinedSound : IPredefinedSound
{
    [SoundKey(includeGroups = true)]
    public string? key;

    public void Play()
    {
        if (string.IsNullOrEmpty(key))
            Log.Error("PredefinedSound you're trying to play is undefined in the Audio Config Node.");
        else
            Play(null);
    }

    /// <summary>
    /// Play() checks the key before coming here; a direct caller must make sure it is set.
    /// </summary>
    public void Play(Action? playbackEndedCallback) =>
        Core.GetService<IAudioService>()?.Play(key!, playbackEndedCallback);
}
