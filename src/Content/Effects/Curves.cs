namespace Brisklane.Content.Effects;

/// <summary>The shapes of the game's movements. Each runs over the time from 0 to 1.</summary>
public static class Curves
{
    public static Curve Linear { get; } = Curve.Linear(0, 0, 1, 1);

    public static Curve Smooth { get; } = Curve.EaseInOut(0, 0, 1, 1);

    /// <summary>Starts fast and glides to a stop.</summary>
    public static Curve Glide { get; } = new(new CurveKey(0, 0, 3, 3), new CurveKey(1, 1));

    /// <summary>Starts fast, passes the end by a tenth and settles back.</summary>
    public static Curve Spring { get; } = new(new CurveKey(0, 0, 4.7f, 4.7f), new CurveKey(1, 1));

    /// <summary>Goes smoothly to 1 and back, so that it loops without a seam.</summary>
    public static Curve ThereAndBack { get; } = new(new CurveKey(0, 0), new CurveKey(0.5f, 1), new CurveKey(1, 0));

    /// <summary>Leaps to 1 and sinks back.</summary>
    public static Curve Kick { get; } = new(new CurveKey(0, 0, 8, 8), new CurveKey(0.25f, 1), new CurveKey(1, 0));
}
