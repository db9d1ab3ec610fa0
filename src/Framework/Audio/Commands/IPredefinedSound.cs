namespace Maltrove.Audio;

/// <summary>A sound whose key the configuration fills in.</summary>
public interface IPredefinedSound
{
    void Play();

    void Play(Action? playbackEndedCallback);
}
