using Brisklane.Engine.Physics;

/// <summary>How tyres behave on colliders of one surface.</summary>
public sealed class MyPhysicMaterial
{
    public Surface? physicMaterial;
    public float grip;
    public float rollingFriction;
    public float staticFriction;
    public bool isSkidSmoke;
    public bool isSkidMark;
    public bool isDirty;
    public SurfaceType surfaceType;
}
