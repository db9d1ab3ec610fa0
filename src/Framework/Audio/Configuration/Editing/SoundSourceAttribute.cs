namespace Maltrove.Audio.Configuration;

/// <summary>Tells an editor that a field holds one of the <see cref="SoundSource"/> names.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class SoundSourceAttribute : Attribute
{
    public IReadOnlyList<string> Elements => field ??= SoundSource.GetAllSources();
}
