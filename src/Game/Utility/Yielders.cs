namespace Tollgrove;

/// <summary>Shared waits, so that a routine that waits over and over allocates once.</summary>
public static class Yielders
{
    private static readonly Dictionary<float, Wait> _intervals = new(64, new FloatComparer());

    public static Wait EndOfFrame => Wait.EndOfFrame;

    public static Wait FixedUpdate => Wait.Step;

    /// <summary>A wait of so many seconds of scaled time.</summary>
    public static Wait Get(float seconds) =>
        _intervals.TryGetValue(seconds, out var wait) ? wait : _intervals[seconds] = Wait.Seconds(seconds);

    private sealed class FloatComparer : IEqualityComparer<float>
    {
        public bool Equals(float x, float y) => MathF.Abs(x - y) < 0.001f;

        public int GetHashCode(float value) => value == 0f ? 0 : BitConverter.SingleToInt32Bits(value);
    }
}
