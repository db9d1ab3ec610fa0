using Tollgrove.Cameras;

namespace Tollgrove.VehicleSettings;

/// <summary>One place for the outside camera.</summary>
public sealed class OutsideCameraSetting(RelativeCameraPosition position = RelativeCameraPosition.Back)
{
    public RelativeCameraPosition RelativePosition { get; set; } = position;

    public float YawAngle { get; set; } = GenerateYawAngle(position);

    public float Distance { get; set; } = 20f;

    public float PitchAngle { get; set; } =
        position == RelativeCameraPosition.Center ? 90f : Core.Data.GetProperty("DefaultCameraPitchAngle", 10f);

    public CameraTarget Target { get; set; } = CameraTarget.SensorCenter;

    /// <summary>A side on its own is a quarter turn; together with the back or the front, an eighth.</summary>
    public static float GenerateYawAngle(RelativeCameraPosition p)
    {
        var (yaw, step) = (0f, Has(RelativeCameraPosition.Back) ? 45f : 90f);
        if (Has(RelativeCameraPosition.Front))
            (yaw, step) = (180f, step * -0.5f);
        return yaw + (Has(RelativeCameraPosition.Left) ? step : 0f) - (Has(RelativeCameraPosition.Right) ? step : 0f);

        bool Has(RelativeCameraPosition flag) => FlagsHelper.IsSet(p, flag);
    }
}
