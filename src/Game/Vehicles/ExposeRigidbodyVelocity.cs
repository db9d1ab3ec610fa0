using Brisklane.Engine.Physics;

/// <summary>Shows a body's velocity in a field, for inspection.</summary>
public sealed class ExposeRigidbodyVelocity : Component
{
    public Vector3 velo;

    protected override void OnFrame() => velo = Get<Body>()?.Velocity ?? Vector3.Zero;
}
