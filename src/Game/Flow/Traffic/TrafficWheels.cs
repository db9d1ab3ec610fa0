namespace HCTraffic;

/// <summary>The parts of a traffic car that steer and spin.</summary>
public sealed class TrafficWheels
{
    public float radius = 0.33f;
    public Transform[] axle = [];
    public Transform[] wheels = [];
}
