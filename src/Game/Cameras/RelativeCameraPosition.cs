namespace Tollgrove.Cameras;

/// <summary>Where a camera, or the point it looks at, lies on or around a vehicle.</summary>
[Flags]
public enum RelativeCameraPosition
{
    Back = 1,
    Front = 2,
    Right = 4,
    Left = 8,
    Center = 16,
    Free = 32,
    Bonnet = 64,
}
