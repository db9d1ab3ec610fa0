/*
 * Sets a car's lamps each frame from its controller and the sky, leaving them as they are while
 * there is no controller. Whoever adds it must fill in car; beams may stay null.
 */
using Brisklane.Engine.Graphics;

namespace Brisklane.Content.Vehicles.Templates;

/// <summary>
/// Works the switches that one finger cannot reach: indicators in a sharp turn, and headlights at dusk.
/// </summary>
internal sealed class LampSwitch : Component
{
    private const float SharpTurn = 0.45f;
    private const float FadeSeconds = 0.1f;
    private const int FullBeam = 2;

    public Car car = null!;
    public Flare[] brakeFlares = [];
    public Renderer? beams;

    protected override void OnFrame()
    {
        if (car.CarController is not { } driver)
            return;

        var lamps = Atmosphere.Current.Sky.Lamps;
        (car.LeftBlinkers, car.RightBlinkers) = (driver.steering < -SharpTurn, driver.steering > SharpTurn);
        // Lamps at 0.5 give 1, and the beams stay off until 0.75, where 1.5 rounds up to 2.
        car.FrontLights = Scalar.RoundToInt(FullBeam * lamps);
        beams?.Enabled = car.FrontLights == FullBeam;

        var glare = driver.brakeKey ? 1 : 0.3f * lamps;
        foreach (var flare in brakeFlares)
            flare.Brightness = Scalar.MoveTowards(flare.Brightness, glare, Time.UnscaledDelta / FadeSeconds);
    }
}
