namespace HCTraffic;

/// <summary>A stretch of a route, in sections, where cars signal.</summary>
public sealed class BlinkerRange
{
    /// <summary>Positive is right. Its size sets how fast the lamps blink.</summary>
    public int side = 1;

    public float start;
    public float end;
}
