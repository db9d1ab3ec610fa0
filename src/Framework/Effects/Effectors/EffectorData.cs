namespace Maltrove.Effects.Internal;

/// <summary>
/// The parameters of one effector, in plain lists. Each kind has a subclass that names the places in those lists.
/// </summary>
public class EffectorData
{
    /// <summary>The full name of the subclass that reads these lists.</summary>
    public string instanceTypeClass;

    public bool overrideAnimationCurve;

    /// <summary>The part of a segment in which the effector moves. It stands still before and after.</summary>
    public float spanStart;

    public float spanEnd = 1;
    public int heightInStandardLines;
    public bool isInitialized;
    public Curve animationCurve = new(new CurveKey(0, 0), new CurveKey(1, 1));
    public List<float> floatValues = [];
    public List<int> intValues = [];
    public List<Vector3> vectorValues = [];
    public List<string?> stringValues = [];
    public List<EngineObject?> objectValues = [];

    public EffectorData() =>
        instanceTypeClass = GetType() == typeof(EffectorData) ? nameof(EffectorData) : GetType().FullName!;

    /// <summary>The effector that plays this data. The abstract base means that none does.</summary>
    public virtual Type InstanceType => typeof(Effector);

    public void InitializeWithData(EffectorData other)
    {
        instanceTypeClass = other.instanceTypeClass;
        overrideAnimationCurve = other.overrideAnimationCurve;
        (spanStart, spanEnd) = (other.spanStart, other.spanEnd);
        heightInStandardLines = other.heightInStandardLines;
        isInitialized = other.isInitialized;
        animationCurve = new Curve(other.animationCurve.Keys);
        floatValues = [.. other.floatValues];
        intValues = [.. other.intValues];
        vectorValues = [.. other.vectorValues];
        stringValues = [.. other.stringValues];
        objectValues = [.. other.objectValues];
    }

    /// <summary>Writes a parameter, growing its list as far as that needs.</summary>
    protected static void Put<T>(List<T> values, int index, T value)
    {
        while (values.Count <= index)
            values.Add(default!);
        values[index] = value;
    }
}
