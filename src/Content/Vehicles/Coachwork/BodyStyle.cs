using Brisklane.Engine.Graphics.Modelling;

namespace Brisklane.Content.Vehicles.Coachwork;

/// <summary>The looks of a vehicle: a recipe for its bodywork, and the colour that it usually wears.</summary>
public sealed class BodyStyle(Chassis chassis, Color paint, Func<Workshop, Bodywork> recipe)
{
    private readonly Lazy<Bodywork> bodywork = new(() => recipe(new Workshop(chassis, paint, IsFine: true)));

    public Chassis Chassis => chassis;

    public Color Paint => paint;

    /// <summary>In full detail and its own colour.</summary>
    public Bodywork Bodywork => bodywork.Value;

    /// <summary>All of it in one piece, wheels included, standing on y = 0.</summary>
    public Shape Whole => Bodywork.Assembled(chassis);

    public Bodywork Build(Color color, bool isFine) => recipe(new Workshop(chassis, color, isFine));
}
