using Brisklane.Engine.Graphics.Modelling;

namespace Brisklane.Content.Vehicles.Coachwork;

/// <summary>The right-hand lamps of one end of a vehicle.</summary>
public sealed record Lamps(Shape Lens, Shape Blinker, Shape Surround)
{
    public static Lamps None { get; } = new(Shape.Empty, Shape.Empty, Shape.Empty);
}
