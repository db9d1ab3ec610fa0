namespace Brisklane.Engine.Physics.Simulation;

/// <summary>Leads from a shape of the solver back to the collider it stands for.</summary>
internal interface IFixtureShape
{
    Fixture Fixture { get; }
}
