namespace Maltrove.Effects;

/// <summary>A description that several effects share.</summary>
public sealed class EffectDataContainer : Asset
{
    public EffectData? data;
}
