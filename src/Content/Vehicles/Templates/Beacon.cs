using Brisklane.Engine.Graphics;

namespace Brisklane.Content.Vehicles.Templates;

/// <summary>Pulses a warning light's flare, the left side of a vehicle in turn with the right.</summary>
internal sealed class Beacon : Component
{
    private const float PulsesPerSecond = 1.2f;

    private Flare flare = null!;

    protected override void OnWake() => flare = Get<Flare>()!;

    protected override void OnFrame() => flare.Brightness =
        Scalar.Clamp01(float.SinPi(2 * PulsesPerSecond * Time.Now) * Scalar.Sign(Transform.LocalPosition.X));
}
