/*
 * Pushes a car down and back at the wing's own position, with forces that grow with the square of
 * its horizontal speed.
 */
using Brisklane.Engine.Physics;

/// <summary>Downforce and drag at one place on a car.</summary>
public sealed class Wing : Component
{
    public float dragCoefficient = 0.05f;
    public int angleOfAttack = 1;
    public float area = 1;
    public float downForce;
    public float dragForce;

    private Body? body;
    private CarDynamics cardynamics = null!;

    protected override void OnStart() => (body, cardynamics) = (GetInParent<Body>(), GetInParent<CarDynamics>()!);

    protected override void OnStep()
    {
        // A missing body fails this test too. The limit is on the squared speed, so it lies near
        // 0.32 m/s.
        if (body?.Velocity.XZ.LengthSquared() is not (> 0.1f and var speedSquared))
            return;
        // At 20 m/s, an air density of 1.2 and the defaults this is 12.
        dragForce = speedSquared * dragCoefficient * 0.5f * area * cardynamics.airDensity;
        downForce = dragForce * angleOfAttack;
        body.AddForceAtPosition(-Transform.Up * downForce - Transform.Forward * dragForce, Transform.Position);
    }
}
