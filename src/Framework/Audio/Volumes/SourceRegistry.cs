/*
 * Keeps the audio sources in a list without duplicates and has all of them, or those with one tag,
 * recompute their volume.
 */
namespace Maltrove.Audio;

/// <summary>The sources that changes of volume, mute and bus have to reach.</summary>
internal sealed class SourceRegistry
{
    private readonly List<CoreAudioSource> sources = [];

    public IReadOnlyList<CoreAudioSource> All => sources;

    public void Add(CoreAudioSource source)
    {
        if (!sources.Contains(source))
            sources.Add(source);
    }

    public void Remove(CoreAudioSource source) => sources.Remove(source);

    public void Clear() => sources.Clear();

    public void UpdateVolumes()
    {
        // UpdateVolume must not add or remove sources, since changing the list during the loop
        // throws.
        foreach (var source in sources)
            source.UpdateVolume();
    }

    public void UpdateVolumes(string tag)
    {
        foreach (var source in sources)
        {
            if (source.Tag == tag)
                source.UpdateVolume();
        }
    }
}
