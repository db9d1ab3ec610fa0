using Jitter2.Dynamics.Constraints;

namespace Brisklane.Engine.Physics;

/// <summary>A ball and socket, such as a trailer's hitch. Limits are in degrees from the pose it was tied in.</summary>
public sealed class BallJoint : Joint
{
    private const float Softness = 1e-6f;

    public Vector3 Anchor { get; set => Retie(ref field, value); }

    /// <summary>
    /// The anchor in the connected body's space, unless it is simply wherever <see cref="Anchor"/> is.
    /// </summary>
    public Vector3 ConnectedAnchor { get; set => Retie(ref field, value); }

    public bool AutoConfigureConnectedAnchor { get; set => Retie(ref field, value); } = true;

    /// <summary>The axis of twist.</summary>
    public Vector3 Axis { get; set => Retie(ref field, value); } = Vector3.UnitZ;

    /// <summary>The axis of the first swing. The second is square to both axes.</summary>
    public Vector3 SwingAxis { get; set => Retie(ref field, value); } = Vector3.UnitY;

    public float LowTwistLimit { get; set => Retie(ref field, value); } = -10;

    public float HighTwistLimit { get; set => Retie(ref field, value); } = 10;

    public float Swing1Limit { get; set => Retie(ref field, value); } = 80;

    public float Swing2Limit { get; set => Retie(ref field, value); } = 30;

    private protected override (Vector3, Vector3) Pivots
    {
        get
        {
            var own = Transform.TransformPoint(Anchor);
            return AutoConfigureConnectedAnchor
                ? (own, own)
                : (own, ConnectedBody?.Transform.TransformPoint(ConnectedAnchor) ?? ConnectedAnchor);
        }
    }

    private protected override void Restrain()
    {
        var axis = Vector3.Transform(Axis, Transform.Rotation);
        var sideways = Vector3.Cross(Vector3.Transform(SwingAxis, Transform.Rotation), axis);
        if (sideways.LengthSquared() < 1e-6f)
            return;

        var twist = Create<TwistAngle>();
        twist.Initialize(axis, axis, AngularLimit.FromDegree(LowTwistLimit, HighTwistLimit));
        var swing = Create<EllipticalConeLimit>();
        swing.Initialize(axis, sideways, Cone(Swing1Limit), Cone(Swing2Limit));
        (twist.Softness, swing.Softness) = (Softness, Softness);
    }

    private static AngularLimit Cone(float degrees) => AngularLimit.FromDegree(0, Math.Clamp(degrees, 1, 177));
}
