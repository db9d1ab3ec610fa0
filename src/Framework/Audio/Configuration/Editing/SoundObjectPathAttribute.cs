namespace Maltrove.Audio.Configuration;

/// <summary>Tells an editor that a field holds the path of a sound asset.</summary>
[AttributeUsage(AttributeTargets.Field)]
public class SoundObjectPathAttribute : Attribute;
