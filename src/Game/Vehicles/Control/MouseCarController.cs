using Brisklane.Engine.Input;
using Brisklane.Engine.Platform;

/// <summary>Steers a car by where the mouse is across the window. Its button is the throttle.</summary>
public sealed class MouseCarController : DesktopCarController
{
    protected override (float Throttle, float Brake, float Steer) ReadPedalsAndWheel()
    {
        var input = InputSystem.Current;
        var steer = Scalar.InverseLerp(0, Display.Width, input.MousePosition.X) * 2 - 1;
        return (input.Pointers.Count > 0 ? 1 : 0, Axis("Brake"), steer);
    }
}
