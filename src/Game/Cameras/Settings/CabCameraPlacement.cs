namespace Tollgrove.VehicleSettings;

/// <summary>Where the cabin camera and the mirrors sit in a vehicle.</summary>
public sealed class CabCameraPlacement
{
    public TransformValue CabSensorOffset { get; set; } = new() { Position = new(0f, 0.8f, 3f) };

    /// <summary>The right mirror; the left one is its mirror image.</summary>
    public TransformValue MirrorPlacement { get; set; } = Mirror();

    public TransformValue MirrorPlacementMiddle { get; set; } = Mirror();

    public TransformValue? MirrorPlacementLeft { get; set; }

    private static TransformValue Mirror() => new() { Position = new(1.5f, 0.5f, 2f), Rotation = new(15f, 180f, 0f) };
}
