using Brisklane.Engine.Graphics.Modelling;

namespace Brisklane.Content.Vehicles.Coachwork;

/// <summary>The looks of a vehicle: a recipe for its bodywork, and the colour that it usually wears.</summary>
public sealed class BodyStyle(Chassis chassis, Color paint, Func<Workshop, Bodywork> recipe)
{
    private Lazy<Bodywork>? bodywork;

    public Chassis Chassis => chassis;

    public Color Paint => paint;

    /// <summary>In full detail and its own colour.</summary>
    public Bodywork Bodywork => (bodywork ??= new(() => Build(paint, isFine: true))).Value;

    /// <summary>All of it in one piece, wheels included, standing on y = 0.</summary>
    public Shape Whole => Bodywork.Assembled(chassis);

    public Bodywork Build(Color color, bool isFine) => recipe(new Workshop(chassis, color, isFine));

    /// <summary>Frees the <see cref="Bodywork"/> until it is next asked for.</summary>
    public void Release() => bodywork = null;
}
