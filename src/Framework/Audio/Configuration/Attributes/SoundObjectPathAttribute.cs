namespace Maltrove.Audio.Configuration;

/// <summary>Marks a field that holds the path of a sound asset.</summary>
[AttributeUsage(AttributeTargets.Field)]
public class SoundObjectPathAttribute : Attribute;
