/*
 * Describes where a slide's far end lies and turns the chosen side into a vector with y pointing
 * up.
 */
namespace Maltrove.Effects.Internal;

/// <summary>The far end of a slide: an offset, or a place beyond the edge of the screen.</summary>
public sealed class SlideEffectorData : EffectorData
{
    /// <summary>
    /// Indexed by SlideDirection, so the order must match the enum: BottomLeft is 5 and gives (-1,
    /// -1). Custom is 8, beyond the table, and is handled before the lookup.
    /// </summary>
    private static readonly Vector2[] Directions =
        [new(0, 1), new(1, 1), new(1, 0), new(1, -1), new(0, -1), new(-1, -1), new(-1, 0), new(-1, 1)];

    public override Type InstanceType => typeof(SlideEffector);

    public SlideDirection Direction { get => (SlideDirection)intValues[0]; set => Put(intValues, 0, (int)value); }

    public bool OffScreen { get => intValues[1] != 0; set => Put(intValues, 1, value ? 1 : 0); }

    public Vector3 Offset { get => vectorValues[0]; set => Put(vectorValues, 0, value); }

    public Vector3 CustomDirectionVector { get => vectorValues[1]; set => Put(vectorValues, 1, value); }

    public Vector3 ReflectedDirection => Direction == SlideDirection.Custom
        ? CustomDirectionVector.Normalized
        : new Vector3(Directions[(int)Direction], 0);
}
