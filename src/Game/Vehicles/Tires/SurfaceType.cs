/// <summary>The kind of ground under a wheel.</summary>
public enum SurfaceType
{
    track,
    grass,
    sand,
    offroad,
    oil,
}
