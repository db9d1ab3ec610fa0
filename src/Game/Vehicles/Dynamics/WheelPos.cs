/// <summary>The corner of the car that a wheel stands at.</summary>
public enum WheelPos
{
    FRONT_LEFT,
    FRONT_RIGHT,
    REAR_LEFT,
    REAR_RIGHT,
}
