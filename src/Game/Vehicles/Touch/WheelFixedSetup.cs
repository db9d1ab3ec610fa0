using Ostrel.Controller;

namespace Tollgrove.Steering;

/// <summary>Steers by how far the finger is from the middle of the screen.</summary>
public sealed class WheelFixedSetup(OneFingerController controller) : SteeringSetup<OneFingerController>(controller)
{
    public override void CalculateSteering(Vector2 input)
    {
        var x = input.X - 0.5f;
        var dead = setup.ScreenDeadZoneInPercent.X * 0.005f;
        var fullLock = 0.5f / setup.steerSensitivity.Value;
        var amount = MathF.Abs(x) < dead ? 0f : Scalar.InverseLerp(dead, fullLock, MathF.Abs(x));
        setup.Drive(amount * Scalar.Sign(x), touchPhase);
    }
}
