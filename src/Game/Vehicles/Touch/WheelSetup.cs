using Brisklane.Engine.Platform;
using Ostrel.Controller;

namespace Tollgrove.Steering;

/// <summary>Steers by how many inches the finger has been dragged from where it went down.</summary>
public sealed class WheelSetup(OneFingerController controller) : SteeringSetup<OneFingerController>(controller)
{
    public override void CalculateSteering(Vector2 input)
    {
        var fullLock = setup.steerSensitivity.Value * setup.globalSensitivity.Value;
        var inches = MathF.Abs(input.X) / Display.Dpi;
        setup.Drive(Scalar.InverseLerp(0f, fullLock, inches) * Scalar.Sign(input.X), touchPhase);
    }
}
