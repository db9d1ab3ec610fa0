using Brisklane.Content.Sounds;
using Brisklane.Content.Vehicles.Coachwork;
using Brisklane.Engine.Graphics.Modelling;

namespace Brisklane.Content.Vehicles;

/// <summary>Everything that makes one of the player's vehicles what it is.</summary>
/// <param name="Type">The licence that it belongs to.</param>
public sealed record VehicleDesign(
    string Id, string Type, BodyStyle Style, Handling Handling, EngineVoice Voice, Fittings Fittings = Fittings.None)
{
    public TrailerDesign? Trailer { get; init; }

    public Chassis Chassis => Style.Chassis;

    public string TemplatePath => $"Vehicles/{Id}";

    /// <summary>How far it reaches behind its origin, trailer included.</summary>
    public float Reach => Trailer is { } towed ? towed.Style.Chassis.Length / 2 - towed.Offset : Chassis.Length / 2;

    public float OverallLength => Chassis.Length / 2 + Reach;

    /// <summary>Where along z the middle of the whole lies, trailer included.</summary>
    public float Middle => (Chassis.Length / 2 - Reach) / 2;

    /// <summary>Its model in one piece, trailer included, for showing it off.</summary>
    public Shape Whole => Trailer is { } towed ? Style.Whole + towed.Style.Whole.At(0, 0, towed.Offset) : Style.Whole;
}
