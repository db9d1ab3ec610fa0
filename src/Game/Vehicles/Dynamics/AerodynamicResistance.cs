/*
 * Pushes the body against its velocity each physics step, with a force that grows with the square
 * of the speed and uses the air density held by CarDynamics.
 */
using Brisklane.Engine.Physics;

/// <summary>Air drag on the whole car.</summary>
public sealed class AerodynamicResistance : Component
{
    public float Cx = 0.3f;
    public float Area = 1.858f;
    public float dragForce;

    private Body body = null!;
    private CarDynamics cardynamics = null!;

    protected override void OnStart() => (body, cardynamics) = (Get<Body>()!, Get<CarDynamics>()!);

    protected override void OnStep()
    {
        var speedSquared = body.Velocity.LengthSquared();
        // At 20 m/s the defaults give 0.3 * 0.5 * 1.858 * 1.2041 * 400, about 134.
        dragForce = speedSquared <= 0.001f ? 0 : Cx * 0.5f * Area * cardynamics.airDensity * speedSquared;
        body.AddForce(body.Velocity.Normalized * -dragForce);
    }
}
