/*
 * Holds plain values for one vehicle's cabin camera, mirrors and outside camera, starting with one
 * outside setting for each RelativeCameraPosition value.
 */
using Tollgrove.Cameras;

namespace Tollgrove.VehicleSettings;

/// <summary>Where the cameras stand for one vehicle.</summary>
public sealed class CarCameraSettings
{
    /// <summary>
    /// Property initialisers run first, so the array is filled by now. The list shares its setting
    /// objects, but not a later replacement of the array.
    /// </summary>
    public CarCameraSettings() => OutsideCameraPositionsList = [.. OutsideCameraPositions];

    public bool UseMirrors { get; set; } = true;

    public bool UseMiddleMirror { get; set; }

    public CabCameraPlacement CabCameraPlacement { get; set; } = new();

    public OutsideCameraSetting[] OutsideCameraPositions { get; set; } =
        [.. Enum.GetValues<RelativeCameraPosition>().Select(position => new OutsideCameraSetting(position))];

    /// <summary>The one that the camera manager searches.</summary>
    public List<OutsideCameraSetting> OutsideCameraPositionsList { get; set; }

    public float OutsideMinDistance { get; set; } = 10f;

    public float OutsideMaxDistance { get; set; } = 100f;
}
