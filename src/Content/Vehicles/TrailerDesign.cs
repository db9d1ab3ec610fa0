using Brisklane.Content.Vehicles.Coachwork;

namespace Brisklane.Content.Vehicles;

/// <summary>A trailer, and how it hangs on the vehicle that tows it.</summary>
/// <param name="Hitch">The coupling, in the towing vehicle's space.</param>
/// <param name="Offset">Where along the towing vehicle's z the trailer's middle lies when both are in line.</param>
public sealed record TrailerDesign(BodyStyle Style, float Mass, Vector3 Hitch, float Offset);
