using Brisklane.Engine.Graphics.Modelling;

namespace Brisklane.Content.Vehicles.Coachwork;

/// <summary>A vehicle's model, in the pieces that move or light up on their own.</summary>
/// <param name="Wheel">A right-hand wheel, centred on its hub.</param>
public sealed record Bodywork(Shape Shell, Shape Wheel, Lamps Head, Lamps Tail)
{
    /// <summary>Where warning lights flash on its roof.</summary>
    public IReadOnlyList<(Vector3 Position, Color Color)> Beacons { get; init; } = [];

    /// <summary>The indicators of the right side.</summary>
    public Shape Blinkers => Head.Blinker + Tail.Blinker;

    /// <summary>Everything that neither turns nor changes its light.</summary>
    public Shape Fixed => Shell + (Head.Surround + Tail.Surround + Head.Lens).MirrorX();

    /// <summary>Everything but the wheels.</summary>
    public Shape Body => Fixed + (Tail.Lens + Blinkers).MirrorX();

    public Shape Assembled(Chassis chassis)
    {
        var wheel = Wheel.At(chassis.HalfTrack, chassis.WheelRadius, 0);
        return Body + (wheel.At(0, 0, chassis.FrontAxle) + wheel.At(0, 0, chassis.RearAxle)).MirrorX();
    }
}
