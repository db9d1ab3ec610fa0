namespace Maltrove.Audio.Configuration;

/// <summary>Tells an editor that a field holds a sound key.</summary>
[AttributeUsage(AttributeTargets.Field)]
public class SoundKeyAttribute : Attribute
{
    public bool includeGroups;

    /// <summary>The keys to choose from, which only an editor knows.</summary>
    public IReadOnlyList<string> Elements => [];
}
