/*
 * Stores the ends of a scale change in the numbered slots of the base class's value lists, so a
 * slot's meaning depends on its index. Effectors read the Reflected pair, which hides the choice
 * between one number and three.
 */
namespace Maltrove.Effects.Internal;

/// <summary>The two ends of a change of scale.</summary>
public sealed class ScaleEffectorData : EffectorData
{
    public override Type InstanceType => typeof(ScaleEffector);

    public bool UseUnifiedScale { get => intValues[0] != 0; set => Put(intValues, 0, value ? 1 : 0); }

    /// <summary>The scale multiplies the object's own instead of replacing it.</summary>
    public bool UseRelativeScale { get => intValues is [_, not 0, ..]; set => Put(intValues, 1, value ? 1 : 0); }

    public float UnifiedFrom { get => floatValues[0]; set => Put(floatValues, 0, value); }

    public float UnifiedTo { get => floatValues[1]; set => Put(floatValues, 1, value); }

    public Vector3 CustomFrom { get => vectorValues[0]; set => Put(vectorValues, 0, value); }

    public Vector3 CustomTo { get => vectorValues[1]; set => Put(vectorValues, 1, value); }

    /// <summary>
    /// A unified 0.5 becomes (0.5, 0.5, 0.5), and the custom vector stays stored but unused.
    /// </summary>
    public Vector3 ReflectedFrom => UseUnifiedScale ? new Vector3(UnifiedFrom) : CustomFrom;

    public Vector3 ReflectedTo => UseUnifiedScale ? new Vector3(UnifiedTo) : CustomTo;
}
