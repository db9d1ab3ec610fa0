namespace Maltrove.Audio.Configuration;

/// <summary>Marks a field that holds one of the <see cref="SoundSource"/> names.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class SoundSourceAttribute : Attribute
{
    public IReadOnlyList<string> Elements => field ??= SoundSource.GetAllSources();
}
