/// <summary>The size of the steering wheel's picture in some types of vehicle.</summary>
public sealed class WheelSizeBinding
{
    public List<string> vehicleType = [];
    public Vector2 size;
}
