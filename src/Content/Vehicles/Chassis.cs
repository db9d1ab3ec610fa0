namespace Brisklane.Content.Vehicles;

/// <summary>The measurements of a vehicle, in metres from the middle of its footprint, nose towards +z.</summary>
/// <param name="FrontAxle">Where along z the front axle lies.</param>
/// <param name="RearAxle">Where along z the rear axle lies: a negative number.</param>
public sealed record Chassis(
    float Length, float Width, float Height, float FrontAxle, float RearAxle, float WheelRadius, float TyreWidth = 0.3f)
{
    public float Wheelbase => FrontAxle - RearAxle;

    /// <summary>Where the body ends, short of the bumper.</summary>
    public float Nose => Length / 2 - 0.08f;

    public float Tail => -Nose;

    /// <summary>Where the body's right side lies, short of the wheel arches.</summary>
    public float Side => Width / 2 - 0.05f;

    /// <summary>How far from the middle each wheel's hub lies.</summary>
    public float HalfTrack => (Width - TyreWidth) / 2;

    public Vector3 Size => new(Width, Height, Length);
}
