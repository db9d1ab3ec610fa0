namespace Brisklane.Content.Windows.Style;

/// <summary>Turns a piece of a window round and round, in real time. Positive is anticlockwise.</summary>
public sealed class Spin : Component
{
    public float DegreesPerSecond = -360;

    protected override void OnFrame() => Transform.Rotate(new(0, 0, DegreesPerSecond * Time.UnscaledDelta));
}
