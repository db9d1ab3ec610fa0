namespace Maltrove.Audio.Configuration;

/// <summary>Marks a field that holds a sound key.</summary>
[AttributeUsage(AttributeTargets.Field)]
public class SoundKeyAttribute : Attribute
{
    public bool includeGroups;

    /// <summary>Always empty: the keys are in the configuration.</summary>
    public IReadOnlyList<string> Elements => [];
}
