/*
 * Adds a stiff angle constraint to the ball socket that Joint ties at this object's position, so
 * the bodies neither separate nor turn.
 */
using Jitter2.Dynamics.Constraints;

namespace Brisklane.Engine.Physics;

/// <summary>Welds two bodies together as they stand.</summary>
public sealed class FixedJoint : Joint
{
    private protected override (Vector3, Vector3) Pivots => (Transform.Position, Transform.Position);

    private protected override void Restrain()
    {
        var weld = Create<FixedAngle>();
        weld.Initialize();
        weld.Softness = 0;
    }
}
