namespace Brisklane.Content.Models;

/// <summary>The part of a prop that the wind turns, about the z axis through its hub.</summary>
/// <param name="Seconds">How long one turn takes.</param>
public sealed record Rotor(Prop Blades, Vector3 Hub, float Seconds);
