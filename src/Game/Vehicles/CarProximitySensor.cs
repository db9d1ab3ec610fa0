using Tollgrove.Cameras;

/// <summary>Marks a point on a vehicle that a camera can look at.</summary>
public sealed class CarProximitySensor : Component
{
    public RelativeCameraPosition relativePosition;
}
