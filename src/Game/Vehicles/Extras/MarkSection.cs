/// <summary>One cross-section of a skid mark.</summary>
public struct MarkSection
{
    public Vector3 pos;
    public Vector3 normal;
    public Vector4 tangent;
    public Vector3 posl;
    public Vector3 posr;
    public float intensity;

    /// <summary>The section before it in its trail; -1 at the start of one.</summary>
    public int lastIndex;
}
