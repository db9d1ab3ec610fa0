/*
 * Pins down the engine's rotation signs, the round trip through Euler angles and facing, damped
 * smoothing and piecewise linear curves, partly with random samples from CsCheck.
 */
using CsCheck;

namespace Brisklane.Engine.Tests.Maths;

public sealed class MathsTests
{
    [Fact]
    public void Positive_yaw_turns_right_and_positive_pitch_looks_down()
    {
        Assert.Equal(1f, (Quaternion.Euler(0, 90, 0) * Vector3.Forward).X, 1e-5f);
        Assert.Equal(-1f, (Quaternion.Euler(90, 0, 0) * Vector3.Forward).Y, 1e-5f);
        Assert.Equal(90f, Vector3.SignedAngle(Vector3.Forward, Vector3.Right, Vector3.Up), 1e-3f);
    }

    [Fact]
    public void Euler_angles_and_facing_give_back_the_same_rotation()
    {
        // Quarter turns are mixed in on purpose: at a pitch of 90 degrees yaw and roll act about
        // the same axis, so the angles are not unique. That is why rotations are compared and not
        // angles.
        var angle = Gen.OneOf(Gen.Float[-360f, 360f], Gen.Int[-2, 2].Select(quarters => quarters * 90f));
        Gen.Select(angle, angle, angle).Sample((pitch, yaw, roll) =>
        {
            var rotation = Quaternion.Euler(pitch, yaw, roll);
            var facing = Quaternion.Facing(rotation * Vector3.Forward, rotation * Vector3.Up);
            return Quaternion.Angle(rotation, Quaternion.Euler(rotation.EulerAngles)) < 0.5f
                && Quaternion.Angle(rotation, facing) < 0.1f;
        });
    }

    [Fact]
    public void Smoothing_arrives_without_overshoot_and_survives_a_paused_frame()
    {
        var (value, velocity) = (0f, 0f);
        for (var frame = 0; frame < 200; frame++)
        {
            // Every fifth frame has zero length, where dividing by the time would spoil the value.
            // The other 160 add up to 3.2 seconds, over ten smoothing times.
            value = Scalar.SmoothDamp(value, 10f, ref velocity, 0.3f, frame % 5 == 0 ? 0f : 0.02f);
            Assert.InRange(value, 0f, 10f);
        }

        Assert.Equal(10f, value, 1e-3f);
    }

    /// <summary>
    /// Halfway between (1, 4) and (3, 2) the value is 3; before the first key and after the last
    /// the end values hold.
    /// </summary>
    [Theory]
    [InlineData(-1f, 0f)]
    [InlineData(0.25f, 1f)]
    [InlineData(2f, 3f)]
    [InlineData(9f, 2f)]
    public void A_curve_of_lines_is_straight_and_holds_its_ends(float time, float expected) =>
        Assert.Equal(expected, Curve.Lines((0, 0), (1, 4), (3, 2)).Evaluate(time), 1e-5f);
}
