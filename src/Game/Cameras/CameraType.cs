namespace Tollgrove.Cameras;

/// <summary>Which camera draws the game.</summary>
public enum CameraType
{
    Outside = 0,
    Cabin = 1,
}
